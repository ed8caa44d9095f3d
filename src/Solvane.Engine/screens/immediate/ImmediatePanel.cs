namespace Solvane.Engine.Screens;

/// <summary>A developer's panel that is described anew in every frame, rather than built and wired.</summary>
public abstract class ImmediatePanel : Component
{
    private ImmediateDrawing? _drawing;

    protected abstract void OnDraw(ImmediateDrawing gui);

    protected override void OnLateUpdate()
    {
        if (App.Options.IsDedicatedServer) return;

        _drawing ??= new ImmediateDrawing(Object);
        _drawing.Begin();
        OnDraw(_drawing);
        _drawing.End();
    }

    protected override void OnDisable()
    {
        _drawing?.Destroy();
        _drawing = null;
    }
}
