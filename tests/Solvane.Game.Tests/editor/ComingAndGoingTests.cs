/*
 * Follows players between the character editor and the town: repeated rounds, the loading screen,
 * refused and broken connections, the pause menu and the connection panel. Each test starts a
 * Town, acts through a player's controls and steps the town until the expected state is reached.
 * Watch serves the test of repeated rounds, which looks for scenes that outlive their unloading.
 */
using System.Runtime.CompilerServices;
using Solvane.CharacterEditorModule.Scripts;
using Solvane.Content;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class ComingAndGoingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ten_rounds_of_town_and_editor_leave_nothing_behind(bool hosted)
    {
        using var town = Town.Start(hosted);
        var player = town.FirstPlayer();
        // Weak references let the views be collected; a list of the views themselves would keep
        // them alive.
        var left = new List<WeakReference>();
        var objectCounts = new HashSet<int>();

        for (var round = 0; round < 10; round++)
        {
            left.Add(Watch<PlayerAppearanceView>(player));
            player.ReturnToEditor();
            // Equal counts collapse into one entry, so a single object left over per round would
            // give ten entries and fail the test.
            objectCounts.Add(player.App.Scenes.ObjectCount);
            Assert.False(player.App.Network.Client.IsActive || player.App.Network.Server.IsActive);
            Assert.Empty(town.Server.App.Network.Server.Connections);
            left.Add(Watch<PlayerEditorView>(player));
            player.EnterTown();
        }

        GC.Collect();
        Assert.Single(objectCounts);
        // Each round adds two references, twenty in all. The two of the last round are left out,
        // since something may still hold what was unloaded last.
        Assert.DoesNotContain(left.SkipLast(2), scene => scene.IsAlive);
    }

    [Fact]
    public void The_loading_screen_lifts_once_the_scenery_round_the_player_is_there()
    {
        using var town = Town.Dedicated();
        var player = town.OpenEditor();

        player.Choose("Enter the town");
        // Either no loading screen exists or it has stopped blocking the pointer; both count as
        // lifted.
        town.StepUntil(() => player.HasArrived && player.App.Scenes.Find<LoadingScreen>()?.screen.BlocksPointer != true);

        var eye = player.Read(() => Camera.Main!.Transform.Position.XZ);
        // Inactive chunks are included on purpose: otherwise one that is not shown yet would be
        // missing from the list instead of failing the check. Height is ignored in the distance.
        var near = player.App.Scenes.FindAll<Chunk>(includeInactive: true)
            .Where(chunk => Vector2.Distance(chunk.Transform.Position.XZ, eye) < 100).ToList();
        Assert.NotEmpty(near);
        Assert.All(near, chunk => Assert.True(chunk.Object.IsActive && !chunk.IsLoading));
    }

    [Theory]
    [InlineData(DisconnectReasons.NoAnswer)]
    [InlineData(DisconnectReasons.OtherVersion)]
    [InlineData(DisconnectReasons.ServerFull)]
    [InlineData(DisconnectReasons.Lost)]
    [InlineData(DisconnectReasons.ServerStopped)]
    public void A_player_who_cannot_play_is_told_why_in_the_editor(string reason)
    {
        // With room for one player, a single other player fills the server.
        using var town = Town.Dedicated(Town.Quiet with { MaxPlayers = 1 });
        var player = town.OpenEditor();
        // These three causes must be in place before the player tries to enter. The other two
        // break a connection that already exists, so they follow a second after the attempt.
        if (reason == DisconnectReasons.NoAnswer) town.Server.Stop();
        if (reason == DisconnectReasons.ServerFull) town.Join();
        if (reason == DisconnectReasons.OtherVersion) player.App.Network.Version = "0.0.1";

        player.Choose("Enter the town");
        town.StepSeconds(1);
        if (reason == DisconnectReasons.ServerStopped) town.Server.Stop();
        if (reason == DisconnectReasons.Lost)
        {
            town.Link.IsCut = true;
            // A cut link shows up first as a wait for the server; only later does the player fall
            // back to the editor.
            town.StepUntil(() => player.Sees("Waiting for the server"));
        }

        player.WaitForEditor(seconds: 30);
        Assert.True(player.Sees(reason));
        // The message has a button, so the mouse must be free to click it.
        Assert.False(player.App.Input.IsCursorLocked);
        player.Click("Close");
        Assert.False(player.Sees(reason));
    }

    [Fact]
    public void The_exit_waits_for_the_first_login_and_says_so()
    {
        using var town = Town.Dedicated();
        town.Services.Stop();
        var player = town.OpenEditor();

        player.Choose("Enter the town");
        // While the services are down the player stays in the editor and is shown the address that
        // is being waited for.
        Assert.True(player.IsInEditor && player.Sees(town.Services.ForClient.Address));

        town.Services.Restart();
        town.StepUntil(() => player.Sees("Signed in as"));
        player.EnterTown();
    }

    [Fact]
    public void The_pause_menu_opens_over_everything_and_gives_the_mouse_back()
    {
        using var town = Town.Hosted();
        var (player, canvas) = (town.Host, town.Host.The<PauseMenu>().canvas);

        player.Press(Key.Escape);
        // Sorting order 999 puts the menu above the other screens; closing it must restore the
        // order of the HUD and lock the cursor again.
        Assert.Equal((999, false), (canvas.SortingOrder, player.App.Input.IsCursorLocked));
        Assert.True(player.Sees("Developer console"));
        player.AssertTextFits();

        player.Click("Resume");
        town.Step();
        Assert.Equal((ScreenOrder.Hud, true), (canvas.SortingOrder, player.App.Input.IsCursorLocked));
    }

    [Fact]
    public void On_a_phone_the_pause_menu_names_the_controls_on_the_screen()
    {
        using var town = Town.Dedicated();
        town.JoinsByTouch = true;
        var player = town.Join();

        player.Click("Menu");

        Assert.True(player.Sees("Left stick") && player.Sees("Close a screen"));
        // The console is offered in the menu on a desktop, as the test above shows, but not with
        // touch controls.
        Assert.False(player.Sees("Developer console"));
        player.AssertTextFits();
    }

    [Fact]
    public void The_connection_panel_hosts_adds_a_dummy_stops_and_hosts_again()
    {
        using var town = Town.Hosted();
        var player = town.Host;
        player.App.Scenes.LoadNow(ConnectScene.Name);
        town.Settle();

        // The second round proves that stopping leaves the panel able to host again.
        for (var round = 0; round < 2; round++)
        {
            player.HostWithADummy();
            player.Click("Stop Host");
            // Alt must be up again before the next round begins.
            player.Release(Key.Alt);
            town.StepUntil(() => player.Sees("Server Only"));
        }
    }

    /// <summary>
    /// The strong reference lives only in this method's own frame. Inlined, it could linger in the
    /// test's frame and keep the view alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Watch<T>(Peer peer) where T : class => new(peer.The<T>());
}
