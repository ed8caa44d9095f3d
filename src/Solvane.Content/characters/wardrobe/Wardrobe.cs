using Solvane.Content.Characters;
using Solvane.Player;
using static Solvane.Player.OutfitEntityType;

namespace Solvane.Content;

/// <summary>Every piece that a character can wear, as templates named "Male Polo", "Female Bob" and so on.</summary>
public static class Wardrobe
{
    private static readonly Memo<OutfitEntityType, Fitting[]> Fittings = new(slot =>
    [
        .. from gender in Enum.GetValues<CharacterGender>()
           from piece in PiecesFor(slot).Concat(Uniforms.For(slot))
           where piece.Only is null || piece.Only == gender
           select new Fitting(slot, gender, piece),
    ]);

    public static void RegisterPacks(App app)
    {
        foreach (var (slot, path) in AppearanceTemplateLoader.Paths) app.Packs.Register(path, () => TemplatesFor(slot));
    }

    /// <summary>Models every piece on all cores, which spares the first to use a pack the wait. Any thread may call it.</summary>
    public static void Prepare() => Cast(Enum.GetValues<OutfitEntityType>().SelectMany(slot => Fittings[slot]));

    public static IReadOnlyList<Template> TemplatesFor(OutfitEntityType slot)
    {
        Cast(Fittings[slot]);
        return [.. Fittings[slot].Select(fitting => fitting.Template)];
    }

    /// <summary>What a rig wears in the slot until it is given a look: the first piece there is for its gender.</summary>
    public static Template DefaultFor(OutfitEntityType slot, CharacterGender gender) =>
        Fittings[slot].First(fitting => fitting.Gender == gender).Template;

    private static void Cast(IEnumerable<Fitting> fittings) =>
        Parallel.ForEach(fittings.Where(fitting => !fitting.IsCast).ToArray(), fitting => _ = fitting.Model);

    private static IEnumerable<Piece> PiecesFor(OutfitEntityType slot) => slot switch
    {
        Hat => Hats.All,
        HairsHead => Hairstyles.All,
        Glasses => Eyewear.All,
        HairsFacial => Beards.All,
        Head => [new("Head", HeadModel.Head)],
        NeckPlate => [new("Neck", HeadModel.Neck)],
        Body => Tops.All,
        Hands => [new("Hands", HandModel.Hands)],
        Legs => Bottoms.All,
        ShoesUp => Bottoms.Socks,
        ShoesDown => Shoes.All,
        Mouth => [new("Mouth", MouthModel.Mouth)],
        _ => [],
    };
}
