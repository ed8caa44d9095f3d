using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;

namespace Solvane.Network;

/// <summary>Game data on its way to the web API: each player's latest, one request at a time, until it is taken.</summary>
internal sealed class SaveQueue
{
    private readonly Dictionary<string, Save> _bySyncCode = [];

    public bool Holds(string syncCode) => _bySyncCode.ContainsKey(syncCode);

    public void Add(string syncCode, string dataJson)
    {
        if (!_bySyncCode.TryGetValue(syncCode, out var save)) _bySyncCode[syncCode] = save = new Save();
        (save.Latest, save.IsSent) = (dataJson, false);
    }

    public void Advance()
    {
        foreach (var (syncCode, save) in _bySyncCode)
        {
            if (save.Request is { IsDone: false }) continue;

            if (save.Request is { IsSuccess: false } failed && !save.HasFailed)
            {
                Log.Warning($"A player's game could not be saved, and will be tried until it is. {failed.Error}");
                save.HasFailed = true;
            }

            if (save is { IsSent: true, Request.IsSuccess: true }) _bySyncCode.Remove(syncCode);
            else Send(syncCode, save);
        }
    }

    /// <summary>Sends at once all that is not known to be saved. The app sees requests out when it ends.</summary>
    public void Flush()
    {
        foreach (var (syncCode, save) in _bySyncCode) Send(syncCode, save);
        _bySyncCode.Clear();
    }

    private static void Send(string syncCode, Save save)
    {
        var form = new WebForm().Add("syncCode", syncCode).Add("request", AuthDataRequest.save).Add("gameData", save.Latest);
        save.Request = new WebRequest(NetworkConstants.AuthLink, form).WithBearerToken().Send(lane: syncCode);
        save.IsSent = true;
    }

    private sealed class Save
    {
        public string Latest = "";
        public bool IsSent;
        public bool HasFailed;
        public WebRequest? Request;
    }
}
