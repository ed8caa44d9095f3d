using Solvane.Tutorial;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The look of the lists of things to do, for the tutorial and for quests.</summary>
public static class Checklists
{
    public const float Width = 288;

    private const float RowHeight = 3 * Theme.Unit;

    /// <summary>On a phone the longest lesson fits whole under the longest quest, above the buttons by the left thumb.</summary>
    private const float RowHeightByTouch = 2 * Theme.Unit;
    private const float ToolSize = 28;

    /// <summary>Grey rows have to stay readable in front of a shop sign.</summary>
    private const float SheetOpacity = 0.84f;

    /// <summary>Clears the two blanks that a row's text begins with.</summary>
    private const float StrikeIndent = 7;

    /// <summary>A card that folds into a round button.</summary>
    public static TutorialTaskGroupView Folding()
    {
        var view = new TutorialTaskGroupView();
        view.minimizeBtn = Tool("Fold", Icons.Up);
        view.panel = Sheet(view, view.minimizeBtn);

        // The view leaves this button active while the card is open.
        view.maximizeBtn = IconButton("Tasks", Icons.Tasks, color: Theme.QuietSurface);
        view.maximizeBtn.Object.Add(new StandIn { principal = view.panel });
        Column(view.panel).WithChildren(view.maximizeBtn.Dock(Anchors.TopLeft, margin: 0)).Named("Checklist").With(view);
        return view;
    }

    /// <summary>The title with its tools, and the rows. It wires the view's title and row template.</summary>
    public static SceneObject Sheet(TutorialTaskGroupView view, params SceneObject[] tools)
    {
        view.groupTitleTxt = Title().Bold().Tinted(Theme.Accent).OneLine().Grow();
        view.taskElementProt = TaskRow();
        var heading = Row([Icon(Icons.Tasks, tint: Theme.Accent), view.groupTitleTxt, .. tools]).Padded(Theme.Unit / 2, 0);
        return Column(heading, Column(view.taskElementProt).Spaced(0))
            .Named("Sheet").Spaced(Theme.Unit / 2).Padded(Theme.Unit).Wide(Width)
            .With(new Image { Color = Theme.QuietSurface.WithAlpha(SheetOpacity), Radius = Theme.Radius, BlocksPointer = false });
    }

    public static Button Tool(string name, Sprite icon, Color? color = null) =>
        IconButton(name, icon, size: ToolSize, color: color ?? Theme.Raised);

    private static TaskGroupElement TaskRow()
    {
        var row = new TaskGroupElement { inactiveColor = Theme.MutedInk, activeColor = Theme.Ink };
        row.taskNameTxt = Caption().OneLine();
        row.taskScratcher = Box(Theme.Good, Theme.Round).Named("Strike");
        row.taskScratcher.BlocksPointer = false;
        row.taskBtnTxt = Caption().Tinted(Theme.Ink).OneLine();
        row.taskBtn = Clickable(Backed(Row(row.taskBtnTxt), Theme.Neutral, Theme.Round).Padded(Theme.Unit, 2));

        var strike = row.taskScratcher.Cover().Layout;
        (strike.AnchorMin, strike.AnchorMax) = (Anchors.Left, Anchors.Right);
        (strike.SizeDelta, strike.AnchoredPosition) = (new Vector2(-StrikeIndent, 1.5f), new Vector2(StrikeIndent / 2, 0));

        Row(Row(row.taskNameTxt, row.taskScratcher), Spacer(), row.taskBtn)
            .Named("Task").Spaced(0).AtLeast(0, Hints.ByTouch ? RowHeightByTouch : RowHeight).Hidden().With(row);
        return row;
    }
}
