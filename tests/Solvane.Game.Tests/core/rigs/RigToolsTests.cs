/*
 * Tests the tools that shape, colour and dress character rigs. Head builds a fresh male head from
 * the wardrobe for the blend shape and colour tests; the other two build whole rigs. A shared
 * colour spans separate heads, whereas blend shape weights and a head's own colour stay with it.
 */
using Solvane.Content;
using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class RigToolsTests : Sandbox
{
    [Fact]
    public void One_signed_value_drives_a_pair_of_shapes_and_a_bad_index_changes_nothing()
    {
        var head = Head().MeshRenderer;
        BlendShapesHelper.SetPairBlendShapes(head, 3, 4, 10);

        // A negative value goes to the second shape as its size and zeroes the first, so after 10
        // and then -30 the weights are 0 and 30, read back as -30.
        BlendShapesHelper.SetPairBlendShapes(head, 3, 4, -30);
        // BlendShapeCount is one past the last index. The whole pair is refused for it, so even
        // shape 3 does not take the 70.
        BlendShapesHelper.SetPairBlendShapes(head, 3, head.BlendShapeCount, 70);
        BlendShapesHelper.SetSingleBlendShape(head, -1, 50);

        Assert.Equal((0, 30), (head.GetBlendShapeWeight(3), head.GetBlendShapeWeight(4)));
        Assert.Equal(-30, BlendShapesHelper.GetPairBlendShapeValue(head, 3, 4));
    }

    [Fact]
    public void Changes_of_what_a_mesh_lacks_are_quiet_and_reads_of_it_are_reported()
    {
        var head = Head();
        var shapes = head.BlendShapeChanger!;
        // Maps Fat to one past the last shape, so the changer has an entry but the mesh has no
        // such shape.
        shapes.blendShapesTypesToIndexes = new() { [OutfitBlendShapeType.Fat] = (byte)head.MeshRenderer.BlendShapeCount };

        shapes.ChangeBlendShapeValue(OutfitBlendShapeType.Fat, 50);
        head.ChangeOutfitEntityColor(OutfitMaterialType.AdditionalThird, Color.White);
        Assert.Empty(Peer.Logged);

        Peer.ExpectError("Index for blend shape with Fat type is greater than");
        Assert.Equal(0, shapes.GetBlendShapeValue(OutfitBlendShapeType.Fat));
        Assert.Equal(Color.Black, head.ColorChanger!.GetMaterialColor(OutfitMaterialType.AdditionalThird));
        Assert.True(Peer.HasLogged("Can't find material by required AdditionalThird type."));
    }

    [Fact]
    public void A_shared_colour_reaches_everyone_who_has_none_of_their_own()
    {
        var (first, second, painted) = (Head().ColorChanger!, Head().ColorChanger!, Head().ColorChanger!);
        // Gives this head a colour of its own, which the shared change below must not replace.
        painted.ChangeMaterialColor(OutfitMaterialType.Skin, Color.Black);

        first.ChangeSharedMaterialColor(OutfitMaterialType.Skin, Color.White);

        Assert.Equal(Color.White, second.GetMaterialColor(OutfitMaterialType.Skin));
        Assert.Equal(Color.Black, painted.GetMaterialColor(OutfitMaterialType.Skin));
    }

    [Fact]
    public void The_filler_attaches_a_head_effector_to_the_character()
    {
        var rig = CharacterRig.Build(CharacterGender.Female);
        var storage = rig.Get<CharacterComponentsStorage>();
        var effector = new SceneObject("Effector", new HeadEffector(), new HeadEffectorInitializer()).At(Vector3.Zero, yaw: 40);
        var player = Add(new SceneObject("Player", new CharacterComponentsFiller()).WithChildren(rig, effector));

        player.Get<CharacterComponentsFiller>().FindAndFillComponents(storage);
        Step(2);

        Assert.Equal(40, storage.FindObjectByType(CharacterComponentType.HeadBone)!.Transform.EulerAngles.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_copy_of_a_rig_is_dressed_apart_from_the_original()
    {
        Wardrobe.RegisterPacks(App);
        var original = Add(CharacterRig.Build(CharacterGender.Male));
        // Copied before dressing, so that a reference still pointing into the original would press
        // the original's hair and show as a weight other than 0.
        var copy = Add(original.Copy());

        var dresser = new RigDresser(new PlayerAppearanceViewModel(), RigDresser.SlotsOf(copy));
        dresser.UpdateOutfitEntityMesh(OutfitEntityType.Hat, "Male Cap");

        static float Pressed(HairUnderHat fit) => fit.hair.GetBlendShapeWeight(fit.shapeIndex);
        Assert.Equal((0, 100), (Pressed(original.Get<HairUnderHat>()), Pressed(copy.Get<HairUnderHat>())));
    }

    private OutfitEntity Head() =>
        Add(Wardrobe.DefaultFor(OutfitEntityType.Head, CharacterGender.Male).Build()).Get<OutfitEntity>();
}
