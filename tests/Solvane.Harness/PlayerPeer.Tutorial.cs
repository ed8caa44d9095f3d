using Solvane.Tutorial;

namespace Solvane.Harness;

// Doing what the tutorial's hints say.
public sealed partial class PlayerPeer
{
    /// <summary>The words of the hint that is on show, if any.</summary>
    public string Hint => Read(() => string.Join(' ',
        App.Scenes.FindAll<HintCard>().SelectMany(card => card.Object.FindAllInChildren<Text>()).Select(text => text.Value)));

    public void WaitForHint(string words)
    {
        town.StepUntil(() => Hint.Contains(words), what: $"{Name} reads the hint \"{words}\"");
        town.StepSeconds(0.5);
        Assert.Single(App.Scenes.FindAll<HintCard>());
    }
}
