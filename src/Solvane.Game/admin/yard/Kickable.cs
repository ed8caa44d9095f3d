namespace Solvane.Yard;

/// <summary>A body that leaps away from the viewer when it is clicked.</summary>
public sealed class Kickable : Component, IMouseListener
{
    public float speed = 6;

    public void OnMouseDown()
    {
        var body = Get<Rigidbody>();
        var away = (Transform.Position - Camera.Main!.Transform.Position).Flat.Normalized;
        body.AddImpulse((away + Vector3.Up).Normalized * (speed * body.Mass));
        body.AngularVelocity += App.Random.InsideUnitSphere() * speed;
    }
}
