/*
 * Couples a character's rig with an appearance model, so that changing the look dresses the rig.
 * The constructor builds the rig, prepares the randomizer and subscribes a RigDresser to the
 * look's property changes; the chained methods then only alter Look. Playing comes last, as it
 * returns the animated parent instead of the mannequin.
 */
using Solvane.Player;

namespace Solvane.Content;

/// <summary>A dormant character to dress by hand, through a look of its own.</summary>
public sealed class Mannequin
{
    private static readonly Color Tanned = Color.Hex(0xFCAA7C);

    private readonly AppearanceRandomizer _randomizer = new();
    private readonly List<OutfitEntity> _slots;

    public Mannequin(CharacterGender gender)
    {
        Rig = CharacterRig.Build(gender);
        // The rig is already built for this gender, so it is set before the dresser listens.
        Look.Gender = gender;
        _slots = RigDresser.SlotsOf(Rig);
        _randomizer.Initialize(Look);

        var dresser = new RigDresser(Look, _slots);
        Look.PropertyChanged += (_, change) => dresser.Apply(change.PropertyName);
        // Comes after the subscription, so that the dresser carries the colour to the rig.
        Look.SkinColor = Tanned;
    }

    public SceneObject Rig { get; }
    public PlayerAppearanceViewModel Look { get; } = new();

    /// <summary>
    /// Draws a full tourist look first and then lays the role's uniform over it.
    /// </summary>
    public Mannequin Randomized(OutfitType role = OutfitType.Tourist)
    {
        Look.OutfitType = OutfitType.Tourist;
        _randomizer.RandomizeOutfit(_slots, typesToSkip: null);
        _randomizer.RandomizeBodyFeatures();
        if (role == OutfitType.Tourist) return this;

        // Takes the first fitting piece of the role for each slot. A slot without one keeps its
        // random tourist piece.
        foreach (var slot in Enum.GetValues<OutfitEntityType>())
            if (AppearanceTemplateLoader.GetFittingTemplates(slot, Look.Gender, role) is [var piece, ..]) Wearing(piece);

        return this;
    }

    public Mannequin Wearing(OutfitEntity piece)
    {
        Look.ChangeMesh(piece.OutfitEntityType, piece);
        return this;
    }

    /// <param name="name">The piece's name without its gender.</param>
    public Mannequin Wearing(OutfitEntityType slot, string name) => Wearing(
        AppearanceTemplateLoader.GetEntityTemplate(slot, $"{Look.Gender} {name}")
        ?? throw new ArgumentException($"There is no {name} for the {slot} of a {Look.Gender}.", nameof(name)));

    public Mannequin Shaped(OutfitBlendShapeType shape, float weight)
    {
        Look.ChangeBlendShape(shape, weight);
        return this;
    }

    /// <summary>The rig, under an object that animates it.</summary>
    public SceneObject Playing(AnimatorController controller) =>
        new SceneObject("Mannequin", new Animator { Controller = controller }).WithChildren(Rig);
}
