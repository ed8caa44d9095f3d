namespace Solvane.Engine.Animation;

/// <summary>Bends bones after the animator has posed them. While enabled it does so by itself; else its owner calls it.</summary>
public abstract class PoseSolver : Component
{
    private Animator? _animator;

    /// <summary>Bending a pose that was not written afresh would add to the last frame's bend.</summary>
    public bool HasFreshPose => (_animator ??= Object.FindInParents<Animator>()) is { HasJustPosed: true };

    public void Solve()
    {
        if (HasFreshPose) Bend();
    }

    protected abstract void Bend();

    protected override void OnLateUpdate() => Solve();
}
