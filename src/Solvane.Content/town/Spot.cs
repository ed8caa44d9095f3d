namespace Solvane.Content;

/// <summary>A point in the world, and the way that something there faces.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    public Vector3 Ahead(float distance) => ToWorld(Vector3.Forward * distance);

    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;

    public Vector3 ToLocal(Vector3 world) => Quaternion.Conjugate(Rotation) * (world - Position);

    /// <summary>Stands the object here, and returns it.</summary>
    public SceneObject Put(SceneObject thing) => thing.At(Position, Yaw);
}
