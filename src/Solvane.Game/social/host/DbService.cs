namespace Solvane.SocialNetwork;

/// <summary>Whose database is meant. A host has both.</summary>
public enum DbSide { Server, Client }

/// <summary>Opens the document databases on first use, and keeps them open.</summary>
public sealed partial class DbService : NetworkComponent
{
    private const string DefaultServerName = "socialapp.db";
    private const string DefaultClientName = "socialappClient.db";

    private DocumentDatabase? _serverDb;
    private DocumentDatabase? _clientDb;

    [Synced] public partial string? serverDbName { get; set; } = DefaultServerName;
    [Synced] public partial string? clientDbName { get; set; } = DefaultClientName;

    public DocumentDatabase GetDb(DbSide side) => side == DbSide.Server
        ? _serverDb ??= Open(serverDbName, DefaultServerName, "The social network's undelivered messages")
        : _clientDb ??= Open(clientDbName, DefaultClientName, "Your messages in the social app");

    public DocumentCollection<T> GetData<T>(string collectionName, DbSide side) where T : class, IDocument =>
        GetDb(side).Collection<T>(collectionName);

    public void ClearData(string collectionName, DbSide side) => GetDb(side).DropCollection(collectionName);

    protected override void OnDestroy()
    {
        _serverDb?.Dispose();
        _clientDb?.Dispose();
    }

    private static DocumentDatabase Open(string? fileName, string fallback, string what)
    {
        // The name comes from the server, which must not steer a client out of its data folder.
        if (DocumentDatabase.IsPlainFileName(fileName)) return new DocumentDatabase(fileName!, what);

        Log.Warning($"The server's name for the message database is not a plain file name; using {fallback}.");
        return new DocumentDatabase(fallback, what);
    }
}
