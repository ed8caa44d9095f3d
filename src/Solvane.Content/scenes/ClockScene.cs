/*
 * Builds the whole town scene, then changes it: the day is shortened, a timer panel is added, and
 * the tablet's opener is switched off once a loaded scene contains it.
 */
using Solvane.Tablet;
using Solvane.WorldState.Scripts;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The town with a day of half a minute, and the global clock on screen.</summary>
public static class ClockScene
{
    private const float MinutesInDay = 0.5f;

    public static SceneDefinition Definition =>
        new("clock", Build) { Description = "Day and night in half a minute, and the clock's timers." };

    /// <summary>
    /// The amounts are assigned to the view while the panel is being laid out, so the controller
    /// writes to the very widgets on screen.
    /// </summary>
    public static SceneObject Timers()
    {
        var view = new TestSceneGlobalTimeUIController { startTimerColor = Palette.Lagoon, endTimerColor = Palette.Grass };
        return Screen("Clock screen", ScreenOrder.Hud,
            Panel("Clock",
                Fact("Global time", view.globalTimeText = Amount()),
                Divider(),
                Row(KeyCap("Y"), Fact("Server timer", view.serverTimerText = Amount()).Grow()),
                Row(KeyCap("T"), Fact("Client timer", view.clientTimerText = Amount()).Grow()),
                Caption("Only a host starts the server timer, and the client timer runs only on a player who has joined."))
                .Wide(320).Dock(Anchors.TopRight).Shifted(0, -RigPanel.Drop)).With(view);
    }

    private static void Build(Scene scene)
    {
        // This has to come first, because the search below needs the town's roots; Single throws
        // unless they hold exactly one cycle controller.
        TownScene.Definition.Build(scene);
        var cycle = scene.Roots.SelectMany(root => root.FindAll<DayNightCycleController>()).Single();
        cycle.minutesInDay = MinutesInDay;
        scene.Add(Timers());
        scene.App.Scenes.SceneLoaded += PutTabletAway;
    }

    // Here its key starts the client timer.
    private static void PutTabletAway(Scene loaded)
    {
        // Without an opener the handler stays subscribed and tries again at the next load; once it
        // finds one, it unsubscribes.
        if (loaded.App.Scenes.Find<TabletOpener>() is not { } opener) return;

        opener.Object.IsActive = false;
        loaded.App.Scenes.SceneLoaded -= PutTabletAway;
    }
}
