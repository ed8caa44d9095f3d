using Solvane.Player;

namespace Solvane.AI;

/// <summary>The body of an NPC that exists on this peer alone.</summary>
public sealed class OfflineNPC : PlayerEditorView
{
    /// <summary>The models, each with its animator, of which one is shown.</summary>
    public List<SceneObject> characters = [];

    private NPC _baseNPC = null!;

    protected override void OnStart()
    {
        base.OnStart();
        var shown = App.Random.Pick(characters);
        foreach (var model in characters) model.IsActive = model == shown;
        Get<NPCAnimator>().animator = shown.Get<Animator>();

        _baseNPC = Get<NPC>();
        _baseNPC.Init();

        // The look dresses the rig of its gender, which has to be the one that is shown.
        AppearanceViewModel.Gender = shown == femaleCharacter ? CharacterGender.Female : CharacterGender.Male;
        RandomizeOutfitAndBody();
    }

    protected override void OnUpdate() => _baseNPC.Tick();
}
