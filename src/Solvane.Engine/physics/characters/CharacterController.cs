namespace Solvane.Engine.Physics;

/// <summary>
/// An upright capsule that is moved by hand and stopped by what is solid. It slides along walls, walks up slopes and
/// steps, keeps to the ground going down, and pushes bodies. To teleport it, set its transform.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    // Long moves are cut into strides, so that a slow frame meets the same surfaces as many fast ones.
    private const float LongestStride = 0.05f;
    private const int MostStrides = 64;

    // Less progress than this share of what was asked for is a standstill.
    private const float Standstill = 0.05f;

    private Mover? _mover;
    private Vector3 _leftAt;

    // Far from the origin a fast frame's move is finer than a position can hold; the rest is carried over.
    private Vector3 _unspent;

    public CharacterController() => (Radius, Height, Center) = (0.3f, 1.8f, new Vector3(0, 0.9f, 0));

    /// <summary>The steepest ground that it can stand on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>The highest step that it walks up, and the deepest that it follows down.</summary>
    public float StepOffset { get; set; } = 0.35f;

    /// <summary>Bodies up to this mass are pushed at its full speed, heavier ones more slowly.</summary>
    public float PushMass { get; set; } = 20;

    /// <summary>The last move ended on something that it can stand on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>
    /// The way that the last move went, per second. Along a wall it keeps the pace that was asked for, and only a
    /// standstill reads as one: a caller that builds its next speed on this would otherwise pay for the wall once a
    /// frame, and stick to it at high frame rates.
    /// </summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Call it once a frame, with that frame's whole motion.</summary>
    public void Move(Vector3 motion)
    {
        if (!motion.IsAllFinite) throw new ArgumentException($"{this} cannot move by {motion}.", nameof(motion));
        if (!IsRunning) return;

        var start = Transform.Position;
        if (start != _leftAt) (_unspent, IsGrounded) = (Vector3.Zero, false);

        var mover = _mover ??= new Mover(this);
        mover.Begin(_unspent, motion, IsGrounded);
        var strides = Math.Clamp((int)MathF.Ceiling(motion.Flat.Length() / LongestStride), 1, MostStrides);
        for (var stride = 0; stride < strides; stride++) mover.Stride(motion / strides);

        if (Time.Delta > 0) Velocity = (Headway(mover, motion.Flat) with { Y = mover.Offset.Y - _unspent.Y }) / Time.Delta;
        IsGrounded = mover.IsGrounded;
        Transform.Position = start + mover.Offset;
        _leftAt = Transform.Position;
        _unspent = mover.Offset - (_leftAt - start);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (Velocity, IsGrounded) = (Vector3.Zero, false);
    }

    private static Vector3 Headway(Mover mover, Vector3 wish)
    {
        var walked = mover.Walked.Length();
        if (walked > wish.Length() * Standstill) return mover.Walked * (wish.Length() / walked);

        // A body gives way only at the next physics step.
        return mover.HasPushed ? wish : mover.Walked;
    }
}
