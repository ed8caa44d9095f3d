/*
 * Pictures the tutorial checklist for newcomers in a quiet town. The first test goes through keys
 * and touch in two window sizes, skips some rows and then takes two jobs in turn; the second
 * leaves in mid-lesson and joins again. Both wait for a known hint before they skip rows, so the
 * lesson is sure to have begun.
 */
using Solvane.Jobs;

namespace Solvane.Tour;

/// <summary>The checklist with every row of a lesson, beside the job quests, and a lesson that begins again.</summary>
public sealed class PartsHoldTutorialTour
{
    [Theory]
    [InlineData("keys", 1280, 720)]
    [InlineData("keys", 1024, 768)]
    [InlineData("touch", 1280, 720)]
    [InlineData("touch", 1024, 768)]
    public void Every_row_of_the_first_steps_and_of_a_job_quest(string controls, int width, int height)
    {
        using var town = Town.Dedicated(Town.Quiet);
        (town.JoinsAsNewcomer, town.JoinsByTouch) = (true, controls == "touch");
        var player = town.Join();
        using var photos = new Photographer(player, width, height);
        // The controls and the size keep the four runs apart, as in
        // partshold-tutorial-touch-1024x768-2-farmer.
        var name = $"partshold-tutorial-{controls}-{width}x{height}";
        player.WaitForHint(controls == "touch" ? "Push the right stick" : "Move the mouse");
        player.SkipRows(3);
        town.StepSeconds(1.5);
        photos.Take($"{name}-1-rows");
        player.AssertTextFits();

        // A job begins the first steps again, under the job's quest.
        foreach (var job in new[] { JobType.Farmer, JobType.Loader })
        {
            // A phone changes jobs by the card's button.
            if (controls == "touch" && player.Job != JobType.None) player.LeaveJob();
            player.TakeJob(job);
            town.StepSeconds(1.5);
            photos.Take($"{name}-2-{job.ToString().ToLowerInvariant()}");
            player.AssertTextFits();
        }
    }

    [Fact]
    public void A_lesson_left_half_way_begins_again_at_its_first_row()
    {
        using var town = Town.Dedicated(Town.Quiet);
        town.JoinsAsNewcomer = true;
        var player = town.Join();
        // The photographer belongs to one player's peer, so its block ends before that player
        // leaves and a new one is made after the return.
        using (var photos = new Photographer(player))
        {
            player.WaitForHint("Move the mouse");
            player.SkipRows(5);
            town.StepSeconds(1.5);
            photos.Take("partshold-tutorial-again-1-half-way");
        }

        // Rejoin returns the peer to use from here on, which is why the variable is replaced.
        player = town.Rejoin(player);
        using (var photos = new Photographer(player))
        {
            // This is the hint of the first row, so waiting for it shows that the five skipped
            // rows were not kept.
            player.WaitForHint("Move the mouse");
            town.StepSeconds(1);
            photos.Take("partshold-tutorial-again-2-first-row");
        }
    }
}
