using Solvane.CharacterEditorModule.Scripts;
using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.Content.Studio;

/// <summary>One of the studio's pair: a rig that idles and can blink, tagged for the gender controller.</summary>
internal static class StudioCharacter
{
    public static SceneObject Build(CharacterGender gender)
    {
        var rig = CharacterRig.Build(gender);

        // A slider changes the parts in every frame, and their merged stand-in would be rebuilt as often. Without it there
        // is no lighter mesh to hand over to, so the parts show from any distance: from the start of the flight, and in the
        // doorway.
        rig.Get<SkinnedStandIn>().Enabled = false;
        rig.Get<LodGroup>().Enabled = false;

        var head = rig.Get<CharacterComponentsStorage>().FindObjectByType(CharacterComponentType.HeadObject)!;
        var eyes = new EyesBlinkingBlendShapeAnimator
        {
            meshWithBlinkingBlendShape = head.Get<SkinnedMeshRenderer>(),
            blinkingBlendShapeIndex = (int)OutfitBlendShapeType.Blink,
        };
        var tag = gender == CharacterGender.Female ? GenderController.FemaleTag : GenderController.MaleTag;
        return new SceneObject(tag, new Animator { Controller = FittingController.Asset }, eyes) { Tag = tag }.WithChildren(rig);
    }
}
