namespace Solvane.Harness;

/// <summary>One app on a stage, with what it has logged.</summary>
public class Peer
{
    private readonly List<string> _expectedErrors = [];
    private readonly List<LogEntry> _unexpectedErrors = [];

    public Peer(Stage stage, string name, App app)
    {
        (Stage, Name, App) = (stage, name, app);
        app.Log.Written += Record;
        stage.Add(this);
    }

    public Stage Stage { get; }
    public string Name { get; }
    public App App { get; }
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Runs code as this peer, between two frames.</summary>
    public void Do(Action action)
    {
        using var _ = App.Enter();
        action();
    }

    /// <summary>Reads something as this peer sees it.</summary>
    public T Read<T>(Func<T> read)
    {
        using var _ = App.Enter();
        return read();
    }

    /// <summary>The first active component of a kind.</summary>
    public T The<T>() where T : class =>
        App.Scenes.Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Lets errors that contain the text pass.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public bool HasLogged(string text) => Logged.Exists(entry => entry.Message.Contains(text));

    /// <summary>Ends the app cleanly and takes it off the stage. Its data folder stays.</summary>
    public virtual void Stop()
    {
        Stage.Remove(this);
        App.Dispose();
    }

    internal void ThrowOnUnexpectedErrors()
    {
        if (_unexpectedErrors.Count == 0) return;

        var errors = string.Join('\n', _unexpectedErrors.Take(5));
        _unexpectedErrors.Clear();
        Assert.Fail($"{Name} logged an error:\n{errors}");
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Severity == Severity.Error && !_expectedErrors.Exists(entry.Message.Contains)
            && !Stage.ExpectedErrors.Exists(entry.Message.Contains))
            _unexpectedErrors.Add(entry);
    }
}
