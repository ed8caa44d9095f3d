using Solvane.Player;
using Solvane.UI;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>What shows a player what can be used: outlines, prompts with their keys, and the held weapon's rounds.</summary>
public static class InteractionAids
{
    private const float PromptIndent = 48;

    public static SceneObject Build() => new SceneObject("Interaction Aids", Outlines()).WithChildren(Prompts());

    // The search starts at the camera, which stands this far behind the player; what glows lies within the usual 4 m of the
    // player's view.
    private const float CameraBehindPlayer = 3.6f;
    private const float SearchBeyondPlayer = 4;

    private static OutlineManager Outlines() =>
        new() { defaultColor = Theme.Accent, searchDistance = CameraBehindPlayer + SearchBeyondPlayer };

    private static SceneObject Prompts()
    {
        var prompts = new InteractionPrompts { aimedKey = KeyCap("F"), aimedText = Label().Plain(), selfText = Label() };
        var rounds = new ModUIManager { generalText = Amount() };
        rounds.backing = Chip(rounds.generalText).Named("Rounds").Hidden();
        prompts.aimedPrompt = Chip(prompts.aimedKey, prompts.aimedText).Named("Prompt").Hidden();
        prompts.selfPrompt = Prompt("Q", prompts.selfText).Hidden();

        // Below the crosshair it would cover the very thing that lies there to be picked up.
        prompts.aimedPrompt.Dock(Anchors.Center).Shifted(PromptIndent, 0).Layout.Pivot = Anchors.Left;

        return Screen("Prompts", ScreenOrder.Hud,
                prompts.aimedPrompt,
                Column(rounds.backing, prompts.selfPrompt).Across(Align.Center).Dock(Anchors.Bottom).Shifted(0, 96))
            .With(prompts, rounds);
    }
}
