namespace Solvane.Engine.Animation;

/// <summary>Turns a chain of bones, each by an equal share, so that something at its end points at the target.</summary>
public abstract class PointingSolver : TargetSolver
{
    // Turning also moves the pointer, which leaves an error for the next round.
    private const int Rounds = 3;

    /// <summary>Parents first.</summary>
    public Transform[] Chain { get; set; } = [];

    /// <summary>The most that the chain turns away from the animated pose, in degrees.</summary>
    public float MaxTurn { get; set; } = 75;

    protected abstract Transform? Pointer { get; }

    protected override void Bend()
    {
        if (Weight <= 0 || Pointer is not { } pointer) return;

        var animated = pointer.Forward;
        for (var round = 0; round < Rounds; round++)
        {
            var whole = Quaternion.Between(animated, Destination - pointer.Position);
            var allowed = Quaternion.TurnTowards(Quaternion.Identity, whole, MaxTurn);
            var wanted = Quaternion.Blend(Quaternion.Identity, allowed, Weight) * animated;
            var share = Quaternion.Blend(Quaternion.Identity, Quaternion.Between(pointer.Forward, wanted), 1f / Chain.Length);
            foreach (var bone in Chain) bone.Rotation = share * bone.Rotation;
        }
    }
}
