using System.ComponentModel;
using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>A part of the menu that shows something of the edited look, and is redrawn in a frame that changed it.</summary>
public abstract class LookControl : Engine.Component
{
    public PlayerEditorView editor = null!;

    private bool _isStale;

    protected PlayerAppearanceViewModel Look => editor.AppearanceViewModel;

    protected abstract void Redraw();

    protected override void OnEnable()
    {
        _isStale = true;
        Look.PropertyChanged += OnLookChanged;
    }

    protected override void OnDisable() => Look.PropertyChanged -= OnLookChanged;

    protected override void OnLateUpdate()
    {
        if (_isStale) Redraw();
        _isStale = false;
    }

    private void OnLookChanged(object? sender, PropertyChangedEventArgs change) => _isStale = true;
}
