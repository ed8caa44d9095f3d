using Solvane.Player;

namespace Solvane.DialogWindow;

/// <summary>
/// Carries a question from one player to another and the answer back, and records acceptances in <see cref="Consents"/>.
/// </summary>
public sealed partial class NetworkDialogManager : NetworkComponent
{
    private const float LongestCountdown = 60;

    private static readonly AppLocal<NetworkDialogManager?> Current = new();

    private readonly Dictionary<NetworkIdentity, PendingRequest> _pendingByAsker = [];
    private Action<DialogButton>? _ReceiverCallback;

    // The questions that this client has put, and how many of them the server has had. The server answers in the order in
    // which it hears, so an answer that comes before it had the latest question is to one that this has replaced.
    private int _questionsAsked, _questionsHeard;

    // The asker of the question that is being put on the screen.
    private NetworkIdentity? _arrivingFrom;

    public static NetworkDialogManager instance => Current.Value!;

    /// <summary>A player has one question open at a time: the answer to an earlier one no longer arrives.</summary>
    public void ShowDialogWindowToTarget(
        NetworkIdentity target, DialogWindowModel targetDialog, Action<DialogButton>? TargetActionCallback = null)
    {
        _ReceiverCallback = TargetActionCallback;
        var question = ++_questionsAsked;
        CmdShowDialogWindowToTarget(target, PlayerManager.Instance!.PlayerIdentity, targetDialog);
        Client.Connection?.WhenDelivered(() => _questionsHeard = question);
    }

    /// <summary>Shows a player a dialog of the server's own, whose answer goes nowhere.</summary>
    public void Notify(NetworkIdentity player, DialogWindowModel notice)
    {
        if (ServerOnly.Refuses() || !player.Exists() || player.Owner is not { IsOpen: true } connection) return;

        TargetShowDialog(connection, sender: null, notice);
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnStartServer() => Server.Disconnected.Add(Forget);

    protected override void OnStopServer() => Server.Disconnected.Remove(Forget);

    [Command(AnyClient = true)]
    private partial void CmdShowDialogWindowToTarget(NetworkIdentity target, NetworkIdentity? sender, DialogWindowModel model);

    private void OnCmdShowDialogWindowToTarget(
        NetworkConnection from, NetworkIdentity target, NetworkIdentity sender, DialogWindowModel model)
    {
        // The asked player can always be rid of it: by a button, or soon by itself.
        var canBeClosed = model.HasButtons || model is { HasCountdown: true, responseTimeout: <= LongestCountdown };
        if (sender != from.Player || !canBeClosed) return;

        _pendingByAsker.Remove(sender);
        Consents.Current.Withdraw(sender);
        if (!target.IsPlayer || target.Owner is not { } asked) return;

        var request = _pendingByAsker[sender] = new PendingRequest(target, model);
        Log.Info($"Player {sender.NetId} asks player {target.NetId}: {model.Gist}");
        TargetShowDialog(asked, sender, model);
        asked.WhenDelivered(() => request.IsShown = true);
    }

    [TargetCall] private partial void TargetShowDialog(NetworkConnection to, NetworkIdentity? sender, DialogWindowModel model);

    // A question put aside for another dialog is not answered by hand, and so counts as ignored: its asker is not kept
    // waiting for nothing. One that is replaced by a newer question from the same asker is no longer pending anyway.
    private void OnTargetShowDialog(NetworkIdentity? sender, DialogWindowModel model)
    {
        _arrivingFrom = sender;
        DialogWindow.Show(model, answer => CmdDialogWindowResponse(sender, answer), putAside: () =>
        {
            if (sender is not null && _arrivingFrom != sender) CmdDialogWindowResponse(sender, DialogButton.Unselected);
        });
        _arrivingFrom = null;
    }

    [Command(AnyClient = true)] private partial void CmdDialogWindowResponse(NetworkIdentity? sender, DialogButton answer);

    private void OnCmdDialogWindowResponse(NetworkConnection from, NetworkIdentity sender, DialogButton answer)
    {
        if (!Enum.IsDefined(answer) || !_pendingByAsker.TryGetValue(sender, out var request)) return;

        // An answer that set out before this question was on the screen is to an earlier one, perhaps for a smaller sum.
        if (request.Target != from.Player || !request.IsShown)
        {
            Log.Info($"Dropped an answer to player {sender.NetId} that is not to the question on show: {answer}");
            return;
        }

        Log.Info($"Player {request.Target.NetId} answers player {sender.NetId}: {answer}");
        _pendingByAsker.Remove(sender);
        if (answer == DialogButton.Right) Consents.Current.Record(sender, request.Target, request.Model);
        TargetResponse(sender.Owner, answer);
    }

    [TargetCall] private partial void TargetResponse(NetworkConnection? to, DialogButton answer);

    // A question put with no callback, such as a card that is shown, waits for nothing: its being closed must not close what
    // its asker has on the screen by then.
    private void OnTargetResponse(DialogButton answer)
    {
        if (_questionsHeard != _questionsAsked || _ReceiverCallback is not { } callback)
        {
            Log.Info($"Left an answer that waits for nothing: {answer}");
            return;
        }

        Log.Info($"Answered: {answer}");
        DialogWindow.Hide();
        callback(answer);
    }

    private void Forget(NetworkConnection leaver)
    {
        if (leaver.Player is not { } player) return;

        Consents.Current.Forget(player);
        foreach (var (asker, request) in _pendingByAsker)
            if (asker == player || request.Target == player) _pendingByAsker.Remove(asker);
    }

    private sealed record PendingRequest(NetworkIdentity Target, DialogWindowModel Model)
    {
        public bool IsShown { get; set; }
    }
}
