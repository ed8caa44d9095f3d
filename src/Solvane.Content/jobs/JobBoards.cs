using Solvane.Helpers;
using Solvane.Jobs;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>Where a player stands to read a job board, and the card that says what the job is.</summary>
public static class JobBoards
{
    private const float ReadingDistance = 1;
    private const float CardWidth = 288;

    /// <summary>Under the menu and tablet buttons, and above the on-screen controls.</summary>
    private const float CardDrop = 104;

    /// <summary>A task that leads here ends before the card shows: ending later, it would clear the trail of the new job.</summary>
    private const float ArrivalRadius = 1.5f;

    public static SceneObject Build(JobType job, Place board)
    {
        // The collider is for the tasks that lead here, which feel for their goal.
        var stand = new SceneObject($"{job} Board", new SphereCollider { Radius = ArrivalRadius, IsTrigger = true })
        {
            Tag = JobBoardView.Tag,
            Layer = Layers.IgnoreRays,
        }.At(TownPlaces.One(board).Ahead(ReadingDistance));
        if (stand.App.Options.IsDedicatedServer) return stand;

        var view = new JobBoardView { job = job };
        // On a touch screen the card is as tall as the gap above the right thumb's buttons, so it stands beside them.
        var inset = PlatformHelpers.IsPhone() ? TouchControllers.RightColumnWidth : 0;
        view.card = Screen("Job card", ScreenOrder.Hud, Card(view).Dock(Anchors.TopRight).Shifted(-inset, -CardDrop)).Hidden();
        return stand.With(view).WithChildren(view.card);
    }

    private static SceneObject Card(JobBoardView view)
    {
        var (title, icon, color, work) = NoticeOf(view.job);
        var button = AccentButton("", view.TakeOrLeave);
        view.buttonText = button.Label!;

        var card = Panel("Notice", Row(IconTile(icon, color), Heading(title)), Label(work).Tinted(Theme.MutedInk))
            .Wide(CardWidth);
        return PlatformHelpers.IsPhone()
            ? card.WithChildren(button)
            : card.WithChildren(Row(KeyCap("F"), button.Grow()), Caption("Or hold Alt and click.").Centered());
    }

    private static (string Title, Sprite Icon, Color Color, string Work) NoticeOf(JobType job) => job switch
    {
        JobType.Medic => ("Medic", Icons.Medic, Palette.Red,
            "Heal the hurt, and name your fee. Syringes are in the locker."),
        JobType.Police => ("Police officer", Icons.Shield, Palette.Blue,
            "Check passports, write fines and make arrests. Comes with a uniform and the locker."),
        JobType.Emergency => ("Firefighter", Icons.Flame, Palette.Terracotta,
            "Put out the town's fires. Extinguishers are in the locker."),
        JobType.Loader => ("Loader", Icons.Crate, Palette.Orange,
            $"Carry boxes along the quay, from one yellow bay to the other. Each pays ${LoaderJob.Wage} in cash."),
        _ => ("Farmer", Icons.Leaf, Palette.Leaf,
            "Stand still in a golden ring to pick its apples. Pick them all, then sell them at the grocery."),
    };
}
