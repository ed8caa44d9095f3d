/*
 * Checks the guide that leads a player to a goal, both the search for a tagged object and the
 * trail drawn on the ground.
 */
using Solvane.Content;
using Solvane.Engine.Navigation;

namespace Solvane.Game.Tests;

public sealed class GuideTests
{
    [Fact]
    public void A_search_follows_its_goal_until_the_path_is_cleared()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        var answers = new List<float>();
        // The search begins before any object has the tag, so it has to keep looking until one
        // appears.
        ann.Do(() => NavigationManager.Instance!.FindNearestTag("Goal", point => answers.Add(point.X), true, 1, 1));
        town.Settle();

        var goal = town.Server.Read(() => town.Server.App.Scenes.Add(new SceneObject("Late") { Tag = "Goal" }.At(10, 0, 0)));
        town.StepSeconds(2.2);
        // A shift of 0.5 brings no new answer, while the move on to 13 does. The move to 20 comes
        // after the path is cleared, so nobody is told of it.
        MoveGoalTo(10.5f);
        MoveGoalTo(13);
        ann.Do(() => NavigationManager.Instance!.ClearPath());
        town.Settle();
        MoveGoalTo(20);
        Assert.Equal([10, 13], answers);

        void MoveGoalTo(float x)
        {
            town.Server.Do(() => goal.At(x, 0, 0));
            town.StepSeconds(1.2);
        }
    }

    [Fact]
    public void The_trail_reaches_every_place_over_open_ground_and_comes_back_for_a_player_who_strays()
    {
        using var town = Town.Hosted();
        var ann = town.Host;
        foreach (var place in new[] { Place.LoaderDrop, Place.OrchardGate, Place.HospitalSpawn })
        {
            var goal = TownPlaces.All(place).First().Position;
            ann.Do(() => NavigationManager.Instance!.DrawPath(goal));
            Assert.InRange(Vector3.Distance(ann.TrailEnd, goal), 0, 0.2f);

            var points = ann.Guide.trail.Points.ToArray();
            Assert.InRange(Vector3.Distance(points[0], ann.Position), 0, 2);
            // Testing the middle of each stretch catches a trail whose corners lie on the mesh but
            // which cuts across an obstacle between them.
            Assert.All(points.Zip(points.Skip(1)), stretch =>
                Assert.True(ann.App.Navigation.Mesh!.SamplePosition((stretch.First + stretch.Second) / 2, 0.4f, out _)));
        }

        ann.Teleport(TownPlaces.One(Place.LoaderDrop).Position);
        town.StepSeconds(1.2);
        // The host has jumped away from the trail's start, so within the 1.2 seconds it must have
        // been drawn again from the new position.
        Assert.InRange(Vector3.Distance(ann.Guide.trail.Points[0], ann.Position), 0, 2);
    }
}
