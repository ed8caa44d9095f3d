using System.Runtime.InteropServices;

namespace Solvane.Content;

/// <summary>Makes the characters' clips out of postures.</summary>
public static class Clip
{
    public static readonly IReadOnlyList<string> Bones = [.. Skeleton.Bones.Select(bone => bone.ToString())];

    /// <summary>Flows through the keys and holds the last.</summary>
    public static AnimationClip Once(string name, params (float At, Posture Posture)[] keys) => Keyed(name, keys, loops: false);

    /// <summary>Flows through the keys and back to the first, which it reaches again after <paramref name="length"/>.</summary>
    public static AnimationClip Loop(string name, float length, params (float At, Posture Posture)[] keys) =>
        Keyed(name, [.. keys, (length, keys[0].Posture)], loops: true);

    /// <summary>A loop that is worked out from its phase, from 0 to 1.</summary>
    public static AnimationClip Cycle(string name, float length, Func<float, Posture> postureAt) =>
        new(name, length, Bones.Count, (seconds, pose) => postureAt(seconds / length).WriteTo(pose)) { Loops = true };

    /// <summary>Keeps a posture, and breathes.</summary>
    public static AnimationClip Hold(string name, Posture posture) => Cycle(name, 3.6f, phase => Breathing(posture, phase));

    public static Posture Breathing(Posture posture, float phase) => posture with
    {
        ChestAngles = posture.ChestAngles - Vector3.UnitX * 1.1f * Wave(phase),
        HeadAngles = posture.HeadAngles - Vector3.UnitX * 0.6f * Wave(phase - 0.1f),
    };

    /// <summary>A sine with a period of 1.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    private static AnimationClip Keyed(string name, (float At, Posture Posture)[] keys, bool loops)
    {
        var splines = new Lazy<Spline[]>(() => SplinesThrough(keys));
        return new AnimationClip(name, keys[^1].At, Bones.Count, WritePose) { Loops = loops };

        void WritePose(float seconds, Span<BonePose> pose)
        {
            var numbers = splines.Value.Select(spline => spline[seconds]).ToArray();
            MemoryMarshal.Cast<float, Posture>(numbers)[0].WriteTo(pose);
        }
    }

    /// <summary>A posture is nothing but floats, and each gets a spline of its own.</summary>
    private static Spline[] SplinesThrough((float At, Posture Posture)[] keys)
    {
        var rows = keys.Select(key => (key.At, Numbers: MemoryMarshal.Cast<Posture, float>([key.Posture]).ToArray())).ToArray();
        return [.. rows[0].Numbers.Select((_, i) => new Spline([.. rows.Select(row => (row.At, row.Numbers[i]))]))];
    }
}
