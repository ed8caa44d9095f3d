namespace Solvane.CharacterEditorModule.Scripts;

public sealed class ThumbValueChangeEvent : Signal<float>;

/// <summary>The thumb of a slider in the scene. It faces the viewer, so its value grows towards its negative x.</summary>
public sealed class UISliderObject : Component, IMouseListener, ITriggerListener
{
    public float minOffsetX = -4.5f;
    public float maxOffsetX = 4.5f;

    /// <summary>From the mouse's travel in the world to the thumb's.</summary>
    public float speedMultiplier = 12.5f;

    public bool changeValueOnEnable;
    public bool notVRInvertPositions;
    public float minValue;
    public float maxValue = 100;
    public ThumbValueChangeEvent onValueChanged = new();

    private Camera? _mainCamera;
    private float _currentValue;
    private Vector3 _sliderStartPosition;
    private Vector3 _mouseStartPosition;

    /// <summary>The depth at which the mouse's position is taken into the world.</summary>
    [SceneValue] private float _cursorZValue = 2;

    public float CurrentValue => _currentValue;

    public float CursorDepth
    {
        get => _cursorZValue;
        set => _cursorZValue = value;
    }

    /// <summary>As seen from the camera, so that one that is still gliding does not drag the thumb along.</summary>
    private Vector3 MouseInWorld => MainCamera() is { } camera
        ? camera.ViewportToWorld(App.Input.MousePosition / camera.PixelSize, _cursorZValue) - camera.Transform.Position
        : default;

    public Camera? MainCamera() => _mainCamera ?? Camera.Main;

    public void SetNewValue(float newValue)
    {
        ShowValue(newValue);
        onValueChanged.Raise(_currentValue);
    }

    /// <summary>Places the thumb, and tells nobody.</summary>
    public void ShowValue(float value)
    {
        _currentValue = Math.Clamp(value, minValue, maxValue);
        PlaceThumb(-Maths.Blend(minOffsetX, maxOffsetX, Maths.InverseBlend(minValue, maxValue, _currentValue)));
    }

    /// <summary>Brings the thumb as near to a point of the world as it goes, and reports its value.</summary>
    public void SlideTowards(Vector3 point) => SlideTo((Transform.Parent?.InverseTransformPoint(point) ?? point).X);

    public void OnMouseDown() => (_mouseStartPosition, _sliderStartPosition) = (MouseInWorld, Transform.LocalPosition);

    public void OnMouseDrag() => SlideTo(_sliderStartPosition.X - (MouseInWorld.X - _mouseStartPosition.X) * speedMultiplier);

    public void OnTriggerStay(Collider other)
    {
        if (other.IsPlayerHand()) SlideTowards(other.Transform.Position);
    }

    protected override void OnStart() => _mainCamera = Camera.Main;

    protected override void OnEnable()
    {
        if (changeValueOnEnable) SlideTo(Transform.LocalPosition.X);
    }

    private void SlideTo(float x)
    {
        PlaceThumb(Math.Clamp(x, minOffsetX, maxOffsetX));
        _currentValue = Maths.Blend(minValue, maxValue, Maths.InverseBlend(maxOffsetX, minOffsetX, x));
        onValueChanged.Raise(notVRInvertPositions ? maxValue - _currentValue : _currentValue);
    }

    private void PlaceThumb(float x) => Transform.LocalPosition = Transform.LocalPosition with { X = x };
}
