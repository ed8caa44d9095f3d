namespace Solvane.Engine.Graphics;

/// <summary>A band along a row of points. A texture runs along it, once for each of its widths.</summary>
public abstract class Ribbon : Effect
{
    public float Width { get; set; } = 0.2f;

    /// <summary>It lies level, like paint on the ground, instead of turning to the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>How fast its texture moves towards its last point, in metres a second.</summary>
    public float FlowSpeed { get; set; }

    protected abstract ReadOnlySpan<Vector3> Path { get; }

    public override void LayOut(QuadList quads, Camera camera)
    {
        var path = Path;
        var along = -(float)(Time.Now * FlowSpeed % Width);
        (QuadCorner Left, QuadCorner Right) last = default;
        for (var i = 0; i < path.Length; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var heading = (path[i] - before).Normalized + (after - path[i]).Normalized;
            var facing = LiesFlat ? Vector3.Up : camera.Transform.Position - path[i];
            var side = Vector3.Cross(facing, heading).Normalized * (Width / 2);
            var color = ColorAt(i);
            along += Vector3.Distance(before, path[i]);

            var left = new QuadCorner(path[i] - side, color, new Vector2(along / Width, 1));
            var right = new QuadCorner(path[i] + side, color, new Vector2(along / Width, 0));
            if (i > 0) quads.Add(last.Left, left, right, last.Right);
            last = (left, right);
        }
    }

    protected abstract Color ColorAt(int point);
}
