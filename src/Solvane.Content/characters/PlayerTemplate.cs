namespace Solvane.Content;

/// <summary>The object that each connection plays.</summary>
public static class PlayerTemplate
{
    private static readonly Lazy<Model> Figure = Model.Lazy("Figure", pen =>
    {
        pen.Paint(Palette.Blue).Cylinder(0.3f, 1.35f, bevel: 0.1f);
        pen.Paint(Palette.Peach).Up(1.58f).Sphere(0.2f);
    });

    public static Template Player { get; } = new("Player", () =>
        new SceneObject("Player", new NetworkIdentity(), new NetworkTransform(), new Walker(), Figure.Value.NewRenderer())
        {
            Tag = "Player",
        });

    private sealed class Walker : NetworkComponent
    {
        private const float Speed = 4;

        protected override void OnUpdate()
        {
            if (!IsLocalPlayer) return;

            var way = new Vector3(App.Input.Axis(Key.A, Key.D), 0, App.Input.Axis(Key.S, Key.W));
            Transform.Position += way.Normalized * Speed * Time.Delta;
        }
    }
}
