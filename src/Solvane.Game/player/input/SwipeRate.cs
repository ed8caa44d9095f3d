namespace Solvane.Player;

/// <summary>Turns the steps of a swipe into a rate, so that one swipe turns the camera equally far at any frame rate.</summary>
public sealed class SwipeRate : Component
{
    public Signal<Vector2> onRate = new();

    private Vector2 _swiped;
    private Vector2 _rate;

    public void AddStep(Vector2 step) => _swiped += step;

    protected override void OnUpdate()
    {
        if (Time.Delta > 0) Report(_swiped / Time.Delta);
    }

    protected override void OnDisable() => Report(Vector2.Zero);

    // Only changes, so that a pad at rest leaves the camera to a gamepad.
    private void Report(Vector2 rate)
    {
        _swiped = Vector2.Zero;
        if (rate != _rate) onRate.Raise(_rate = rate);
    }
}
