/*
 * Checks a character editor from two sides: through the buttons and sliders that a simulated user
 * works, and through the desk's controllers directly. Each test gets a fresh WardrobeBox, which
 * Dispose tears down afterwards. Wear, Worn, WeightOf and Slot go through the outfit controller to
 * the renderer of one slot, so the assertions look at what is on the character as well as at
 * stored indexes. Record and Shown turn the saved form and the visible form into text, which lets
 * a test compare whole looks before and after a change.
 */
using Solvane.CharacterEditorModule.Scripts;
using Solvane.Content.Studio;
using Solvane.HelpersModule.Scripts;
using Solvane.Player;
using static Solvane.Player.OutfitBlendShapeType;
using static Solvane.Player.OutfitEntityType;

namespace Solvane.Game.Tests;

public sealed class WardrobeTests : IDisposable
{
    private readonly WardrobeBox _box = new();

    private WardrobeDesk Desk => _box.Desk;

    public void Dispose() => _box.Dispose();

    /// <summary>
    /// One slider serves two opposite shapes, and its sign picks which of them gets the weight. The
    /// -400 is held to -100, which gives NoseFat 0 and NoseThin 100.
    /// </summary>
    [Fact]
    public void A_slider_drives_a_pair_of_shapes_on_the_face_and_on_what_is_put_on_later()
    {
        Wear(Hat, "No Hat");
        _box.Peer.Choose("Face");
        _box.Peer.Slide("Nose width", -400);
        Assert.Equal((0, 100, -100), (WeightOf(Head, NoseFat), WeightOf(Head, NoseThin), Desk.Face.GetNoseFat()));
        Assert.Equal(100, WeightOf(HairsHead, NoseThin));

        // The cap goes on after both changes, so its weights of 100 and 37 can come only from
        // values the controllers keep and apply to a newly worn piece.
        Desk.Body.ChangeBodyWeight(37);
        Wear(Hat, "Cap");
        Assert.Equal((100, 37), (WeightOf(Hat, NoseThin), WeightOf(Hat, Fat)));
    }

    [Fact]
    public void A_kept_look_comes_back_whole_and_the_sliders_follow()
    {
        _box.Peer.Choose("Next suit", "Keep");
        var (record, shown) = (Record(), Shown());

        // Without this check that the look really changed, a Restore that did nothing would pass
        // as well.
        _box.Peer.Choose("Next suit", "Randomise");
        Assert.NotEqual(shown, Shown());
        _box.Peer.Choose("Restore");

        Assert.Equal((record, shown), (Record(), Shown()));
        // The menu has its own copy of the values, so a restored body with stale sliders would go
        // unnoticed by the comparison above.
        Assert.Equal(Desk.Body.CurrentMuscle, _box.Peer.The<MenuValuesUpdater>().muscleSliders[0].CurrentValue);
    }

    [Fact]
    public void Records_ignore_case_and_skip_what_they_do_not_know()
    {
        Desk.Face.SetNoseFat(-30);
        // The unknown "Tail" is passed over and "nosefat" is matched despite its case. Loading
        // writes the named shape alone: NoseFat becomes 20 while NoseThin keeps the 30 that
        // SetNoseFat(-30) gave it, unlike the slider, which moves the pair.
        Desk.Face.LoadFromJsonDataClass(new() { blendshapesIndexesAndValues = [new("Tail", 5), new("nosefat", 20)] });
        Assert.Equal((20, 30), (WeightOf(Head, NoseFat), WeightOf(Head, NoseThin)));

        Desk.Body.LoadFromJsonDataClass(new() { skinType = "bLaCk" });
        Assert.Equal(BodySkinType.Black, Desk.Body.ActiveSkinType);
        // An unknown skin name falls back to White and does not keep the Black that was active.
        Desk.Body.LoadFromJsonDataClass(new() { skinType = "Green" });
        Assert.Equal(BodySkinType.White, Desk.Body.ActiveSkinType);

        // Both rows name the same slot in different case. The second, with index 99, must leave
        // the 3 and 4 of the first in place.
        Desk.Colors.LoadFromJsonDataClass(new() { typeMaterialAndColorIndexesList = [new("legs", [3, 4]), new("LEGS", [99])] });
        Assert.Equal([3, 4], Desk.Colors.GetColorNodeByType(Legs)!.materialsAndColors.Select(dye => dye.activeColorIndex));
    }

    [Fact]
    public void The_rules_of_a_piece_hold_while_it_is_worn_and_are_undone_after()
    {
        Desk.Outfit.ResetAllEntityNodes(changeIndexes: true);
        Wear(Legs, "Skirt");
        Wear(ShoesUp, "Sports Socks");

        // Jeans force the socks off, and stepping the style meanwhile neither shows a pair nor
        // loses the earlier choice, which returns with the skirt.
        Wear(Legs, "Jeans");
        _box.Peer.Choose("Socks", "Next style");
        Assert.Equal("No Socks", Worn(ShoesUp));
        Wear(Legs, "Skirt");
        Assert.Equal("Sports Socks", Worn(ShoesUp));

        Wear(ShoesDown, "Loafers");
        // This relies on the Socks section still being open from the earlier choice, as do the
        // later style buttons in this test.
        _box.Peer.Choose("Previous style");
        Assert.Equal("Ankle Socks", Worn(ShoesUp));
        Wear(ShoesDown, "Trainers");
        _box.Peer.Choose("Next style");
        Assert.Equal("Sports Socks", Worn(ShoesUp));

        Wear(Glasses, "Freckles");
        // The shirt brings its own sunglasses in place of the freckles, and taking it off must
        // restore what the slot held before.
        Wear(Body, "Island Shirt");
        Assert.Equal("Sunglasses", Worn(Glasses));
        Wear(Body, "Polo");
        Assert.Equal("Freckles", Worn(Glasses));
    }

    [Fact]
    public void A_suit_locks_its_slots_and_gives_the_everyday_clothes_back()
    {
        // Randomize gives a different outfit each round, so thirty rounds try the locking and
        // restoring from many starting looks.
        for (var round = 0; round < 30; round++)
        {
            Desk.Randomize();
            var everyday = Shown();
            // Shown includes mesh names, so a piece of service clothing drawn at random would
            // appear in this text.
            Assert.DoesNotMatch("Police|Medic|Emergency", everyday);

            Desk.Outfit.ChangeCurrentServiceOnNext();
            // The suit holds the slot, so this call must change nothing and the police jacket
            // stays on.
            Wear(Body, "Polo");
            Assert.Equal("Police Jacket", Worn(Body));
            // With force off, a second service is refused while one is worn. If it were accepted,
            // the step back below would not end at the everyday clothes.
            Assert.False(Desk.Outfit.ActivateServices(OutfitServiceType.Military, shouldRandom: false, force: false));

            Desk.Outfit.ChangeCurrentServiceOnPrevious();
            Assert.Equal(everyday, Shown());
        }
    }

    [Fact]
    public void Colours_step_round_their_palette_and_are_put_back_at_the_end()
    {
        var dye = Desk.Colors.GetColorNodeByType(Body)!.materialsAndColors[0];
        var skin = Desk.Body.skinMaterial;
        var white = Desk.Body.skinColors[0].skinColor;
        // Both palettes start at their first entry, so one step back has to wrap round to the last
        // one.
        Desk.Colors.ChangeMaterialColor(Body, 0, 0);
        Desk.Body.ChangeSkinColorByType(BodySkinType.White);

        // The final style step changes the top after its colour was chosen, so the check below
        // also shows that the colour carries over to the next piece.
        _box.Peer.Choose("Previous skin tone", "Top", "Previous colour", "Next style");
        Assert.Contains(Slot(Body).Materials, material => material.Color == dye.colors[^1]);
        Assert.Contains(Slot(Hands).Materials, material => material.Color == Desk.Body.skinColors[^1].skinColor);

        // Destroying the controller must put the material colours back. The step gives the
        // destruction a frame to take effect before they are read.
        Desk.Colors.Object.Destroy();
        _box.Step();
        Assert.Equal((dye.colors[0], white), (dye.material.Color, skin.Color));
    }

    /// <summary>
    /// The pair given to Randomize holds the odds and the colour index they apply to. Odds of 1
    /// must give index 2 in each of the hundred draws, and odds of 0 must never give it.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_likeliest_hair_colour_has_its_own_odds(float odds, bool isDrawn)
    {
        var hair = Desk.Colors.GetColorNodeByType(HairsHead)!.materialsAndColors[0];
        for (var draw = 0; draw < 100; draw++)
        {
            Desk.Colors.Randomize(new RandomParameters(BodySkinType.White, [], new(odds, 2)));
            Assert.Equal(isDrawn, hair.activeColorIndex == 2);
        }
    }

    [Fact]
    public void Baking_gives_the_copy_one_material_except_where_it_may_not()
    {
        Wear(Glasses, "Sunglasses");
        Desk.Body.ChangeBodyWeight(80);
        var before = Shown();
        _box.Peer.Choose("Bake", "Bake");

        var parts = Desk.plinthTop.FindAllInChildren<SkinnedMeshRenderer>().FindAll(part => part.Mesh is not null);
        // A baked part carries the baked material and nothing else. Exactly one part may differ,
        // and the next check identifies it by its mesh as the sunglasses.
        var spared = Assert.Single(parts, part => !part.Materials.SequenceEqual([Desk.baker.bakedMaterial]));
        Assert.Same(Slot(Glasses).Mesh, spared.Mesh);
        Assert.All(parts, part => Assert.NotEqual(0, part.ShapeVersion));
        // Baking works on a copy on the plinth, so the character being edited must look as it did
        // before.
        Assert.Equal(before, Shown());
    }

    [Fact]
    public void The_registry_reaches_the_controllers_and_can_stop_a_blink()
    {
        // Controllers are reached here by name in strings, so renaming a class or member breaks
        // these calls at run time and not at compile time.
        var character =
            SubscriptionHelper.ExecuteMethod<SceneObject>("GenderController", "CurrentCharacter", Desk.genders.Object);
        Assert.Equal(Desk.Body.CurrentWeight, SubscriptionHelper.GetProperty<float>("BodyVisualController", "Weight", character));

        _box.StepUntil(() => WeightOf(Head, Blink) == 100, seconds: 5.3);
        _box.StepUntil(() => WeightOf(Head, Blink) == 0, seconds: 0.3);
        // The blink must be under way before it is stopped. With the eyes already open, the zero
        // below would prove nothing.
        _box.StepUntil(() => WeightOf(Head, Blink) > 0, seconds: 5.3);
        SubscriptionHelper.ExecuteMethod("EyesBlinkingBlendShapeAnimator", "DeactivateBlinkingScript", character);
        _box.Step();
        Assert.Equal(0, WeightOf(Head, Blink));
    }

    private SkinnedMeshRenderer Slot(OutfitEntityType slot) => Desk.Outfit.GetEntityNodeByType(slot)!.EntitiesRenderer;

    /// <summary>
    /// The enum's numeric value serves as the blend shape index on the mesh, so the order of its
    /// members matters.
    /// </summary>
    private float WeightOf(OutfitEntityType slot, OutfitBlendShapeType shape) => Slot(slot).GetBlendShapeWeight((int)shape);

    private string Worn(OutfitEntityType slot) =>
        Desk.Outfit.GetEntityNodeByType(slot)!.ActiveEntity!.Name.Replace("Female ", "");

    /// <summary>
    /// Names are given without their "Female " prefix. FindIndex returns -1 for a name the slot
    /// lacks, and that is passed on unchecked, so a misspelt piece shows up later as a failed
    /// assertion or an error.
    /// </summary>
    private void Wear(OutfitEntityType slot, string name) => Desk.Outfit.ActivateEntityByIndex(slot,
        Desk.Outfit.GetEntityNodeByType(slot)!.Entities.FindIndex(piece => piece.Name == $"Female {name}"), updateIndex: true);

    private string Record() =>
        Json.Write(new CharacterConfigurationStringHandler().GenerateCharacterJsonDataForActiveCharacter(Desk.genders));

    /// <summary>Every slot's mesh, colours and weights, but for the blink.</summary>
    private string Shown() => Json.Write((
        from slot in Enum.GetValues<OutfitEntityType>()
        where Slot(slot).Mesh is not null
        let colors = Slot(slot).Materials.Select(material => material.Color)
        let weights = Enumerable.Range(0, (int)Blink).Select(Slot(slot).GetBlendShapeWeight)
        select $"{Slot(slot).Mesh} {string.Concat(colors)} {string.Join(' ', weights)}").ToList());
}
