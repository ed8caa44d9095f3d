namespace Solvane.Engine.Screens;

/// <summary>A number that is chosen, or shown, along a track from left to right.</summary>
public sealed class Slider : Control, IDragHandler
{
    [SceneValue] private float _min;
    [SceneValue] private float _max = 1;
    [SceneValue] private float _value;

    public Signal<float> Changed { get; } = new();
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left edge of its parent to the value.</summary>
    public LayoutRect? Fill { get; set; }

    /// <summary>Anchored at the value. Its parent is the track.</summary>
    public LayoutRect? Handle { get; set; }

    public float Min { get => _min; set => SetRange(value, _max); }
    public float Max { get => _max; set => SetRange(_min, value); }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before) Changed.Raise(_value);
        }
    }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float Normalized => Maths.InverseBlend(_min, _max, _value);

    public void SetRange(float min, float max)
    {
        (_min, _max) = (min, max);
        Value = _value;
    }

    /// <summary>Changes the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float value)
    {
        _value = MathF.Max(_min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, _max));
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!CanBeUsed) return;

        var track = (Handle ?? Fill)?.Object.Parent?.Layout ?? Layout;
        var rect = track.Rect;
        Value = Maths.Blend(_min, _max, Maths.InverseBlend(rect.X, rect.Max.X, track.ScreenToLocal(pointer.Position).X));
    }

    protected override void OnCreate() => ShowValue();

    private void ShowValue()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Normalized };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Normalized };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Normalized };
    }
}
