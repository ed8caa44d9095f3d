/*
 * Times a hosted town with a walking player and reports what frames, outfit changes and idle
 * objects cost. Measure loads the scenery, adds a crowd and records two laps in the window,
 * keeping only the second. The window is closed before DressingMs and CostOfIdleObjects run, so
 * those time the app without it. The idle objects stay in the scene once added, so their
 * measurement has to come last.
 */
using System.Diagnostics;
using Solvane.Content;
using Solvane.Player;

namespace Solvane.Bench;

/// <summary>Walks up and down the main square in the real window, with other characters in view.</summary>
internal static class FrameBench
{
    private const int DefaultCrowd = 20;
    private const int CrowdColumns = 5;
    private const int FramesEachWay = 100;
    private const int IdleObjects = 10_000;
    private const int UndrawnFrames = 1000;
    private const int SecondsToLoadScenery = 3;
    private const int Dressings = 40;

    private static readonly Vector3 Start = new(-6, 0, -14);
    private static readonly Vector3 CrowdCorner = new(-11, 0, -2);

    public static Figures Measure(BenchOptions options)
    {
        using var town = Town.Hosted();
        town.Host.Teleport(Start);
        town.StepSeconds(SecondsToLoadScenery);

        var app = town.Host.App;
        using var _ = app.Enter();
        for (var i = 0; i < (options.Players ?? DefaultCrowd); i++) app.Scenes.Add(Bystander(i));

        Figures figures;
        using (var recorder = new FrameRecorder(app))
        {
            // The first lap compiles the shaders and uploads the meshes.
            recorder.Record(2 * FramesEachWay, frame => Pace(app.Input.Feed, frame));
            figures = recorder.Record(2 * FramesEachWay, frame => Pace(app.Input.Feed, frame));
        }

        figures["dress_ms"] = DressingMs(town.Host.Body.Get<PlayerAppearanceView>());
        Console.WriteLine($"{IdleObjects:N0} idle scene objects add {CostOfIdleObjects(app):F3} ms to a frame.");
        return figures;
    }

    private static SceneObject Bystander(int index)
    {
        SceneObject person = new Mannequin((CharacterGender)(index % 2)).Randomized().Playing(FittingController.Asset);
        // Index 7 falls in column 2 of row 1, which puts it at x -8 and z 1.
        return person.At(CrowdCorner + new Vector3(index % CrowdColumns * 1.5f, 0, index / CrowdColumns * 3), yaw: 180);
    }

    /// <summary>The player changes between looks of both genders, each dressed on the rig and merged into one mesh.</summary>
    private static double DressingMs(PlayerAppearanceView player)
    {
        // Looks alternate in gender, and as there is an even number of them, the wrap from the
        // last to the first changes gender too.
        var looks = Enumerable.Range(0, 4)
            .Select(index => new Mannequin((CharacterGender)(index % 2)).Randomized().Look.GetJsonFromModel()).ToArray();
        var samples = new double[Dressings];
        for (var dressing = 0; dressing < samples.Length; dressing++)
        {
            // Stored before the clock starts, so that only the change of outfit is timed.
            player.App.Store.SetString(PlayerAppearanceView.StoredLookKey, looks[dressing % looks.Length]);
            var began = Stopwatch.GetTimestamp();
            player.ChangeOutfit(OutfitType.Default);
            samples[dressing] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        return Figures.Percentile(samples, 50);
    }

    private static void Pace(InputFeed input, int frame)
    {
        // Keys stay held between frames, so they change only at frames 0 and 100 of a lap.
        // Releasing S at frame 0 also ends the walk back of the lap before.
        if (frame % FramesEachWay != 0) return;

        var (from, to) = frame / FramesEachWay % 2 == 0 ? (Key.S, Key.W) : (Key.W, Key.S);
        input.Release(from);
        input.Press(to);
    }

    /// <summary>
    /// Subtracts the median frame before the objects are added from the one after, so noise can
    /// make a very small cost come out negative.
    /// </summary>
    private static double CostOfIdleObjects(App app)
    {
        // Once for nothing, so that the runtime has finished optimising before the two that are compared.
        MedianFrameMs(app);
        var without = MedianFrameMs(app);
        for (var i = 0; i < IdleObjects; i++) app.Scenes.Add(new SceneObject("Idle", new Idle()).At(i, 0, 0));
        return MedianFrameMs(app) - without;
    }

    private static double MedianFrameMs(App app)
    {
        var samples = new double[UndrawnFrames];
        for (var frame = 0; frame < samples.Length; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            app.Step(FrameRecorder.FrameSeconds);
            samples[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        return Figures.Percentile(samples, 50);
    }

    private sealed class Idle : Component;
}
