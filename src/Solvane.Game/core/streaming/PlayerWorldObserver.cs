/// <summary>Lets its object count as an observer, who looks where the camera does.</summary>
public sealed class PlayerWorldObserver : Component, IWorldObserver
{
    public Camera? playerCamera;

    public float ViewDistance => 30;
    public Vector3 Position => Transform.Position;
    public Vector3 FacingDir => (playerCamera.Exists() ? playerCamera.Transform : Transform).Forward;

    protected override void OnStart() => ObserverDetector.Observers.Add(this);

    protected override void OnDestroy() => ObserverDetector.Observers.Remove(this);
}
