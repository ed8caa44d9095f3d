/*
 * Drives the in-game console the way a player does, by keys and typed text, and reads its input
 * line, the texts on show and the settings it changed. Covered are completion and history, several
 * letters arriving at once, the answer to faulty lines, and commands that affect only the player's
 * own client. The first test is one long session in which each step builds on the input and
 * history left by the step before.
 */
using Solvane.Engine.Commands;

namespace Solvane.Game.Tests;

public sealed class ConsoleTests
{
    [Fact]
    public void Commands_are_listed_completed_and_recalled_while_the_game_sees_no_keys()
    {
        using var town = Town.Hosted();
        var ann = town.Host;
        var (input, start) = (ann.Console.input, ann.Position);

        ann.OpenConsole();
        // The backquote must not end up in the line, and W held for half a second must not move
        // the player while the console has the keys.
        ann.Type("`");
        ann.Hold(Key.W, seconds: 0.5);
        Assert.Equal(("", start.XZ), (input.Value, ann.Position.XZ));
        Assert.Equal(19, ann.App.Commands.All.Count);
        Assert.True(ann.Sees("Show/Hide UI"));
        ann.AssertTextFits();

        ann.Type("npc");
        // Tab walks through the matches and starts over after the last. Each entry of the array
        // presses a key, so the order of evaluation is part of the test.
        Assert.Equal(["NPCSpawn ", "NPCDestroy ", "NPCSpawn "], [After(Key.Tab), After(Key.Tab), After(Key.Tab)]);
        Assert.False(ann.Sees("Show/Hide UI"));
        // The third Tab left "NPCSpawn " in the line, so typing 1 completes and runs "NPCSpawn 1",
        // the older of the two history entries expected below.
        ann.Command("1");

        // The text may match in the middle of a name: "fog" finds GraphicsFogEnable. The trailing
        // space left by Tab lets the next letter begin the argument, which Tab completes as well.
        ann.Type("fog");
        ann.Press(Key.Tab);
        ann.Type("f");
        Assert.Equal("GraphicsFogEnable false", After(Key.Tab));
        ann.Press(Key.Enter);

        ann.Type("draft");
        // The third Up stays at the oldest entry instead of wrapping, and going down past the
        // newest brings back the unsent draft.
        Assert.Equal(
            ["GraphicsFogEnable false", "NPCSpawn 1", "NPCSpawn 1", "GraphicsFogEnable false", "draft"],
            [After(Key.Up), After(Key.Up), After(Key.Up), After(Key.Down), After(Key.Down)]);

        ann.Press(Key.Escape);
        Assert.True(ann.App.Input.IsCursorLocked);

        string After(Key key)
        {
            ann.Press(key);
            return input.Value;
        }
    }

    [Fact]
    public void Typing_that_outruns_the_frames_does_not_queue_up()
    {
        using var town = Town.Hosted();
        town.Host.OpenConsole();

        // All four letters are fed in one go. If the console handled one per frame, the line would
        // not yet read "NPCC"; the doubled C also checks that a repeated key is not swallowed.
        town.Host.Feed(feed =>
        {
            foreach (var letter in (Key[])[Key.N, Key.P, Key.C, Key.C])
            {
                feed.Press(letter);
                feed.Type($"{letter}");
                feed.Release(letter);
            }
        });
        Assert.Equal("NPCC", town.Host.Console.input.Value);
    }

    [Fact]
    public void A_wrong_line_is_explained()
    {
        // "PlayerKil1" is one character away from a command and gets a suggestion, while "fly"
        // resembles none. NaN needs a rejection of its own, because .NET parses it as a valid
        // float.
        using var town = Town.Hosted();
        (string Line, string Answer)[] mistakes =
        [
            ("fly", "There is no command \"fly\"."),
            ("PlayerKil1", "There is no command \"PlayerKil1\". Did you mean PlayerKill?"),
            ("PlayerKill now", "PlayerKill takes no arguments."),
            ("ItemSpawnFood 1", "The amount is missing. Write: ItemSpawnFood <itemId> <amount>"),
            ("NPCSpawn 1.5", "The count must be a whole number, not \"1.5\"."),
            ("NPCSpawn 100000", "At most 500 at once."),
            ("UIEnable maybe", "The value must be true or false, not \"maybe\"."),
            ("GraphicsCameraFarClipPlane NaN", "The distance must be a number such as 0.5, not \"NaN\"."),
            ("PlayerHpMax 0", "It must be at least 1."),
            ("ItemSpawnMelee 7 1", "There is no Melee 7. Choose from 0 Baton, 1 Bat, 2 Knife."),
        ];

        foreach (var (line, answer) in mistakes)
        {
            town.Host.Command(line);
            Assert.Contains(answer, town.Host.TextsOnShow());
        }
    }

    [Fact]
    public void Anyone_can_change_what_their_own_client_shows()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();

        ann.Command("GraphicsFogEnable false");
        ann.Command("GraphicsCameraFarClipPlane 40");
        ann.Command("GraphicsCameraLodDistance 0.2");
        Assert.Equal((false, 0.2f), (ann.App.Graphics.IsFogEnabled, ann.App.Graphics.LodBias));
        // Camera.Main is static, so it is read from within ann's app to get her camera and not
        // that of another app in the town.
        Assert.Equal(40, ann.Read(() => Camera.Main!.FarClip));

        var chunks = ann.App.Scenes.FindAll<Chunk>().Count;
        // A new distance alone changes nothing: chunks are recalculated only after the player has
        // moved beyond the threshold. Hence the threshold is lowered to 1 and she moves 2 before
        // the count is expected to fall.
        ann.Command("GraphicsChunkRenderDistance 50");
        Assert.Equal(chunks, ann.App.Scenes.FindAll<Chunk>().Count);
        ann.Command("GraphicsChunkRecalculationThershold 1");
        ann.Teleport(ann.Position + Vector3.UnitX * 2, ann.Body.Transform.EulerAngles.Y);
        town.StepUntil(() => ann.App.Scenes.FindAll<Chunk>().Count < chunks);

        var canvases = ann.App.Screens.Canvases.Count;
        ann.Command("UIEnable false");
        // The console's own canvas stays visible, otherwise there would be no way to enter the
        // command that brings the rest back.
        Assert.Same(ann.Console.Object, Assert.Single(ann.App.Screens.Canvases).Object);
        ann.Command("UIEnable true");
        Assert.Equal(canvases, ann.App.Screens.Canvases.Count);

        const string progress = "TutorialLastCompletedTask_JobNone";
        // Makes sure there is progress to reset; without it the final check would pass even if the
        // command did nothing.
        Assert.NotEqual(-1, ann.App.Store.GetInt(progress, -1));
        ann.Command("PlayerTutorialReset");
        Assert.Equal(-1, ann.App.Store.GetInt(progress, -1));
    }
}
