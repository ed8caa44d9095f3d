/*
 * Builds the lineup's rows of moving characters. Clip rows give each person a small controller
 * that repeats one clip, while holding rows use the players' controller and leave it to a
 * PropHandler to attach the prop and set the animator once the character starts. Both take their
 * people from Person and their spacing from LineupScene.Row.
 */
using Solvane.Modding;
using Solvane.Player;
using static Solvane.Player.PlayerAnimationItemType;

namespace Solvane.Content;

/// <summary>The rows of the lineup that show every clip, and every way of holding an item.</summary>
public static class MotionRows
{
    private const float PauseBeforeRepeat = 1;

    public static Template[] All =>
    [
        Clips("Walking", spacing: 1.3f, [Gaits.Idle, Gaits.Stroll.Strides[0], .. Gaits.Walk.Strides]),
        Clips("Running", spacing: 1.5f, Gaits.Run.Strides),
        Clips("Jumping", spacing: 1.4f, Jumps.Rise, Jumps.Float, Jumps.Fall, Jumps.Land),
        Clips("Actions", spacing: 1.1f,
            Fights.Cross, Fights.Jab, Fights.Boxing, Gestures.Reach, Gestures.Show, Stances.Cuffed, Activities.Admire),
        Clips("Activities", spacing: 1.2f,
            Activities.Farming, Activities.SitDown, Activities.Sitting, Activities.StandUp,
            Activities.Yelling, Activities.PickUp),
        Clips("Deaths", spacing: 3.2f, [.. Deaths.All]),
        LineupScene.Row("Holding", Holders, spacing: 1.1f),
        LineupScene.Row("Items", () => ItemHolders(isRaised: false), spacing: 1.1f),
        LineupScene.Row("Items Raised", () => ItemHolders(isRaised: true), spacing: 1.1f),
    ];

    /// <summary>
    /// The first number only picks the gender, even for male and odd for female; the position comes
    /// from the order in this list. Rifles use the Pistol type, because the animator has one set of
    /// gun poses for both, and their own settings place the hands.
    /// </summary>
    private static IEnumerable<SceneObject> Holders() =>
    [
        Holder(0, PracticeProps.Pistol(), Pistol), Holder(1, PracticeProps.Pistol(), Pistol, isRaised: true),
        Holder(1, PracticeProps.Rifle(), Pistol), Holder(0, PracticeProps.Rifle(), Pistol, isRaised: true),
        Holder(0, PracticeProps.Bat(), Melee), Holder(1, PracticeProps.Bat(), Melee, isRaised: true, use: "itemUseTrigger"),
        Holder(0, PracticeProps.Box(), Heavy), Holder(1, PracticeProps.Ball(), None, isRaised: true, use: "eatTrigger"),
    ];

    /// <summary>
    /// Shows each item twice, once per gender. The raised row reads canRaiseItem from the
    /// template's prototype, so that items which stay lowered are left out before anything is built
    /// for them.
    /// </summary>
    private static IEnumerable<SceneObject> ItemHolders(bool isRaised) =>
        from entry in ItemModels.All
        where !isRaised || entry.Model.Template.Prototype.Get<ItemHoldingSettings>().canRaiseItem
        from place in Enumerable.Range(0, 2)
        select Holder(place, entry.Model.Template.Build(), StanceFor(entry.Kind), isRaised);

    private static PlayerAnimationItemType StanceFor(ModType kind) => kind switch
    {
        ModType.Weapon => Pistol,
        ModType.Melee => Melee,
        ModType.Heavy => Heavy,
        _ => None,
    };

    private static SceneObject Holder(
        int place, SceneObject prop, PlayerAnimationItemType type, bool isRaised = false, string? use = null)
    {
        // The prop must have been through one of the Holds methods, which attach these settings.
        var settings = prop.Get<ItemHoldingSettings>();
        var handler = new PropHandler { prop = settings, itemType = type, isRaised = isRaised, useTrigger = use };
        return Person(place).Playing(PlayerController.Asset).With(handler);
    }

    private static Template Clips(string name, float spacing, params AnimationClip[] clips) =>
        LineupScene.Row(name, () => clips.Select((clip, place) => Person(place).Playing(Repeating(clip))), spacing);

    private static Mannequin Person(int place) =>
        new Mannequin(place % 2 == 0 ? CharacterGender.Male : CharacterGender.Female).Randomized();

    private static AnimatorController Repeating(AnimationClip clip) => new(Clip.Bones, plan =>
    {
        var playing = plan.Layer(clip.Name).State(clip.Name, clip);
        // A looping clip goes on by itself. Any other gets a transition back to its own state
        // after a pause of one second, so that a death or a landing can be watched again.
        if (!clip.Loops) playing.After(PauseBeforeRepeat, playing, fade: 0.1f);
    });
}
