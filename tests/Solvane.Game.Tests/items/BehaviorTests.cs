/*
 * Checks how key presses reach the behaviours of a held item, how the events they raise spread to
 * other clients, and how long the server remembers shots. A made-up item carries the private Echo
 * behaviour, which writes each input into the item's own document and raises Rattled when used on
 * its holder. Listen collects the names of the events heard on one copy of a body, so the player's
 * view and another client's view can be compared.
 */
using Modules.Modding;
using Solvane.Modding;

namespace Solvane.Game.Tests;

public sealed class BehaviorTests
{
    /// <summary>
    /// The behaviour list names "Unknown", which is not registered here, ahead of "Echo". The item
    /// must still work, so an unknown name may not stop the ones after it.
    /// </summary>
    private const string Document =
        """{"ItemID":1,"TypeID":7,"Behaviors":["Unknown","Echo"],"View":{"Name":"Rattle","PrefabName":"Toilet Paper"}}""";

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_press_reaches_the_held_item_phase_by_phase_and_every_client_hears_each_event_once(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (ann, bob) = (town.FirstPlayer(), town.Join());
        // The behaviour has to be registered under its name before the item is given and equipped,
        // as the document refers to it by that name.
        ann.Do(() => ModLoader.AvailableBehaviors[nameof(Echo)] = typeof(Echo));
        ann.Give(Document);
        ann.Equip("Rattle");
        // The same player is heard on two clients: on her own body and on Bob's copy of it.
        var (own, others) = (Listen(ann.Body), Listen(ann.BodyOn(bob)));

        ann.Hold(Key.MouseLeft);
        town.Step(3);
        ann.Release(Key.MouseLeft);
        town.Step(3);
        ann.Hold(Key.R, seconds: 0.2);
        ann.Hold(Key.Q, seconds: 0.2);
        town.Settle();

        var inputs = ann.Body.Get<ModObjectView>().GetCurrentData().Member("Inputs").AsText();
        // The number of Hold phases depends on the steps run, hence the repetition. R and Q are
        // held for 0.2 seconds too, yet each gives a single Touch.
        Assert.Matches("^Left Touch;(Left Hold;)+Left Untouch;Special Touch;InteractSelf Touch;$", inputs);
        Assert.Equal([nameof(Rattled)], own);
        // One entry in each list shows that the event reaches Bob and is not played a second time
        // for its sender.
        Assert.Equal([nameof(Rattled)], others);
    }

    [Fact]
    public void The_server_remembers_a_players_own_shots_for_ten_seconds()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();

        ann.Do(() => ann.Body.Get<ModObjectView>().TrackShot(Vector3.One));
        // Bob reports a shot for Ann's body, which is not his own, so the server must not record
        // it.
        bob.Do(() => ann.BodyOn(bob).Get<ModObjectView>().TrackShot(Vector3.Zero));
        town.StepSeconds(9.5);
        Assert.Equal(Vector3.One, Assert.Single(town.Server.Read(() => ShotsTracker.LastShotPosition)).Position);

        // This brings the total to 10.5 seconds, just past the limit that 9.5 had not reached.
        town.StepSeconds(1);
        Assert.Empty(town.Server.Read(() => ShotsTracker.LastShotPosition));
    }

    /// <summary>
    /// The returned list goes on filling while the town runs, so it must be taken before the input
    /// and read after it.
    /// </summary>
    private static List<string> Listen(SceneObject holder)
    {
        List<string> heard = [];
        holder.Get<ModObjectView>().onBehaviorEvent.Add(heard.Add);
        return heard;
    }

    private sealed class Rattled : IBehaviorEvent;

    /// <summary>Writes its input into its document, and rattles when it is used on its holder.</summary>
    private sealed class Echo : ModObjectBehavior, IInteractableBehavior
    {
        public InteractableAlt LastRegisteredAlt { get; set; }

        public void OnInteract(InteractableModifier modifier, InteractableAlt alt)
        {
            if (modifier == InteractableModifier.Left) LastRegisteredAlt = alt;
            if (modifier == InteractableModifier.InteractSelf) OnBehaviorEvent(new Rattled());
            // Each call adds to the text already there, so the document keeps the inputs in order.
            // On the first call the missing member reads as empty text.
            Data["Inputs"] = $"{Data.Member("Inputs").AsText()}{modifier} {alt};";
        }

        public override void Update() { }

        public override void Reset() { }
    }
}
