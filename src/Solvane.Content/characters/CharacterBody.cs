using Solvane.Player;

namespace Solvane.Content;

/// <summary>What players and citizens have in common.</summary>
public static class CharacterBody
{
    /// <summary>Both rigs, the look that dresses one, an animator, a collider, and what shows it to every peer.</summary>
    public static SceneObject Networked(PlayerAppearanceView look, AnimatorController controller, string tag)
    {
        look.maleCharacter = CharacterRig.Build(CharacterGender.Male);
        look.femaleCharacter = CharacterRig.Build(CharacterGender.Female);
        look.femaleCharacter.IsActive = false;
        look.MaleAvatar = new Avatar(look.maleCharacter.Name);
        look.FemaleAvatar = new Avatar(look.femaleCharacter.Name);
        look.GroundLayers = LayerMask.Of(Layers.Default);

        return new SceneObject(tag) { Tag = tag }
            .With(
                new NetworkIdentity(),
                look,
                new NetworkTransform(),
                new Animator { Controller = controller, Avatar = look.MaleAvatar },
                new NetworkAnimator(),
                new CharacterController())
            .WithChildren(look.maleCharacter, look.femaleCharacter);
    }
}
