namespace Solvane.Engine.Physics;

/// <summary>A component that hears of the free pointer over its object's collider, as the main camera sees it.</summary>
public interface IMouseListener
{
    void OnMouseEnter() { }

    void OnMouseExit() { }

    void OnMouseDown() { }

    /// <summary>In every later frame for which a press that began here is held, wherever the pointer is.</summary>
    void OnMouseDrag() { }

    /// <summary>A press that began here has ended, wherever the pointer is.</summary>
    void OnMouseUp() { }

    /// <summary>Pressed and released over this collider; comes before <see cref="OnMouseUp"/>.</summary>
    void OnMouseClick() { }
}

/// <summary>Finds the collider under the pointer once a frame, and tells it what the left button does.</summary>
internal sealed class MousePicker(PhysicsWorld physics)
{
    private readonly App _app = App.Current;
    private Collider? _hovered;
    private Collider? _pressed;

    public void Update()
    {
        if (_app.Find<InputState>() is not { } input) return;

        var pointed = UnderPointer(input);
        if (pointed != _hovered)
        {
            Tell(_hovered, static listener => listener.OnMouseExit());
            Tell(_hovered = pointed, static listener => listener.OnMouseEnter());
        }

        var isHeld = input.IsHeld(Key.MouseLeft);
        if (input.WasPressed(Key.MouseLeft))
        {
            Release();
            Tell(_pressed = pointed, static listener => listener.OnMouseDown());
        }
        else if (isHeld)
        {
            Tell(_pressed, static listener => listener.OnMouseDrag());
        }

        if (!isHeld) Release();
    }

    private void Release()
    {
        if (_pressed == _hovered) Tell(_pressed, static listener => listener.OnMouseClick());
        Tell(_pressed, static listener => listener.OnMouseUp());
        _pressed = null;
    }

    private Collider? UnderPointer(InputState input)
    {
        if (input.IsCursorLocked || _app.Screens.IsMouseOverScreen || Camera.Main is not { } camera) return null;

        var layers = camera.CullingMask.Without(LayerMask.IgnoreRaysLayer);
        var ray = camera.ScreenPointToRay(input.MousePosition);
        return physics.Raycast(ray, out var hit, camera.FarClip, layers) ? hit.Collider : null;
    }

    private static void Tell(Collider? collider, Action<IMouseListener> tell)
    {
        if (collider is null) return;

        Listeners.Tell(collider, tell, static (IMouseListener listener, Action<IMouseListener> news) => news(listener));
    }
}
