/*
 * Plays a newcomer's whole way from the character editor to a first job, once with keys and once
 * by touch. A Newcomer helper performs the lessons and reports each hint through a callback that
 * takes a picture.
 */
using Solvane.Content;
using Solvane.Jobs;

namespace Solvane.Tour;

public sealed class TutorialTour
{
    [Theory]
    [InlineData("keys")]
    [InlineData("touch")]
    public void From_the_editor_to_the_first_job(string controls)
    {
        using var town = Town.Dedicated(Town.Quiet with { Citizens = 10 });
        (town.JoinsAsNewcomer, town.JoinsByTouch) = (true, controls == "touch");
        var player = town.OpenEditor();
        player.EnterTown();
        // Shared by the callback and the picture taken by hand below, so the numbers run on
        // without a gap from 01.
        var stop = 0;
        using var photos = new Photographer(player);
        var newcomer = new Newcomer(player, seen: hint => photos.Take($"tutorial-{controls}-{++stop:00}-{hint}"));
        newcomer.LearnControls();
        newcomer.GoShopping();
        newcomer.FindJob();

        // The first steps belong to every job's tutorial, and begin again with the job.
        player.Do(() => JobsManager.Instance!.StartJobInClosestArea(JobType.Police));
        player.WaitForHint(controls == "touch" ? "Push the right stick" : "Move the mouse");
        photos.Take($"tutorial-{controls}-{++stop:00}-again");
        player.SkipLesson("First steps");
        newcomer.FetchTool(Place.PoliceLocker, "Handcuffs");
    }
}
