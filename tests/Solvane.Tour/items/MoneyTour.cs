/*
 * Plays out dealings between a player and a cash machine, a suspect, a citizen and an apple,
 * taking a picture at each stage. The police tests use a tool on the other person, get consent or
 * wait for it, and then share LeadAway for the walk with the prisoner. Snap opens a photographer
 * for one picture only, which lets a test switch between the officer's view and the suspect's.
 */
using Solvane.Content;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Tour;

public sealed class MoneyTour
{
    private static readonly Vector3 Quay = new(0, 0, -56);

    [Fact]
    public void Drawing_cash()
    {
        using var town = Town.Hosted();
        var player = town.Host;
        using var photos = new Photographer(player);

        player.OpenAtm();
        photos.Take("atm-welcome");
        player.Click("Withdraw");
        photos.Take("atm-withdraw");
        // The keys enter 75 as an amount of the player's own.
        foreach (var key in new[] { "Other amount", "Key 7", "Key 5" }) player.Click(key);
        photos.Take("atm-amount");
        player.Click("Continue");
        photos.Take("atm-confirm");
        player.Click("Confirm");
        town.StepSeconds(1.5);
        player.LookAt(player.The<InteractableObject>().Object);
        photos.Take("atm-cash");

        // Picks the machine nearest the world's origin; the camera offset is in that machine's
        // frame, so the view holds whichever way it faces.
        var atm = TownPlaces.All(Place.Atm).MinBy(spot => spot.Position.Length());
        photos.Take("atm-machine", from: atm.ToWorld(new Vector3(-1.6f, 1.7f, 2.2f)), towards: atm.Position + Vector3.Up);
    }

    [Fact]
    public void An_officer_at_work()
    {
        using var town = Town.Dedicated();
        var (officer, suspect) = town.JoinTwo();
        suspect.Teleport(Quay, yaw: 90);
        // The suspect's body as it exists in the officer's own world, which is where the officer's
        // tools are aimed.
        var seen = suspect.BodyOn(officer);

        officer.Use(KnownItems.PassportRequester, seen);
        suspect.Click("Accept");
        town.StepSeconds(0.5);
        Snap(officer, "police-card");
        officer.Click("Close");

        officer.Use(KnownItems.FineClipboard, seen);
        foreach (var key in new[] { "Key 4", "Key 0" }) officer.Click(key);
        Snap(officer, "police-fine-amount");
        officer.Click("Submit");
        // A short wait catches the officer's side while the fine is unanswered; two more seconds
        // pass before the suspect's side is pictured.
        town.StepSeconds(0.6);
        Snap(officer, "police-waiting");
        town.StepSeconds(2);
        Snap(suspect, "police-fine");
        // Refusing the fine ends that request, so the handcuffs start a new one.
        suspect.Click("Deny");

        officer.Use(KnownItems.Handcuffs, seen);
        suspect.Click("Accept");
        town.StepSeconds(1);
        Snap(officer, "police-arrest");
        LeadAway(officer, seen, "police-leading-player");
    }

    [Fact]
    public void A_citizen_comes_quietly()
    {
        using var town = Town.Hosted();
        var (officer, citizen) = (town.Host, town.SpawnCitizen(Quay, paused: true));
        town.MakeObliging(citizen, officer);

        officer.Use(KnownItems.Handcuffs, citizen.Object);
        // No second player is there to click Accept, so the test waits for the officer's Release
        // prompt instead.
        town.StepUntil(() => officer.Sees("Release"));
        LeadAway(officer, citizen.Object, "police-leading-citizen");
    }

    [Fact]
    public void Lunch()
    {
        using var town = Town.Hosted();
        var player = town.Host;
        using var photos = new Photographer(player);
        player.Teleport(Quay, yaw: 180);
        player.Give(KnownItems.Apple, 2);
        player.Equip("Apple");

        player.Press(Key.Q);
        // Stops partway through the meal, so the picture shows the eating and not its end.
        town.StepSeconds(0.55);
        var ahead = player.Body.Transform.TransformPoint(new Vector3(0.8f, 1.6f, 1.7f));
        photos.Take("eating", from: ahead, towards: Quay + Vector3.Up * 1.3f);
    }

    private static void LeadAway(PlayerPeer officer, SceneObject prisoner, string picture)
    {
        // The hands are emptied before F is pressed, so the tool just used is no longer the active
        // one.
        officer.Do(officer.Inventory.UnequipActiveCell);
        officer.Press(Key.F);
        officer.LookAt(officer.Position + new Vector3(30, 1.5f, 0));
        // W stays held while the town steps, so the officer walks for three seconds towards the
        // point 30 metres along x.
        officer.Hold(Key.W);
        officer.Town.StepSeconds(3);

        using var photos = new Photographer(officer);
        // Read after the walk, since the camera has to frame where the prisoner has got to.
        var middle = prisoner.Transform.Position + Vector3.Up;
        photos.Take(picture, from: middle + new Vector3(1.5f, 0.6f, 3.5f), towards: middle);
    }

    private static void Snap(PlayerPeer player, string picture)
    {
        using var photos = new Photographer(player);
        photos.Take(picture);
    }
}
