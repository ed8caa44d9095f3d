namespace Solvane.Engine;

/// <summary>The places in a frame where the engine's systems work, in the order in which they come.</summary>
public enum FramePhase
{
    Input,
    NetworkIn,

    /// <summary>Fifty times a second, so not at all or several times in one frame.</summary>
    PhysicsStep,

    /// <summary>Once a frame, before the components' updates.</summary>
    AfterPhysics,

    /// <summary>After updates and routines, before late updates.</summary>
    Animation,

    /// <summary>For whatever follows final poses: cameras, trails, sound positions.</summary>
    AfterLateUpdate,

    NetworkOut,
    Layout,
    Drawing,

    /// <summary>After destruction and scene changes.</summary>
    FrameEnd,
}

/// <summary>Lets a system take its turn in every frame.</summary>
public sealed class FrameHooks
{
    private readonly Action[][] _hooks = [.. Enum.GetValues<FramePhase>().Select(_ => Array.Empty<Action>())];

    public void Add(FramePhase phase, Action hook) => _hooks[(int)phase] = [.. _hooks[(int)phase], hook];

    public void Remove(FramePhase phase, Action hook) => _hooks[(int)phase] = [.. _hooks[(int)phase].Where(h => h != hook)];

    internal void Run(FramePhase phase)
    {
        foreach (var hook in _hooks[(int)phase]) Log.Guard(hook);
    }
}
