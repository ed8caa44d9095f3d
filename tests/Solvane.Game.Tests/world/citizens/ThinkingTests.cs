/*
 * Checks how a citizen picks and keeps its goals, without a town or a network. Each test makes a
 * bare citizen in the sandbox with NewCitizen, then either calls the evaluators and goals directly
 * or steps frames. Fixed stands in for a real evaluator where only the choice between ratings
 * matters.
 */
using Solvane.AI;
using Solvane.Engine.Navigation;

namespace Solvane.Tests;

public sealed class ThinkingTests : Sandbox
{
    /// <summary>
    /// In the first row the two ratings of 0.06 tie and the later one, index 2, wins. NaN neither
    /// wins nor blocks the others, and when no rating reaches zero nothing is chosen, which
    /// FindIndex reports as -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.05, 0.06, 0.06 }, 2)]
    [InlineData(new[] { 0.0, 0.0, -1 }, 1)]
    [InlineData(new[] { 0.5, double.NaN, 0.1 }, 0)]
    [InlineData(new[] { -0.1, double.NaN }, -1)]
    public void The_keenest_evaluator_is_chosen_and_of_equals_the_last(double[] ratings, int chosen)
    {
        var evaluators = ratings.Select(rating => new Fixed(rating)).ToList();
        new ThinkGoal(NewCitizen(), [.. evaluators]).Arbitrate();

        Assert.Equal(chosen, evaluators.FindIndex(evaluator => evaluator.WasChosen));
    }

    [Fact]
    public void Choosing_the_current_kind_of_goal_leaves_it_running_and_another_kind_ends_it()
    {
        var npc = NewCitizen();
        var sitting = new SittingGoalEvaluator(1);
        sitting.SetGoal(npc);
        var first = npc.ThinkingGoal.Current!;
        first.Process();

        // The evaluator must compare kinds and leave the goal object in place; a new one would
        // start the sitting over.
        sitting.SetGoal(npc);
        Assert.Same(first, npc.ThinkingGoal.Current);
        Assert.Equal(NPCState.Sitting, npc.State);

        new ExploreGoalEvaluator(1).SetGoal(npc);
        Assert.IsType<ExploreGoal>(Assert.Single(npc.ThinkingGoal.SubGoals));
        Assert.Equal(NPCState.None, npc.State);
    }

    [Fact]
    public void Home_pulls_from_just_beyond_the_far_distance_and_never_in_a_panic()
    {
        var npc = NewCitizen();
        // A new evaluator is made for every call, so whatever is remembered between distances lies
        // in the citizen.
        double PullAt(float distance)
        {
            npc.Transform.Position = Vector3.UnitX * distance;
            return new ReachHomeGoalEvaluator(1).CalculateDesirability(npc);
        }

        Assert.Equal(0, PullAt(10));
        Assert.Equal(0.0099, PullAt(10.1f), precision: 4);
        Assert.Equal(0.06f, PullAt(11));
        // The order of distances matters. Having gone beyond 10, the citizen still counts as far
        // at 6, and only coming in to 4 clears that.
        Assert.True(PullAt(6) < 0 && npc.IsFarFromHome);
        Assert.True(PullAt(4) == 0 && !npc.IsFarFromHome);
        npc.Adrenaline = Adrenaline.Panic;
        Assert.Equal(0, PullAt(50));
    }

    [Fact]
    public void With_no_ground_to_walk_on_a_citizen_stays_where_it_is()
    {
        var npc = NewCitizen();
        // No surface has been placed, so the agent has no mesh to move on in these 60 frames.
        for (var frame = 0; frame < 60; frame++, Step()) npc.Tick();

        Assert.Equal(Vector3.Zero, npc.Pos);
    }

    [Fact]
    public void A_wanderer_keeps_moving()
    {
        var field = new NavMeshPlan();
        field.Walk([new(-50, -50), new(50, -50), new(50, 50), new(-50, 50)]);
        Place(new NavMeshSurface { Source = new NavMeshSource(() => field) });
        var npc = NewCitizen();

        // The goal is processed only once, so the walk has to go on by itself through the
        // sandbox's steps.
        new WanderGoal(npc).Process();
        StepUntil(() => npc.Pos.Length() > 5, seconds: 30);
    }

    private Citizen NewCitizen()
    {
        var citizen = Add(new SceneObject("Citizen", new Citizen(), new NavAgent())).Get<Citizen>();
        citizen.Init();
        return citizen;
    }

    private sealed class Fixed(double rating) : GoalEvaluator(rating)
    {
        public bool WasChosen { get; private set; }

        /// <summary>
        /// Hands back the rating given to the constructor, so a test sets the outcome exactly.
        /// </summary>
        public override double CalculateDesirability(NPC bot) => characterBias;

        public override void SetGoal(NPC owner) => WasChosen = true;
    }
}
