/*
 * Sets up the quest service and, except on a dedicated server, the panels that its manager shows.
 * The manager holds both the quest template and the frame around it, and the frame sits in a
 * column in the top left corner. PutUnderQuests finds that column as the frame's parent, so it
 * needs a service built with its screen.
 */
using Solvane.Tutorial;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The quest service, with its frame under the player's health.</summary>
public static class QuestScreen
{
    private const float HealthHeight = 44;

    public static SceneObject Service(App app)
    {
        var manager = new QuestManager();
        var service = new SceneObject("Quests", new NetworkIdentity(), manager);
        if (app.Options.IsDedicatedServer) return service;

        // The template comes first, because the frame takes it into its own column.
        manager.questViewProt = QuestPanel();
        manager.questGroupView = Frame(manager.questViewProt);
        // The frame must stay a direct child of this column, or lists put under the quests would
        // land elsewhere.
        var column = Column(manager.questGroupView).Named("Task column").Across(Align.Start);
        return service.WithChildren(Screen("Tasks", ScreenOrder.Hud, column.Dock(Anchors.TopLeft).Shifted(0, -HealthHeight)));
    }

    /// <summary>Another list shares the corner, and moves down while a quest shows.</summary>
    public static void PutUnderQuests(SceneObject list) => QuestManager.Instance!.questGroupView.Object.Parent!.AddChild(list);

    private static QuestGroupView Frame(QuestView template)
    {
        var frame = new QuestGroupView
        {
            panel = Column(template).Named("Quest panels").Hidden(),
            minimizeBtn = Checklists.Tool("Hide quests", Icons.Back, Theme.QuietSurface).Hidden(),
            maximizeBtn = IconButton("Show quests", Icons.Briefcase, color: Theme.QuietSurface).Hidden(),
        };
        // The row needs no variable: With makes it the frame's own object, which the caller
        // reaches through the frame.
        Row(frame.panel, frame.minimizeBtn, frame.maximizeBtn)
            .Named("Quest frame").Spaced(Theme.Unit / 2).Across(Align.Start).With(frame);
        return frame;
    }

    private static QuestView QuestPanel()
    {
        var view = new QuestView
        {
            minimizeBtn = Checklists.Tool("Fold quest", Icons.Up),
            maximizeBtn = Checklists.Tool("Unfold quest", Icons.Down),
        };
        view.panel = Checklists.Sheet(view, view.minimizeBtn, view.maximizeBtn).With(view);
        return view;
    }
}
