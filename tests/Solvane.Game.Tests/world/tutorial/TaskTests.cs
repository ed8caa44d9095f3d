using Solvane.Content;
using Solvane.Jobs;
using Solvane.Player;
using Solvane.Tutorial;

namespace Solvane.Tests;

public sealed class TaskTests : IDisposable
{
    private readonly Sandbox _box = new();

    public void Dispose() => _box.Dispose();

    [Fact]
    public void Hints_appear_one_after_another_and_a_task_reports_once()
    {
        SceneObject[] hints = [new("first"), new("second")];
        var task = new Chore { isPartOfGroup = true, tooltips = [new(hints[0], 1), new(hints[1], 2)] };
        _box.App.Scenes.Add(new SceneObject("Task", task));
        var reports = 0;
        task.SubscribeOnComplete(_ => reports++);
        task.Complete();

        task.Run();
        _box.StepSeconds(2.5);
        task.Run();
        Assert.Equal([true, false], hints.Select(hint => hint.IsActive));
        _box.StepSeconds(0.6);
        Assert.True(hints[1].IsActive);

        task.Complete();
        task.Complete();
        Assert.Equal(1, reports);
        Assert.DoesNotContain(hints, hint => hint.IsActive);
    }

    [Fact]
    public void A_row_finished_out_of_turn_closes_those_before_it_and_a_last_row_may_finish_as_it_runs()
    {
        Chore[] rows = [new(), new(), new() { runOnInit = true }, new(), new() { IsDoneAtOnce = true }];
        var group = new TutorialTaskGroup { isPartOfGroup = true, restartIfDead = false, view = Checklists.Folding() };
        group.tasks = [.. rows.Select(row => new TutorialTaskGroup.TaskInfo("Chore", row))];
        _box.App.Scenes.Add(Widgets.Screen("Tasks", 0, group.view));
        _box.App.Scenes.Add(new SceneObject("Group", group).WithChildren(rows.Select(row => new SceneObject("Row", row))));

        group.Run();
        rows[2].Complete();
        var shown = group.view.Object.FindAllInChildren<TaskGroupElement>();
        Assert.Equal([false, false, false, true, false], rows.Select(row => row.IsPlaying()));
        Assert.Equal([true, true, true, false, false], shown.Select(row => row.taskScratcher.Object.IsActive));
        Assert.Equal("  4. Chore", shown[3].taskNameTxt.Value);

        rows[3].Complete();
        Assert.True(group.IsCompleted());
        Assert.False(group.view.panel.IsActive);
    }

    [Fact]
    public void Progress_is_kept_for_each_job_and_a_new_start_stops_what_is_playing()
    {
        var manager = new TutorialManager();
        Chore second = new() { executionOrder = 2 }, first = new() { executionOrder = 1 };
        var police = new Chore { executionOrder = 2, reqiredJob = JobType.Police };
        var tasks = new[] { second, first, police }.Select(task => new SceneObject("Task", task));
        _box.App.Scenes.Add(new SceneObject("Tutorial", new PlayerManager(), manager).WithChildren(tasks));
        var ends = 0;
        manager.OnTasksEnd.Add(() => ends++);
        _box.Step();

        _box.App.Store.SetInt("TutorialLastCompletedTask_JobNone", -7);
        manager.PlayTutorial();
        first.Complete();
        Assert.True(second.IsPlaying());

        JobsManager.LocalPlayerJob = JobType.Police;
        manager.PlayTutorial();
        Assert.Equal([first, second, police], manager.TutorialTasks);
        Assert.True(first.IsPlaying() && !second.IsPlaying());

        JobsManager.LocalPlayerJob = JobType.None;
        manager.PlayTutorial();
        second.Complete();
        manager.PlayTutorial();
        Assert.Equal(2, ends);
        Assert.False(_box.App.Store.HasKey("TutorialLastCompletedTask_JobPolice"));

        manager.DeleteAllSaves();
        manager.PlayTutorial();
        Assert.True(first.IsPlaying());
    }

    private sealed class Chore : TutorialTask
    {
        public bool IsDoneAtOnce { get; init; }

        public override void Run()
        {
            base.Run();
            if (IsDoneAtOnce) Complete();
        }
    }
}
