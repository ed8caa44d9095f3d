using Solvane.Content.Characters;
using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.Content;

/// <summary>A whole character: bones, twelve outfit slots already clothed, and what draws them from afar.</summary>
public static class CharacterRig
{
    public static readonly Template Male = new(nameof(Male), () => Build(CharacterGender.Male));
    public static readonly Template Female = new(nameof(Female), () => Build(CharacterGender.Female));

    // Where a lighter mesh takes over, its shortest edges are two or three pixels long.
    private const float PartsUpTo = 4.5f, MergedUpTo = 6.5f, LightUpTo = 13, LighterUpTo = 20, LightestUpTo = 30;
    private const float LightEdge = 0.028f, LighterEdge = 0.06f, LightestEdge = 0.09f;

    // A soft shadow on the ground, seen from a few metres away, shows only the outline of a body. Beyond the lightest
    // level, the body is as small as that outline, and the shadow's mesh is drawn.
    private const float ShadowEdge = 0.13f;

    /// <summary>A dormant rig, named after its gender.</summary>
    public static SceneObject Build(CharacterGender gender)
    {
        var rig = new SceneObject(gender.ToString());
        var bones = Skeleton.Of(gender).BuildUnder(rig);
        var slots = Enum.GetValues<OutfitEntityType>().Select(slot => AddSlot(rig, slot, gender, bones)).ToArray();
        var parts = Array.ConvertAll(slots, slot => slot.MeshRenderer);
        var combined = AddRenderer(rig, "Combined");

        rig.Add(new OutfitCombiner { meshRenderer = combined, meshRenderersToCombine = [.. parts] });
        AddStandIn(rig, [.. parts, combined]);
        FitHairUnderHats(rig, slots[(int)OutfitEntityType.HairsHead], slots[(int)OutfitEntityType.Hat]);

        var storage = rig.Add<CharacterComponentsStorage>();
        storage.Link(CharacterComponentType.BaseSkeleton, bones[(int)Bone.Hips].Object);
        storage.Link(CharacterComponentType.HeadBone, bones[(int)Bone.Head].Object);
        storage.Link(CharacterComponentType.HeadObject, slots[(int)OutfitEntityType.Head].Object);
        storage.Link(CharacterComponentType.HandsObject, slots[(int)OutfitEntityType.Hands].Object);
        storage.Link(CharacterComponentType.FollowTarget, bones[(int)Bone.Neck].Object);
        HoldingRig.Attach(rig, bones);
        return rig;
    }

    private static OutfitEntity AddSlot(SceneObject rig, OutfitEntityType slot, CharacterGender gender, Transform[] bones)
    {
        var part = rig.AddChild(Wardrobe.DefaultFor(slot, gender).Build());
        part.Name = $"{slot} Slot";
        part.Get<SkinnedMeshRenderer>().Bones = bones;
        return part.Get<OutfitEntity>();
    }

    private static SkinnedMeshRenderer AddRenderer(SceneObject rig, string name) =>
        rig.AddChild(new SceneObject(name)).Add<SkinnedMeshRenderer>();

    private static void AddStandIn(SceneObject rig, SkinnedMeshRenderer[] parts)
    {
        var (merged, light) = (AddRenderer(rig, "Merged"), AddRenderer(rig, "Light"));
        var (lighter, lightest, shadow) = (AddRenderer(rig, "Lighter"), AddRenderer(rig, "Lightest"), AddRenderer(rig, "Shadow"));
        LodLevel[] levels =
        [
            new(PartsUpTo, [.. parts]), new(MergedUpTo, merged), new(LightUpTo, light), new(LighterUpTo, lighter),
            new(LightestUpTo, lightest), new(float.PositiveInfinity, shadow),
        ];
        // Even close up, the light copy's edges are shorter than a texel of the sun's shadow map.
        rig.Add(new LodGroup(levels) { Center = Vector3.Up, Casters = [shadow], NearCasters = [light] });
        rig.Add(new SkinnedStandIn
        {
            parts = parts, merged = merged,
            lightCopies =
                [new(light, LightEdge), new(lighter, LighterEdge), new(lightest, LightestEdge), new(shadow, ShadowEdge)],
        });
    }

    private static void FitHairUnderHats(SceneObject rig, OutfitEntity hair, OutfitEntity hat)
    {
        var fit = rig.Add(new HairUnderHat { hair = hair.MeshRenderer, hat = hat.MeshRenderer, shapeIndex = Shapes.UnderHat });
        hair.onDressed.Add(fit.Refresh);
        hat.onDressed.Add(fit.Refresh);
    }
}
