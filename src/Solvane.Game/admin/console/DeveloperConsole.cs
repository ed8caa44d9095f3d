/*
 * Ties the input field to the command list, the completions, the history and the log. OnCreate
 * hooks up the field's events: HandleKey serves the special keys, HandleChange refreshes the list
 * as the text changes, and Run executes a submitted line. The completions last while Tab steps
 * through them, and List discards them.
 */
using Solvane.Engine.Commands;

namespace Solvane.Admin;

/// <summary>Where commands are typed: lists those that fit, completes them on Tab, and recalls earlier ones.</summary>
public sealed class DeveloperConsole : Component
{
    private const Key ToggleKey = Key.Backquote;

    public SceneObject panel = null!;
    public InputField input = null!;
    public LogView output = null!;
    public Color echoColor;
    public ScrollView list = null!;
    public SceneObject noMatch = null!;

    /// <summary>Its root is a button with a <see cref="CommandRow"/>.</summary>
    public Template rowTemplate = null!;

    private readonly CommandHistory _history = new();
    /// <summary>
    /// Grows to the longest list shown so far; surplus rows are hidden and used again.
    /// </summary>
    private readonly List<CommandRow> _rows = [];
    private List<string> _completions = [];

    /// <summary>
    /// True while the field holds one of several completions. A single completion leaves nothing to
    /// step through, so the next Tab asks afresh.
    /// </summary>
    private bool IsCyclingCompletions => _completions.Count > 1 && _completions.Contains(input.Value);

    public void Close() => panel.IsActive = false;

    protected override void OnCreate()
    {
        input.KeyPressed.Add(HandleKey);
        input.Changed.Add(HandleChange);
        input.Submitted.Add(Run);
    }

    protected override void OnUpdate()
    {
        // Only opens; while the panel is open, the same key reaches HandleKey through the field
        // and closes it.
        if (!panel.IsActive && App.Input.WasPressed(ToggleKey)) Open();

        // A click on the list or the log must not hand the keys back to the game.
        if (panel.IsActive) input.Focus();
    }

    private void Open()
    {
        panel.IsActive = true;
        List(input.Value);
    }

    private void HandleKey(Key key)
    {
        switch (key)
        {
            case ToggleKey or Key.Escape: Close(); break;
            case Key.Up: input.Value = _history.Leaf(-1, input.Value); break;
            case Key.Down: input.Value = _history.Leaf(1, input.Value); break;
            case Key.Tab: Complete(); break;
        }
    }

    /// <summary>
    /// Text put in by Tab must not reach List, which would clear the completions and end the cycle
    /// after one step.
    /// </summary>
    private void HandleChange(string line)
    {
        // The character of the key that opened the console can arrive a frame after the key.
        if (line.Contains('`')) input.Value = line.Replace("`", "");
        else if (!IsCyclingCompletions) List(line);
    }

    private void Complete()
    {
        if (!IsCyclingCompletions) _completions = App.Commands.Completions(input.Value);
        // Text that is not among the completions has index -1, so the first is taken. With three
        // of them, index 2 leads to (2 + 1) % 3 = 0, the first again.
        if (_completions.Count > 0) input.Value = _completions[(_completions.IndexOf(input.Value) + 1) % _completions.Count];
    }

    private void Run(string line)
    {
        line = line.Trim();
        if (line == "") return;

        // Noted before it runs, so that a refused line can be recalled and corrected.
        _history.Add(line);
        output.Write($"> {line}", echoColor);
        input.Value = "";
        try
        {
            App.Commands.Run(line);
        }
        catch (CommandException refusal)
        {
            // Only a CommandException is shown as a refusal; other exceptions pass through.
            output.Write(refusal.Message, output.errorColor);
        }
    }

    private void List(string line)
    {
        _completions = [];
        var commands = App.Commands.Matching(line);
        while (_rows.Count < commands.Count) _rows.Add(NewRow());

        foreach (var (index, row) in _rows.Index())
        {
            // With five rows and two commands, rows 0 and 1 are filled and the other three hidden.
            row.Object.IsActive = index < commands.Count;
            if (row.Object.IsActive) row.Show(commands[index]);
        }

        noMatch.IsActive = commands.Count == 0;
        list.VerticalPosition = 1;
    }

    private CommandRow NewRow()
    {
        var row = rowTemplate.Create(list.Content.Transform).Get<CommandRow>();
        // The title is read at the click, not now, because a reused row may show another command
        // by then. The space lets arguments follow.
        row.Get<Button>().Clicked.Add(() => input.Value = $"{row.title.Value} ");
        return row;
    }
}
