using static Solvane.Content.Characters.Falloff;

namespace Solvane.Content.Characters;

/// <summary>The form of a head without its features. Both genders have the same skull, and differ in the jaw.</summary>
internal sealed class Face(Contour jaw)
{
    public const float Chin = 1.528f, MouthHeight = 1.586f, NoseTip = 1.622f, EyeHeight = 1.664f, BrowHeight = 1.694f;
    public const float EyeOffset = 0.039f;

    /// <summary>The height at which the skull is widest, and above which it is a dome.</summary>
    public const float Equator = 1.69f;

    /// <summary>The top of the head, as an arc from the equator.</summary>
    public const float Crown = DomeHeight * MathF.PI / 2;

    public const float Squareness = 2.3f;
    public const float DomeHeight = 0.1f;

    public static readonly Section Skull = new(0.089f, 0.102f, -0.106f);
    public static readonly Vector3 Centre = new(0, Equator, Skull.Middle);

    public static readonly Face Male = new(new Contour(
        (Chin, 0.021f, 0.088f, 0.045f), (1.540f, 0.038f, 0.101f, 0.010f), (1.565f, 0.063f, 0.100f, -0.036f),
        (1.60f, 0.076f, 0.103f, -0.072f), (1.645f, 0.084f, 0.102f, -0.097f), (Equator, Skull.Side, Skull.Front, Skull.Back)));

    public static readonly Face Female = new(new Contour(
        (Chin, 0.010f, 0.078f, 0.050f), (1.540f, 0.032f, 0.094f, 0.024f), (1.565f, 0.057f, 0.098f, -0.022f),
        (1.60f, 0.074f, 0.102f, -0.068f), (1.645f, 0.085f, 0.102f, -0.096f), (Equator, Skull.Side, Skull.Front, Skull.Back)));

    /// <summary>
    /// Heads and all that is on them are modelled true to life. This makes them broader and shorter in the jaw, as suits
    /// the game's style.
    /// </summary>
    public static Vector3 Stylised(Vector3 point, BoneWeights weights)
    {
        var aboveEyes = point.Y - EyeHeight;
        var y = EyeHeight - 0.009f + aboveEyes * (aboveEyes < 0 ? 0.97f : 1.06f);
        return Vector3.Lerp(point, new Vector3(point.X * 1.08f, y, point.Z * 0.98f - 0.002f), weights.ShareOf(Bone.Head));
    }

    /// <summary>A point of the head, so many degrees from the nose and so far over the skin above the equator.</summary>
    public Vector3 Around(float degrees, float arc, float lift = 0)
    {
        var rise = Math.Clamp(arc, 0, Crown) / DomeHeight;
        var section = arc > 0 ? Skull.Grown(lift).Scaled(MathF.Max(MathF.Cos(rise), 0)) : jaw[Equator + arc].Grown(lift);
        var y = Equator + (arc > 0 ? MathF.Sin(rise) * (DomeHeight + lift) : arc);
        var point = section.At(degrees, Squareness).AtHeight(y);
        return point with { Z = point.Z + Relief(point) * Ramp(point.Z, 0, 0.04f) };
    }

    /// <summary>The point of the face that is seen at x and y from the front.</summary>
    public Vector3 At(float x, float y, float lift = 0)
    {
        var height = Maths.InverseBlend(Equator, Equator + DomeHeight, y);
        var section = y > Equator ? Skull.Scaled(MathF.Sqrt(1 - height * height)) : jaw[y];
        var point = new Vector3(x, y, section.Middle + section.DepthAt(x, Squareness));
        return point with { Z = point.Z + Relief(point) + lift };
    }

    /// <summary>The move that takes a feature across the face without lifting it off or sinking it in.</summary>
    public Vector3 Slide(Vector3 point, float right, float up) => At(point.X + right, point.Y + up) - At(point.X, point.Y);

    private static float Relief(Vector3 point) =>
        -0.0065f * Spot(point, 0.034f, EyeHeight + 0.002f, 0.042f, 0.034f)
        + 0.0045f * Spot(point, 0.048f, 1.622f, 0.036f, 0.034f)
        + 0.006f * Spot(point, 0, MouthHeight + 0.004f, 0.046f, 0.034f);
}
