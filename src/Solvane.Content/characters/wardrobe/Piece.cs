using Solvane.Player;

namespace Solvane.Content.Characters;

/// <summary>Something to wear, and how to model it on a figure. Stored looks hold its name, so that must never change.</summary>
internal sealed record Piece(string Name, Action<Sculpture> Sculpt)
{
    /// <summary>The one gender that it is made for; none for both.</summary>
    public CharacterGender? Only { get; init; }

    /// <summary>Whoever has no role dresses as a tourist.</summary>
    public OutfitType[] Roles { get; init; } = [OutfitType.Default, OutfitType.Tourist];

    public OutfitEntityType[] Hides { get; init; } = [];
    public OutfitEntityType[] Shows { get; init; } = [];

    /// <summary>The choice of leaving a slot empty.</summary>
    public static Piece None(string name) => new(name, _ => { });
}
