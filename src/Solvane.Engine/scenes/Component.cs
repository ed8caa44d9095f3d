using System.Diagnostics.CodeAnalysis;

namespace Solvane.Engine;

/// <summary>
/// One piece of a scene object's behaviour. Its public fields and publicly settable properties are its scene values:
/// content sets them, and a copy takes them over.
/// </summary>
public abstract class Component : SceneElement
{
    private SceneObject? _object;
    private bool _enabled = true;
    private bool _hasHeardEnable;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
    public Transform Transform => Object.Transform;
    public App App => Object.App;
    public Clock Time => App.Time;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_object is not null) Refresh();
        }
    }

    /// <summary>Enabled, on an active object in a loaded scene, and not destroyed.</summary>
    public bool IsRunning => _enabled && !IsDestroyed && _object is { IsActiveInScene: true };

    /// <summary>Its place in the order of building, in which callbacks of one kind run.</summary>
    public long BuildOrder { get; internal set; }

    internal bool IsAttached => _object is not null;
    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }
    internal FrameCallbacks ListedFor { get; set; }
    internal List<Routine>? Routines { get; set; }

    /// <summary>Lets a component stand for its object, as in a list of children.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Object;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>() where T : class => Object.Find<T>();

    /// <summary>Takes the first step at once. It ends when this component is destroyed or its object deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Routines.Start(this, steps);

    public void StopRoutines()
    {
        while (Routines is [.., var last]) last.Stop();
    }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        Refresh();
        if (Object.Scene is null) Finish();
        else App.Scenes.FinishAtEndOfFrame(this);
    }

    public override string ToString() => $"{GetType().Name} of {_object?.Path}";

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each step of the physics, which is <see cref="Clock.PhysicsStep"/> long.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame of its destruction, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When the app ends, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        if (_object is not null) throw new InvalidOperationException($"{this} cannot be added to a second object.");
        _object = owner;
    }

    /// <summary>Delivers whichever of the creation, enable and disable callbacks are due.</summary>
    internal void Refresh()
    {
        if (IsDestroyed || !Object.IsActiveInScene)
        {
            StopRoutines();
        }
        else if (!IsCreated)
        {
            IsCreated = true;
            Call(Callback.Create);
        }

        if (IsRunning == _hasHeardEnable) return;

        _hasHeardEnable = !_hasHeardEnable;
        if (_hasHeardEnable) App.Callbacks.Enlist(this);
        Call(_hasHeardEnable ? Callback.Enable : Callback.Disable);
    }

    internal void Finish()
    {
        if (IsGone) return;

        if (IsCreated) Call(Callback.Destroy);
        IsGone = true;
        if (!Object.IsDestroyed) Object.Forget(this);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Object);
        }
    }
}

internal enum Callback { Create, Enable, Start, PhysicsStep, Update, LateUpdate, Disable, Destroy, Quit }
