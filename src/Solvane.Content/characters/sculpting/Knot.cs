namespace Solvane.Content.Characters;

/// <summary>What a vertex belongs to, for the blend shapes that move one feature over the face beneath it.</summary>
internal enum Feature { None, Eye, Lid, LidFold, Brow, Nose, UpperLip, LowerLip, Teeth, Hair }

/// <summary>One point of a sculpted surface.</summary>
internal readonly record struct Knot(Vector3 Position)
{
    /// <summary>With none, the sculpture's binding decides.</summary>
    public BoneWeights? Weights { get; init; }

    /// <summary>Multiplied with the paint, and blended across the surface: a blush, the shade in a fold.</summary>
    public Color Tint { get; init; } = Color.White;

    public Feature Feature { get; init; }

    /// <summary>Where it is in the finished mesh.</summary>
    public Vector3 Finished => Face.Stylised(Position, Weights!.Value);

    public static implicit operator Knot(Vector3 position) => new(position);

    public Knot Shaded(float factor) => this with { Tint = Tint.Shade(factor) };
}
