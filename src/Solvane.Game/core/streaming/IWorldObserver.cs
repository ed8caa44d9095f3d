/// <summary>Someone for whom the world must look right.</summary>
public interface IWorldObserver
{
    float ViewDistance { get; }
    Vector3 Position { get; }
    Vector3 FacingDir { get; }
}
