/*
 * Plays through the console, the recording camera and the rig scenes, and saves pictures for a
 * person to look at; the tests themselves assert nothing about them. Each one opens a town or a
 * sandbox, attaches a Photographer to the player, drives the player with keys and commands, lets
 * time pass and takes the picture. Taking a picture steps a single frame, so the waits before it
 * are what gives spawns, movements and screens the time to show.
 */
using Solvane.Content;

namespace Solvane.Tour;

public sealed class AdminTour
{
    [Fact]
    public void The_console_of_a_dedicated_servers_administrator()
    {
        using var town = Town.Dedicated();
        var admin = town.JoinAsAdministrator();
        using var photos = new Photographer(admin);
        admin.StandAt(new Vector3(0, 0, -56), lookingAt: new Vector3(30, 0, -50));
        town.StepSeconds(1);

        admin.OpenConsole();
        photos.Take("console");
        string[] lines = ["ItemSpawnAll Weapon", "NPCSpawn 3", "PlayerHpMax 60", "ItemSpawnFood 9 1"];
        foreach (var line in lines) admin.Command(line);
        // The commands spawn things in the town, which need time to appear before the picture.
        town.StepSeconds(2);
        admin.Type("player");
        photos.Take("console-in-use");
    }

    [Fact]
    public void The_graphics_commands_seen_from_the_recording_camera()
    {
        using var town = Town.Hosted();
        var ann = town.Host;
        using var photos = new Photographer(ann);
        // Nothing moves the player or the camera once "recording" is taken, so the pictures after
        // it share one view and differ by the commands alone.
        ann.StandAt(new Vector3(10, 0, -56), lookingAt: new Vector3(0, 1.5f, 0));
        ann.AllowRecording();
        ann.Press(Key.G);
        ann.Hold(Key.E, seconds: 6);
        ann.Feed(feed => feed.TurnWheel(-18));
        ann.MoveMouseBy(0, -140);
        town.StepSeconds(2);
        photos.Take("recording");

        Show("ui-off", "UIEnable false");
        Show("low-detail", "GraphicsCameraLodDistance 0.1");
        // Commands add up from picture to picture. The detail distance is put back here so that it
        // does not spoil the next ones, while the UI stays off and the chunk distance of 10 still
        // holds for "far-clip" and "fog-off".
        ann.Command("GraphicsCameraLodDistance 0.7");
        Show("near-chunks", "GraphicsChunkRenderDistance 10", "GraphicsChunkRecalculationThershold 0");
        Show("far-clip", "GraphicsCameraFarClipPlane 110");
        Show("fog-off", "GraphicsFogEnable false");

        void Show(string name, params string[] lines)
        {
            foreach (var line in lines) ann.Command(line);
            // An open console would cover the view that the command has changed.
            ann.CloseConsole();
            town.StepSeconds(0.5);
            photos.Take($"console-{name}");
        }
    }

    [Fact]
    public void Moves_and_holding()
    {
        using var box = new Sandbox();
        using var photos = new Photographer(box.Peer);
        box.App.Scenes.LoadNow(MovesScene.Definition);
        box.StepSeconds(1);
        // Nothing but the picture's own frame follows the key, so the rig is caught in the middle
        // of its move.
        box.Peer.Hold(Key.Space, seconds: 0.3);
        photos.Take("rig-moves");

        box.App.Scenes.LoadNow(HoldingScene.Definition);
        box.StepSeconds(1);
        // The button is found by the firearm's own name, so renaming the weapon does not break
        // this step, but reordering Firearms.All changes which one is held.
        box.Peer.Click(Firearms.All[1].Template.Name);
        box.StepSeconds(1);
        photos.Take("rig-holding");
        box.Peer.Press(Key.MouseRight);
        box.StepSeconds(1);
        photos.Take("rig-holding-raised");
    }

    /// <summary>
    /// The scene's name also names the picture, as in rig-dialogs, so two rows with one scene would
    /// overwrite each other.
    /// </summary>
    [Theory]
    [InlineData("dialogs", Key.F1)]
    [InlineData("quests", Key.F1)]
    [InlineData("weapon", Key.F2)]
    public void A_rig_in_town(string scene, Key action)
    {
        using var town = Town.HostedIn(scene);
        using var photos = new Photographer(town.Host);
        town.StepSeconds(2.5);
        town.Host.Press(action);
        town.StepSeconds(1);
        photos.Take($"rig-{scene}");
    }

    [Fact]
    public void The_health_and_item_rigs_in_use()
    {
        // Each town has a block of its own and is gone before the next one opens. Within a block
        // the photographer is declared later and so disposed first, while its player still exists.
        using (var town = Town.HostedIn(HealthScene.Definition.Name))
        {
            using var photos = new Photographer(town.Host);
            town.SpawnCitizen(town.Host.Position + new Vector3(1.5f, 0, 3), paused: true);
            town.StepSeconds(2.5);
            foreach (var key in (Key[])[Key.F1, Key.F4, Key.F4, Key.F4, Key.F4]) town.Host.Press(key);
            town.StepSeconds(2);
            photos.Take("rig-health");
        }

        using (var town = Town.HostedIn(ItemsScene.Definition.Name))
        {
            var ann = town.Host;
            using var photos = new Photographer(ann);
            town.StepSeconds(2.5);
            ann.Press(Key.F3);
            town.StepSeconds(1);
            // Takes the first item in the world for the Glock. If another lay at this place in the
            // list, the wait for a Glock below would not be met.
            var glock = ann.WorldItems[0].Object;
            ann.StandAt(glock.Transform.Position + new Vector3(1.3f, 0, 0), glock.Transform.Position);
            town.StepSeconds(0.5);
            photos.Take("rig-items-spawned");

            ann.Interact(glock);
            // Picking up takes effect some steps later, and Equip needs the weapon to be in the
            // inventory.
            town.StepUntil(() => ann.CountOf("Glock") == 1);
            ann.Equip("Glock");
            ann.Press(Key.MouseRight);
            ann.Press(Key.F4);
            ann.Press(Key.F5);
            town.StepSeconds(1);
            photos.Take("rig-items-in-hand");
        }
    }
}
