using Solvane.Player;

namespace Solvane.Content.Characters;

/// <summary>
/// The measurements of one gender's bare body, on which every piece is cut. It is modelled with its arms spread, which
/// leaves room for the armpits.
/// </summary>
internal sealed class Figure
{
    /// <summary>Distances down the arm from the shoulder joint.</summary>
    public const float Elbow = 0.28f, Wrist = 0.53f;

    public const float LegAxis = 0.09f;
    public const float BustHeight = 1.275f;

    private const float TrunkSquareness = 2.4f;
    private static readonly Quaternion ArmSpread = Quaternion.Euler(0, 0, 30);

    public static readonly Figure Male = new(CharacterGender.Male)
    {
        Face = Face.Male,
        HandSize = 1.04f,
        Trunk = new Contour(
            (0.86f, 0.170f, 0.085f, -0.105f), (0.93f, 0.167f, 0.098f, -0.115f), (1.02f, 0.153f, 0.102f, -0.098f),
            (1.11f, 0.149f, 0.104f, -0.090f), (1.21f, 0.159f, 0.114f, -0.098f), (1.30f, 0.171f, 0.126f, -0.110f),
            (1.35f, 0.174f, 0.118f, -0.112f), (1.40f, 0.170f, 0.094f, -0.104f), (1.445f, 0.150f, 0.064f, -0.085f),
            (1.475f, 0.092f, 0.046f, -0.072f), (1.50f, 0.056f, 0.041f, -0.064f), (1.54f, 0.051f, 0.043f, -0.058f),
            (1.62f, 0.052f, 0.050f, -0.066f)),
        Arm = new Contour(
            (-0.03f, 0.030f, 0.052f, -0.054f), (0.02f, 0.049f, 0.058f, -0.058f), (0.08f, 0.051f, 0.055f, -0.055f),
            (0.16f, 0.046f, 0.052f, -0.050f), (Elbow, 0.038f, 0.037f, -0.041f), (0.35f, 0.041f, 0.044f, -0.042f),
            (0.46f, 0.027f, 0.033f, -0.032f), (Wrist, 0.021f, 0.029f, -0.028f)),
        Leg = new Contour(
            (0.07f, 0.031f, 0.034f, -0.042f), (0.15f, 0.032f, 0.034f, -0.038f), (0.26f, 0.044f, 0.040f, -0.054f),
            (0.37f, 0.056f, 0.047f, -0.072f), (0.46f, 0.051f, 0.052f, -0.055f), (0.52f, 0.055f, 0.062f, -0.053f),
            (0.65f, 0.071f, 0.080f, -0.072f), (0.80f, 0.081f, 0.088f, -0.092f)),
    };

    public static readonly Figure Female = new(CharacterGender.Female)
    {
        Face = Face.Female,
        HandSize = 0.92f,
        Bust = 0.033f,
        Trunk = new Contour(
            (0.86f, 0.175f, 0.078f, -0.110f), (0.93f, 0.170f, 0.086f, -0.124f), (1.02f, 0.143f, 0.086f, -0.095f),
            (1.11f, 0.116f, 0.080f, -0.070f), (1.21f, 0.126f, 0.088f, -0.078f), (1.30f, 0.141f, 0.096f, -0.090f),
            (1.35f, 0.144f, 0.090f, -0.092f), (1.40f, 0.144f, 0.073f, -0.086f), (1.445f, 0.122f, 0.050f, -0.071f),
            (1.475f, 0.074f, 0.036f, -0.060f), (1.50f, 0.045f, 0.033f, -0.054f), (1.54f, 0.041f, 0.036f, -0.050f),
            (1.62f, 0.044f, 0.046f, -0.060f)),
        Arm = new Contour(
            (-0.03f, 0.024f, 0.040f, -0.044f), (0.02f, 0.040f, 0.046f, -0.047f), (0.08f, 0.041f, 0.044f, -0.045f),
            (0.16f, 0.037f, 0.040f, -0.041f), (Elbow, 0.030f, 0.030f, -0.033f), (0.35f, 0.033f, 0.035f, -0.034f),
            (0.46f, 0.022f, 0.027f, -0.026f), (Wrist, 0.018f, 0.024f, -0.024f)),
        Leg = new Contour(
            (0.07f, 0.027f, 0.030f, -0.038f), (0.15f, 0.027f, 0.029f, -0.033f), (0.26f, 0.039f, 0.036f, -0.048f),
            (0.37f, 0.051f, 0.043f, -0.066f), (0.46f, 0.046f, 0.047f, -0.050f), (0.52f, 0.050f, 0.056f, -0.049f),
            (0.65f, 0.069f, 0.075f, -0.070f), (0.80f, 0.083f, 0.083f, -0.094f)),
    };

    private Figure(CharacterGender gender)
    {
        Gender = gender;
        Skeleton = Skeleton.Of(gender);
        BindPoses = [.. Skeleton.Bones.Select(BindPoseOf)];
    }

    public CharacterGender Gender { get; }
    public Skeleton Skeleton { get; }
    public Matrix4x4[] BindPoses { get; }
    public required Face Face { get; init; }
    public required float HandSize { get; init; }

    /// <summary>By height, from the hips to the top of the neck.</summary>
    public required Contour Trunk { get; init; }

    /// <summary>By the distance from the shoulder joint.</summary>
    public required Contour Arm { get; init; }

    /// <summary>By height.</summary>
    public required Contour Leg { get; init; }

    public float Bust { get; init; }
    public bool IsFemale => Gender == CharacterGender.Female;
    public Vector3 Shoulder => Skeleton[Bone.RightUpperArm];
    public static Vector3 ArmDirection => ArmSpread * Vector3.Down;

    public static Figure Of(CharacterGender gender) => gender == CharacterGender.Female ? Female : Male;

    /// <summary>How much of the bust is at a point of the trunk.</summary>
    public static float BustAt(Vector3 point)
    {
        const float apex = 0.055f;
        var side = MathF.Abs(point.X);
        var byHeight = Ease.Out(Falloff.Near(point.Y, BustHeight, point.Y > BustHeight ? 0.125f : 0.095f));
        return byHeight * Falloff.Near(side, apex, side > apex ? 0.105f : 0.25f) * Falloff.Ramp(point.Z, 0, 0.05f);
    }

    /// <summary>A point round the trunk, so many degrees from the front, lifted off the skin.</summary>
    public Vector3 OnTrunk(float degrees, float y, float lift) =>
        Lifted(Trunk[y].Grown(lift).At(degrees, TrunkSquareness).AtHeight(y), lift);

    /// <summary>The point on the front of the trunk, or on its back, that is seen at x and y.</summary>
    public Vector3 OverTrunk(float x, float y, float lift, bool isBack = false)
    {
        var section = Trunk[y].Grown(lift);
        return Lifted(new Vector3(x, y, section.Middle + section.DepthAt(x, TrunkSquareness) * (isBack ? -1 : 1)), lift);
    }

    /// <summary>Where a point of the hanging right arm, seen from the shoulder joint, is in the model.</summary>
    public Vector3 OnArm(Vector3 hanging) => Shoulder + ArmSpread * hanging;

    // The shoulders slope, so there cloth has to rise as well as widen.
    private Vector3 Lifted(Vector3 point, float lift) =>
        point + new Vector3(0, lift * Falloff.Near(point.Y, 1.465f, 0.08f) * 0.8f, Bust * BustAt(point));

    private Matrix4x4 BindPoseOf(Bone bone)
    {
        var intoBone = Matrix4x4.CreateTranslation(-Skeleton[bone]);
        if (Bindings.To(bone).ArmShare == 0) return intoBone;

        var (shoulder, unspread) = bone.IsLeft
            ? (Skeleton[Bone.LeftUpperArm], ArmSpread)
            : (Skeleton[Bone.RightUpperArm], Quaternion.Conjugate(ArmSpread));
        return Matrix4x4.CreateTranslation(-shoulder) * Matrix4x4.CreateFromQuaternion(unspread)
            * Matrix4x4.CreateTranslation(shoulder) * intoBone;
    }
}
