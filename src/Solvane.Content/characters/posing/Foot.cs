using static Solvane.Content.Bone;

namespace Solvane.Content;

/// <summary>A foot's pose in the character's space, told as for the right foot.</summary>
/// <param name="Place">The point below the ankle if the foot lay flat; its height lifts the foot off the ground.</param>
/// <param name="Pitch">Positive rolls it onto the ball, negative onto the heel; either stays where it was.</param>
/// <param name="Yaw">Turns the toes and the knee outward.</param>
/// <param name="Roll">Lays it on its side.</param>
public readonly record struct Foot(Vector3 Place, float Pitch = 0, float Yaw = 0, float Roll = 0)
{
    private const float ToesStraightenAbove = 0.08f;
    private const float MostToeBend = 60;

    private static readonly Skeleton Body = Skeleton.Male;
    private static readonly Vector3 Ankle = Body[RightFoot] with { X = 0 };
    private static readonly Vector3 Ball = Body[RightToes] with { X = 0 };
    private static readonly Vector3 Heel = new(0, 0, -0.07f);
    private static readonly Limb Limb =
        new(Body.OffsetOf(RightLowerLeg).Length(), Body.OffsetOf(RightFoot).Length(), BendsForward: false);

    public static Foot At(float outward, float up, float forward, float pitch = 0, float yaw = 8, float roll = 0) =>
        new(new Vector3(outward, up, forward), pitch, yaw, roll);

    public void WriteTo(Span<BonePose> pose, Side side, Vector3 hipsPosition, Quaternion hipsRotation)
    {
        var hips = side.Of(hipsRotation);
        var heading = Quaternion.Euler(0, Yaw, 0);
        var foot = Quaternion.Euler(0, Yaw, Roll) * Quaternion.Euler(Pitch, 0, 0);
        var pivot = Pitch > 0 ? Ball : Heel;
        var ankle = Place + heading * pivot + foot * (Ankle - pivot);
        var reach = ankle - side.Of(hipsPosition) - hips * Body.OffsetOf(RightUpperLeg);
        var (thigh, shin) = Limb.Solve(reach, Quaternion.Between(Vector3.Down, reach) * heading * Vector3.Forward);

        pose.Turn(side, RightUpperLeg, thigh, hips);
        pose.Turn(side, RightLowerLeg, shin, thigh);
        pose.Turn(side, RightFoot, foot, shin);

        var toeBend = Math.Clamp(Pitch, 0, MostToeBend) * Maths.InverseBlend(ToesStraightenAbove, 0, Place.Y);
        pose[(int)side.Of(RightToes)].Rotation = Quaternion.Euler(-toeBend, 0, 0);
    }
}
