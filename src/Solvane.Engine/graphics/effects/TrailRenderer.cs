using System.Runtime.InteropServices;

namespace Solvane.Engine.Graphics;

/// <summary>Draws the way that its object has come.</summary>
public sealed class TrailRenderer : Ribbon
{
    private readonly List<Vector3> _points = [];
    private readonly List<double> _passedAt = [];

    /// <summary>The seconds for which a stretch stays; it may be infinite.</summary>
    public float Lifetime { get; set; } = 5;

    /// <summary>The least distance between two of its points.</summary>
    public float Spacing { get; set; } = 0.3f;

    public Gradient ColorOverLife { get; set; } = new((0, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>The oldest first.</summary>
    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(_points);

    protected override ReadOnlySpan<Vector3> Path => Points;

    public void Clear() => Forget(_points.Count);

    protected override Color ColorAt(int point) => ColorOverLife.Evaluate((float)(Time.Now - _passedAt[point]) / Lifetime);

    protected override void OnLateUpdate()
    {
        var expired = 0;
        while (expired < _passedAt.Count && Time.Now - _passedAt[expired] > Lifetime) expired++;
        Forget(expired);

        if (_points is [.., var last] && Vector3.Distance(last, Transform.Position) < Spacing) return;

        _points.Add(Transform.Position);
        _passedAt.Add(Time.Now);
    }

    private void Forget(int oldest)
    {
        _points.RemoveRange(0, oldest);
        _passedAt.RemoveRange(0, oldest);
    }
}
