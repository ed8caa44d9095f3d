using Solvane.Engine.Commands;
using Solvane.Player;

/// <summary>What the game's command classes share: finding what they work on, and refusing values that make no sense.</summary>
public abstract class TownCommands : CommandClass
{
    private const string NotInTown = "You are not in town yet.";

    protected static Superuser Superuser =>
        PlayerManager.Instance?.Player.OrNone() is null ? throw new CommandException(NotInTown) : The<Superuser>();

    protected static T The<T>() where T : class => App.Current.Scenes.Find<T>() ?? throw new CommandException(NotInTown);

    protected static T AtLeast<T>(T least, T value) where T : INumber<T> =>
        value >= least ? value : throw new CommandException(FormattableString.Invariant($"It must be at least {least}."));

    protected static int Spawnable(int count) =>
        count <= Superuser.MostAtOnce ? count : throw new CommandException($"At most {Superuser.MostAtOnce} at once.");
}
