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

    /// <summary>Skips that many rows of the lesson on show, one at a time.</summary>
    public void SkipRows(int rows)
    {
        this.Hold(Key.Alt);
        for (var row = 0; row < rows; row++)
        {
            this.Click("Skip");
            town.StepSeconds(0.3);
        }

        this.Release(Key.Alt);
    }

    /// <summary>Skips what is left of the lesson on show with this title. The next lesson may begin at once.</summary>
    public void SkipLesson(string title)
    {
        this.Hold(Key.Alt);
        while (this.Sees(title)) this.Click("Skip");
        this.Release(Key.Alt);
    }
}
