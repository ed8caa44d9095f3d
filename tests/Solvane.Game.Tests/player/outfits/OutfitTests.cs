/*
 * Checks what characters wear, from single pieces and their shapes and colours to the merged mesh,
 * the packs that supply the pieces and the random looks. A test dresses a Mannequin through
 * chained calls, then reads the result from its rig or its Look. Slot finds the piece worn in one
 * slot, and Merge runs the rig's combiner and hands back the mesh it produced. xUnit builds a new
 * instance for each test, so the constructor registers the packs in a fresh sandbox before each
 * test body runs.
 */
using Solvane.Content;
using Solvane.Player;
using static Solvane.Player.CharacterGender;
using static Solvane.Player.OutfitEntityType;

namespace Solvane.Game.Tests;

public sealed class OutfitTests : Sandbox
{
    public OutfitTests() => Wardrobe.RegisterPacks(App);

    [Fact]
    public void A_new_piece_takes_the_looks_colours_and_shapes_and_leaves_other_characters_alone()
    {
        // Shape and colour are set before the Polo goes on, so the asserts below show that a piece
        // put on later takes over what the character already has.
        var person = new Mannequin(Male).Shaped(OutfitBlendShapeType.Fat, 40);
        var other = new Mannequin(Male).Wearing(Body, "Polo");
        person.Look.ChangeColor(Body, OutfitMaterialType.General, Color.Black);

        person.Wearing(Body, "Polo");

        var top = Slot(person, Body);
        // Both characters use the very same mesh object, so a shape or colour written into the
        // mesh itself would show on the other one too.
        Assert.Same(Slot(other, Body).MeshRenderer.Mesh, top.MeshRenderer.Mesh);
        Assert.Equal(40, top.BlendShapeChanger!.GetBlendShapeValue(OutfitBlendShapeType.Fat));
        Assert.Equal(Color.Black, top.ColorChanger!.GetMaterialColor(OutfitMaterialType.General));
        Assert.NotEqual(Color.Black, Slot(other, Body).ColorChanger!.GetMaterialColor(OutfitMaterialType.General));
    }

    [Fact]
    public void Merging_bakes_shapes_and_colours_into_one_mesh_and_hides_the_parts()
    {
        var person = new Mannequin(Female).Shaped(OutfitBlendShapeType.Fat, 50);
        person.Look.ChangeColor(HairsHead, OutfitMaterialType.General, new Color(1, 0, 0));
        var top = Slot(person, Body).MeshRenderer.Mesh!;
        // Blend shapes are indexed by the enum's value. Vertices holds indices into the mesh's
        // positions, and Offsets holds the move for the vertex at the same index.
        var fat = top.BlendShapes[(int)OutfitBlendShapeType.Fat];

        var merged = Merge(person);

        Assert.Single(merged.Submeshes);
        Assert.Equal(Skeleton.Bones.Count, merged.BindPoses.Length);
        // A shape value of 50 is half strength on a scale of 100, so the baked vertex must lie at
        // its base position plus half of its full offset.
        Assert.Contains(top.Positions[fat.Vertices[0]] + fat.Offsets[0] / 2, merged.Positions);
        // The hair's red has to survive as a vertex colour. Red may be darker than 1, but green
        // and blue must stay exactly zero.
        Assert.Contains(merged.Colors, color => color is { R: > 0.5f, G: 0, B: 0 });
        Assert.All(RigDresser.SlotsOf(person.Rig), slot => Assert.False(slot.Object.IsActive));
    }

    [Fact]
    public void A_slot_that_a_worn_piece_hides_stays_out_of_the_merged_mesh()
    {
        var person = new Mannequin(Male).Wearing(Legs, "Jeans");
        // Taken before the socks go on, this count is the baseline: if the jeans did not hide the
        // ShoesUp slot, the socks would add triangles to it.
        var withoutSocks = Merge(person).TriangleCount;

        Assert.Equal(withoutSocks, Merge(person.Wearing(ShoesUp, "Sports Socks")).TriangleCount);

        var socks = Slot(person, ShoesUp).MeshRenderer.Mesh!;
        // With shorts the same socks must come back. An unmoved vertex can be looked for because
        // this test sets no shape, and the second merge shows that the combiner can run again on
        // one rig.
        Assert.Contains(socks.Positions[0], Merge(person.Wearing(Legs, "Shorts")).Positions);
    }

    [Fact]
    public void Hair_is_pressed_flat_only_while_a_hat_is_worn()
    {
        // The cap goes on before the hair, so the flattening must also reach hair that is added
        // under a hat already worn.
        var person = new Mannequin(Male).Wearing(Hat, "Cap").Wearing(HairsHead, "Quiff");
        var hair = Slot(person, HairsHead).MeshRenderer;
        var positions = new Vector3[hair.Mesh!.Positions.Length];

        hair.GetShapedPositions(positions);
        Assert.True(Bounds.Of(positions).Max.Y < Slot(person, Hat).MeshRenderer.Mesh!.Bounds.Max.Y);

        person.Wearing(Hat, "No Hat");
        hair.GetShapedPositions(positions);
        // Without a hat the shaped positions must equal the mesh's own exactly, which also shows
        // that the flattening never altered the mesh.
        Assert.Equal(hair.Mesh.Positions, positions);
    }

    [Fact]
    public void Packs_are_loaded_again_after_all_were_unloaded()
    {
        var first = AppearanceTemplateLoader.GetOrLoadBundle(Hat);

        App.Packs.UnloadAll();

        // This check has to come before the next line, because asking for a template loads the
        // pack again by itself.
        Assert.False(AppearanceTemplateLoader.DoesTypeHaveLoadedBundle(Hat));
        Assert.NotNull(AppearanceTemplateLoader.GetEntityTemplate(Hat, "Male Cap"));
        Assert.NotSame(first, AppearanceTemplateLoader.GetOrLoadBundle(Hat));
        // An unknown piece name gives null, and so does asking for the assets of Hands, rather
        // than an exception.
        Assert.Null(AppearanceTemplateLoader.GetEntityTemplate(Hat, "Crown"));
        Assert.Null(AppearanceTemplateLoader.GetBundleAssets(Hands));
    }

    [Fact]
    public void A_role_is_dressed_in_its_own_pieces_and_keeps_its_hair()
    {
        var person = new Mannequin(Female).Randomized();
        var (look, randomizer) = (person.Look, new AppearanceRandomizer());
        // Hair mesh and colour are noted before the role is set, as a tuple that compares by value
        // afterwards.
        var hair = (look.MeshNodes[HairsHead], look.MaterialNodes[HairsHead][OutfitMaterialType.General]);
        var glasses = look.MeshNodes[Glasses];
        look.OutfitType = OutfitType.Police;
        randomizer.Initialize(look);

        // The slots listed here are left as they are. Glasses are not listed, yet the asserts
        // expect them to stay too.
        randomizer.RandomizeOutfit(RigDresser.SlotsOf(person.Rig), [HairsHead, HairsFacial]);

        Assert.Equal(("Female Police Jacket", "Female Police Trousers"), (look.MeshNodes[Body], look.MeshNodes[Legs]));
        Assert.Equal(hair, (look.MeshNodes[HairsHead], look.MaterialNodes[HairsHead][OutfitMaterialType.General]));
        Assert.Equal(glasses, look.MeshNodes[Glasses]);
    }

    [Fact]
    public void Random_looks_stay_within_the_budget_of_triangles_near_and_far()
    {
        // Remainders 0 and 1 are cast to the gender, so the sixty looks alternate and give thirty
        // of each.
        var meshes = Enumerable.Range(0, 60).Select(i => Merge(new Mannequin((CharacterGender)(i % 2)).Randomized())).ToArray();

        // Close up, the budget holds for the average, so a single look may exceed it. The
        // simplified meshes below are checked one by one.
        Assert.InRange(meshes.Average(mesh => mesh.TriangleCount), 3000, 5000);
        var shortestEdge = CharacterRig.Male.Prototype.Get<SkinnedStandIn>().lightCopies[0].ShortestEdge;
        Assert.All(meshes, mesh => Assert.InRange(MeshSimplifier.Simplify(mesh, shortestEdge).TriangleCount, 800, 2400));
    }

    [Fact]
    public void Every_piece_is_sound_and_every_shape_changes_both_genders_modestly()
    {
        var pieces = Enum.GetValues<OutfitEntityType>()
            .SelectMany(Wardrobe.TemplatesFor)
            .Select(piece => piece.Prototype.Get<OutfitEntity>());

        foreach (var gender in pieces.GroupBy(piece => piece.OutfitGender))
        {
            // OfType drops pieces whose renderer has no mesh, so the checks below never meet a
            // null.
            var meshes = gender.Select(piece => piece.MeshRenderer.Mesh).OfType<Mesh>().ToArray();
            Assert.All(meshes, mesh => Assert.DoesNotContain(mesh.Positions.Concat(mesh.Normals), vector => !vector.IsAllFinite));
            Assert.All(meshes, mesh => Assert.All(mesh.Skin, bones => Assert.Equal(1, Vector4.Sum(bones.Shares), 0.001f)));
            Assert.All(Enum.GetValues<OutfitBlendShapeType>(), shape =>
            {
                var moves = meshes.SelectMany(mesh => mesh.BlendShapes[(int)shape].Offsets).ToArray();
                Assert.All(moves, move => Assert.True(move.Length() < 0.07f));
                // The lower limit needs one clear move per shape among all meshes of a gender, so
                // a piece may ignore a shape; the upper limit above binds each offset.
                Assert.Contains(moves, move => move.Length() > 0.001f);
            });
        }
    }

    /// <summary>
    /// Single throws unless exactly one piece fills the slot, so a missing or doubled piece fails
    /// here.
    /// </summary>
    private static OutfitEntity Slot(Mannequin person, OutfitEntityType slot) =>
        RigDresser.SlotsOf(person.Rig).Single(entity => entity.OutfitEntityType == slot);

    private static Mesh Merge(Mannequin person)
    {
        var combiner = person.Rig.Get<OutfitCombiner>();
        combiner.Combine();
        return combiner.meshRenderer.Mesh!;
    }
}
