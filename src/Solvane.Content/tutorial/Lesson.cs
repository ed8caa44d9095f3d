using Solvane.Jobs;
using Solvane.Tutorial;

namespace Solvane.Content;

/// <summary>Puts a tutorial's group together, row by row, with its checklist and its hints.</summary>
internal sealed class Lesson
{
    /// <summary>Long enough to see the row before it struck through.</summary>
    private const float HintDelay = 0.3f;

    private const float ClosingNoteSeconds = 14;

    private readonly TutorialManager _manager;
    private readonly SceneObject _hints;

    public Lesson(string title, JobType job, TutorialManager manager, TutorialTaskGroupView checklist, SceneObject hints)
    {
        (_manager, _hints) = (manager, hints);

        // The basics come before any job's lesson, and a death is no reason to begin either again.
        Group = new TutorialTaskGroup
        {
            groupTitle = title,
            reqiredJob = job,
            executionOrder = job == JobType.None ? 0 : 1,
            view = checklist,
            restartIfDead = false,
        };
        manager.Object.AddChild(new SceneObject(title, Group));
    }

    public TutorialTaskGroup Group { get; }

    /// <param name="wire">Runs as the task begins, to connect it to the player's screens.</param>
    public Lesson Row<T>(string text, T task, SceneObject hint, Action<T>? wire = null) where T : TutorialTask
    {
        var taskObject = Group.Object.AddChild(new SceneObject(text, task) { IsActive = false });
        if (wire is not null) taskObject.Add<TaskWiring>().Starting.Add(() => wire(task));
        task.tooltips.Add(new TutorialTask.Tooltip(_hints.AddChild(hint), HintDelay));

        var skip = new Signal();
        skip.Add(task.Complete);
        Group.tasks.Add(new TutorialTaskGroup.TaskInfo(text, task, useButton: true, buttonName: "Skip", skip));
        return this;
    }

    /// <summary>Shown for a while after the last row, or until another lesson begins.</summary>
    public void EndWith(SceneObject note)
    {
        var card = _hints.AddChild(note).Get<HintCard>();
        card.secondsOnShow = ClosingNoteSeconds;
        _manager.OnTaskCompleted.Add(task =>
        {
            if (task == Group) note.IsActive = true;
        });
        _manager.OnTaskStarting.Add(_ => card.Hide());
    }
}
