using System.Reflection;

namespace Solvane.Engine.Input;

/// <summary>
/// Calls the components of its object whenever an action's value changes. The action "Jump" goes to public methods named
/// OnJump, which take a vector, or whether the button is down, or nothing; the last kind hears only presses.
/// </summary>
public sealed class ActionInput : Component
{
    private BoundAction[]? _actions;

    public ControlScheme[] Schemes { get; set; } = [];

    /// <summary>The name of the one scheme that is listened to; with none, all are.</summary>
    public string? CurrentScheme
    {
        get;
        set
        {
            ReleaseAll();
            field = value;
        }
    }

    /// <summary>Every action rests, as if nothing were pressed, whether or not the component is enabled meanwhile.</summary>
    public bool IsMuted { get; set; }

    protected override void OnEnable() => App.Input.Updated += ReadActions;

    protected override void OnDisable()
    {
        App.Input.Updated -= ReadActions;
        ReleaseAll();
    }

    private void ReadActions()
    {
        var input = App.Input;
        foreach (var action in _actions ??= Bind()) action.Report(IsMuted ? Vector2.Zero : action.Read(input));
    }

    private void ReleaseAll()
    {
        foreach (var action in _actions ?? []) action.Report(Vector2.Zero);
        _actions = null;
    }

    private BoundAction[] Bind() =>
    [
        .. Schemes.Where(scheme => CurrentScheme is null || scheme.Name == CurrentScheme)
            .SelectMany(scheme => scheme.Bindings)
            .GroupBy(binding => binding.Action)
            .Select(bindings => new BoundAction([.. bindings], HandlersOf(bindings.Key))),
    ];

    private Signal<Vector2> HandlersOf(string action)
    {
        var handlers = new Signal<Vector2>();
        foreach (var component in Object.Components)
            if (component.GetType().GetMethod($"On{action}") is { } method) handlers.Add(Adapt(method, component));

        if (!handlers.HasListeners) Log.Warning($"Nothing on {Object} has a public On{action} for the action \"{action}\".");
        return handlers;
    }

    private static Action<Vector2> Adapt(MethodInfo method, Component target)
    {
        var parameter = method.GetParameters().FirstOrDefault()?.ParameterType;
        if (parameter == typeof(Vector2)) return method.CreateDelegate<Action<Vector2>>(target);

        if (parameter == typeof(bool))
        {
            var onButton = method.CreateDelegate<Action<bool>>(target);
            return value => onButton(value != Vector2.Zero);
        }

        var onPress = method.CreateDelegate<Action>(target);
        return value =>
        {
            if (value != Vector2.Zero) onPress();
        };
    }

    private sealed class BoundAction(Binding[] bindings, Signal<Vector2> handlers)
    {
        private readonly bool _reportsRelease = bindings.Any(binding => binding.ReportsRelease);
        private Vector2 _value;

        /// <summary>The binding that is pushed furthest wins.</summary>
        public Vector2 Read(InputState input)
        {
            var strongest = Vector2.Zero;
            foreach (var binding in bindings)
            {
                var value = binding.Read(input);
                if (value.LengthSquared() > strongest.LengthSquared()) strongest = value;
            }

            return strongest;
        }

        public void Report(Vector2 value)
        {
            if (value == _value) return;

            _value = value;
            if (_reportsRelease || value != Vector2.Zero) handlers.Raise(value);
        }
    }
}
