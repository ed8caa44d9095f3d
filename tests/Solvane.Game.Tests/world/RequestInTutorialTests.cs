using Solvane.Jobs;
using Solvane.Modding;
using Solvane.Tutorial;

namespace Solvane.Game.Tests;

/// <summary>
/// A request reaches a newcomer whose tutorial is running, and is answered just as a row of it is done, or as the next
/// row's hint comes a moment later. The click answers the request and does not go into the world.
/// </summary>
public sealed class RequestInTutorialTests
{
    public static TheoryData<Pairing, int> Cases()
    {
        var cases = new TheoryData<Pairing, int>();
        foreach (var pairing in Enum.GetValues<Pairing>())
            foreach (var frames in new[] { 0, 20 })
                cases.Add(pairing, frames);

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_fine_answered_as_a_tutorial_row_is_done_is_answered(Pairing pairing, int framesAfterRow)
    {
        using var town = Town.For(pairing, prepare: Newcomer);
        var (officer, offender) = town.Meet(pairing);
        offender.WaitForHint("Move the mouse");
        offender.MoveMouseBy(-200, 0);
        offender.WaitForHint("W A S D");

        officer.FetchTool(KnownItems.FineClipboard);
        officer.Use(KnownItems.FineClipboard, offender.BodyOn(officer), 60);
        Assert.True(offender.Sees("Pay $60"));
        var jumpRow = offender.Read(() => offender.App.Scenes.Find<JumpingTutorial>(includeInactive: true)!);
        offender.Hold(Key.W);
        town.StepUntil(() => offender.Read(jumpRow.IsPlaying), seconds: 6, $"{offender.Name} has walked a few steps");
        offender.Release(Key.W);
        town.Step(framesAfterRow);

        offender.Click("Accept");
        town.Settle();
        town.StepUntil(() => officer.Sees("The citizen agreed\nto pay a fine"), seconds: 2, $"{officer.Name} is answered");
        town.StepSeconds(1);
        Assert.Equal((160m, 40m), (officer.Balance, offender.Balance));
        Assert.False(offender.Sees("Pay $60"));
    }

    private static void Newcomer(App app)
    {
        foreach (var job in Enum.GetValues<JobType>()) app.Store.DeleteKey(TutorialManager.SaveKeyOf(job));
    }
}
