using Solvane.Tutorial;

/// <summary>A group of tasks that is put together while the game runs.</summary>
public sealed class Quest : TutorialTaskGroup
{
    /// <summary>Gives the new step, for the caller to set up.</summary>
    public T AddTask<T>(string name, string? buttonName = null, Signal? onClickAction = null) where T : TutorialTask, new()
    {
        var task = new T { isPartOfGroup = true };
        Object.AddChild(new SceneObject(name, task));
        var useButton = buttonName is not null && onClickAction is not null;
        tasks.Add(new TaskInfo(name, task, useButton, buttonName, onClickAction));
        return task;
    }

    public void SetView(QuestView questView) => (view, showGroupView) = (questView, true);

    public void SetTitle(string title) => groupTitle = title;

    public void BuildView()
    {
        view.Init(groupTitle, tasks);
        view.Minimize();
    }

    public override void Run()
    {
        base.Run();
        view.Maximize();
    }

    protected override void OnDestroy() => view.OrNone()?.Object.Destroy();
}
