namespace Solvane.Engine;

/// <summary>One running copy of the game. Two apps in a process share nothing but immutable assets.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic] private static App? _current;

    private readonly Dictionary<object, object?> _slots = [];
    private readonly List<IDisposable> _owned = [];
    private bool _isDisposed;

    public App(AppOptions options)
    {
        Options = options;
        Time = new Clock(options.WallClock);
        Random = new RandomSource(options.Seed);
        Callbacks = new CallbackScheduler();
        Routines = new RoutineScheduler(Time);
        Scenes = new SceneManager(this);
    }

    /// <summary>The app that is being stepped on this thread.</summary>
    public static App Current => _current ?? throw new InvalidOperationException("No app is running on this thread.");

    public AppOptions Options { get; }
    public Clock Time { get; }
    public RandomSource Random { get; }
    public Log Log { get; } = new();
    public SceneManager Scenes { get; }
    public FrameHooks Frame { get; } = new();
    public BackgroundWork Background { get; } = new();

    /// <summary>The frame rate that the program's loop holds, unless the player set a lower one.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; } = true;
    public bool IsQuitRequested { get; private set; }
    public StartupException? Failure { get; private set; }

    internal CallbackScheduler Callbacks { get; }
    internal RoutineScheduler Routines { get; }

    /// <summary>Makes this the current app until the result is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(_current);
        _current = this;
        return scope;
    }

    /// <summary>This app's one instance of a system, made on first use and disposed with the app.</summary>
    public T System<T>() where T : class, new()
    {
        if (Find<T>() is { } system) return system;

        using var _ = Enter();
        return Own(new T());
    }

    /// <summary>Hands the app something that only its host can make: a device, settings. The host disposes it.</summary>
    public void Provide<T>(T value) where T : class => _slots[typeof(T)] = value;

    public void Withdraw<T>() where T : class => _slots.Remove(typeof(T));

    /// <summary>Like <see cref="Provide{T}"/>, but the app disposes it.</summary>
    public T Own<T>(T value) where T : class
    {
        Provide(value);
        if (value is IDisposable disposable) _owned.Add(disposable);
        return value;
    }

    public T? Find<T>() where T : class => (T?)_slots.GetValueOrDefault(typeof(T));

    public T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This app was started without a {typeof(T).Name}.");

    /// <summary>Asks the program to stop after this frame.</summary>
    /// <param name="failure">Why it cannot go on, if it was not the player's wish.</param>
    public void Quit(StartupException? failure = null) => (IsQuitRequested, Failure) = (true, Failure ?? failure);

    /// <summary>Runs one frame that stands for the given time.</summary>
    public void Step(double seconds)
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        using var _ = Enter();

        Time.BeginFrame(seconds);
        Frame.Run(FramePhase.Input);
        Background.DeliverResults();
        Frame.Run(FramePhase.NetworkIn);
        Callbacks.RunStarts();

        while (Time.TryTakePhysicsStep())
        {
            Callbacks.RunPhysicsSteps();
            Frame.Run(FramePhase.PhysicsStep);
        }

        Frame.Run(FramePhase.AfterPhysics);
        Callbacks.RunUpdates();
        Routines.Resume();
        Frame.Run(FramePhase.Animation);
        Callbacks.RunLateUpdates();
        Frame.Run(FramePhase.AfterLateUpdate);
        Frame.Run(FramePhase.NetworkOut);
        Frame.Run(FramePhase.Layout);
        Frame.Run(FramePhase.Drawing);
        Routines.ResumeAtEndOfFrame();
        Scenes.EndFrame();
        Frame.Run(FramePhase.FrameEnd);
    }

    public void Dispose()
    {
        if (_isDisposed) return;

        _isDisposed = true;
        using var _ = Enter();
        Scenes.Shutdown();

        // Newest first: a system may lean on those that it found when it was made.
        while (_owned.Count > 0)
        {
            var system = _owned[^1];
            _owned.RemoveAt(_owned.Count - 1);
            Log.Guard(system.Dispose);
        }

        Background.Cancel();
    }

    internal object Slot(object key, Func<object> create)
    {
        if (!_slots.TryGetValue(key, out var value)) _slots[key] = value = create();
        return value!;
    }

    public readonly struct Scope(App? outer) : IDisposable
    {
        public void Dispose() => _current = outer;
    }
}
