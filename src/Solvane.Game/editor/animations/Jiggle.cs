namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Shrinks its object away, and grows it back with a bounce.</summary>
public sealed class Jiggle : Component
{
    /// <summary>Too small to see, but not zero, which would leave the colliders without an inverse.</summary>
    private const float Smallest = 0.001f;

    public float shrinkSeconds = 0.09f;
    public float growSeconds = 0.22f;
    public Signal onShrunk = new();

    private Routine? _change;

    public void Shrink() => ScaleTo(Smallest, shrinkSeconds, Ease.In, onShrunk.Raise);

    public void Grow() => ScaleTo(1, growSeconds, Ease.OutBack, done: null);

    private void ScaleTo(float size, float seconds, Func<float, float> ease, Action? done)
    {
        var from = Transform.LocalScale;
        _change?.Stop();
        _change = this.Tween(seconds, share => Transform.LocalScale = Vector3.Lerp(from, new Vector3(size), share), ease, done);
    }
}
