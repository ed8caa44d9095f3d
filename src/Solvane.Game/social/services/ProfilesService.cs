using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.SocialNetwork;

/// <summary>Keeps each player's nickname, avatar and friends on the server, and hands single profiles to clients.</summary>
public sealed partial class ProfilesService : SocialService
{
    public const string DbName = "SocialApp_Profiles";

    // A profile is kept for good and sent whole: a picture near the wire's limit would make it unreadable for everyone.
    private const int MostAvatarBytes = 256 * 1024;

    public Signal<string> OnAddConnection = new();

    private readonly StoredDictionary<SocialProfile> _profilesDict = new(
        DbName, "Deserialization error: {0} - Init new Profiles Dictionary", "_profilesDict null");
    private readonly Dictionary<string, Action<SocialProfile?>?> _getProfileResponses = [];
    private readonly Dictionary<string, Texture?> _decodedAvatars = [];

    /// <summary>The server ignores it for a player who has a profile already.</summary>
    public void CreateProfile()
    {
        if (ClientOnly.Refuses()) return;

        var profile = new SocialProfile { nickname = PlayerStaticData.Nickname, avatar = PlayerStaticData.Avatar?.ToJpeg() };
        CmdCreateProfile(profile, OwnIdentity);
    }

    /// <summary>Replaces a callback that still waits for the same id.</summary>
    public void GetProfile(string playerId, Action<SocialProfile?>? callback)
    {
        if (ClientOnly.Refuses()) return;

        _getProfileResponses[playerId] = callback;
        CmdGetProfile(playerId, OwnIdentity);
    }

    /// <summary>A one-sided friendship, at once and without a request.</summary>
    public void AddConnection(string friendId)
    {
        if (ClientOnly.Refuses()) return;

        CmdAddConnection(OwnIdentity, friendId);
        OnAddConnection.Raise(friendId);
    }

    /// <summary>None if the bytes are no picture. A profile's picture never changes, so all its rows share one.</summary>
    public Texture? AvatarOf(SocialProfile profile)
    {
        if (_decodedAvatars.TryGetValue(profile.id, out var avatar)) return avatar;

        return _decodedAvatars[profile.id] = TextureFormatHelper.BytesToTexture(profile.avatar);
    }

    public void AddProfile(SocialProfile profile)
    {
        if (ServerOnly.Refuses()) return;

        if (_profilesDict.Entries.TryAdd(profile.id, profile)) _profilesDict.Save(profile.id);
    }

    public SocialProfile? GetProfile(string playerId) =>
        ServerOnly.Refuses() ? null : _profilesDict.Entries.GetValueOrDefault(playerId);

    /// <summary>Only the first player gains a friend.</summary>
    public void AddConnection(string playerId, string friendId)
    {
        if (ServerOnly.Refuses() || GetProfile(playerId) is not { } profile) return;

        if (profile.friends.Contains(friendId))
        {
            Log.Info($"player{friendId} already friend of player{playerId}".ReplaceLineEndings(" "));
            return;
        }

        profile.friends.Add(friendId);
        _profilesDict.Save(playerId);
    }

    public void ClearDb()
    {
        if (!ServerOnly.Refuses()) _profilesDict.DeleteStored();
    }

    protected override void OnStartServer() => _profilesDict.Load();

    protected override void OnStartClient() => StartRoutine(CreateProfileOnceKnown());

    private IEnumerator<Wait> CreateProfileOnceKnown()
    {
        yield return Wait.Until(() => PlayerManager.Instance?.PlayerApperance is { IsPassportConfirmed: true });
        CreateProfile();
    }

    [Command(AnyClient = true)] private partial void CmdCreateProfile(SocialProfile profile, NetworkIdentity? playerIdentity);

    private void OnCmdCreateProfile(NetworkConnection sender, SocialProfile profile, NetworkIdentity playerIdentity)
    {
        if (!TryIdentify(sender, playerIdentity, out var me)) return;

        var avatar = profile.avatar is { Length: <= MostAvatarBytes } ? profile.avatar : null;
        AddProfile(new SocialProfile { id = me, nickname = profile.nickname ?? "", avatar = avatar });
    }

    [Command(AnyClient = true)] private partial void CmdGetProfile(string playerId, NetworkIdentity? whoRequested);

    private void OnCmdGetProfile(NetworkConnection sender, string playerId, NetworkIdentity whoRequested)
    {
        if (IsOwnPlayer(sender, whoRequested)) TargetGetFriendsResponse(sender, playerId, GetProfile(playerId));
    }

    [Command(AnyClient = true)] private partial void CmdAddConnection(NetworkIdentity? whoRequested, string friendId);

    private void OnCmdAddConnection(NetworkConnection sender, NetworkIdentity whoRequested, string friendId)
    {
        if (TryIdentify(sender, whoRequested, out var me)) AddConnection(me, friendId);
    }

    [TargetCall] private partial void TargetGetFriendsResponse(NetworkConnection? to, string targetId, SocialProfile? profile);

    private void OnTargetGetFriendsResponse(string targetId, SocialProfile? profile)
    {
        // Taken out first, since the callback may ask for the same profile again.
        if (_getProfileResponses.Remove(targetId, out var callback)) callback?.Invoke(profile);
    }
}
