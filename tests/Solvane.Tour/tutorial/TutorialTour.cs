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
        var stop = 0;
        Play(newcomer => newcomer.LearnControls());

        player = town.Rejoin(player);
        Play(newcomer =>
        {
            newcomer.GoShopping();
            newcomer.FindJob();
            player.Do(() => JobsManager.Instance!.StartJobInClosestArea(JobType.Police));
            newcomer.FetchTool(Place.PoliceLocker, "Handcuffs");
        });

        void Play(Action<Newcomer> steps)
        {
            using var photos = new Photographer(player);
            steps(new Newcomer(player, seen: hint => photos.Take($"tutorial-{controls}-{++stop:00}-{hint}")));
        }
    }
}
