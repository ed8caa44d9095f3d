/*
 * Gives the network tests one component that uses the features under test and writes down what
 * happens to it. A call such as CmdPoke goes out over the network and ends in the handler named
 * with On in front, here OnCmdPoke, which adds a line to Heard; Life takes the lifecycle callbacks
 * instead. Tests compare what was heard exactly, so a change to the wording of an entry breaks
 * them.
 */
namespace Solvane.Net.Tests;

public record struct Note(string? Text);

public abstract partial class ProbeBase : NetworkComponent
{
    [Synced(nameof(OnNumberChanged))] public partial int Number { get; set; }

    public List<string> Heard { get; } = [];

    [Command] public partial void CmdSetNumber(int number);

    /// <summary>
    /// Runs on the server; the new value then reaches the clients through the synced property.
    /// </summary>
    private void OnCmdSetNumber(NetworkConnection sender, int number) => Number = number;

    private void OnNumberChanged(int old, int number) => Heard.Add($"number {old}>{number}");
}

/// <summary>One of everything that a networked component can have. It notes what it hears.</summary>
public sealed partial class Probe : ProbeBase
{
    public readonly SyncedList<string> Words = [];
    public readonly SyncedDictionary<NetworkIdentity, float> Scores = [];

    [Synced] public partial string? Text { get; set; } = "initial";
    [Synced(OwnerOnly = true)] public partial string? Secret { get; set; }
    [Synced] public partial Probe? Friend { get; set; }

    public List<string> Life { get; } = [];

    [Command(AnyClient = true)] public partial void CmdPoke(NetworkIdentity target, string? words);
    [ClientCall] public partial void RpcShout(byte[] data);
    [ClientCall(ExceptOwner = true)] public partial void RpcWhisper();
    [TargetCall] public partial void TargetTell(NetworkConnection to, float number);
    /// <summary>
    /// Goes to the object's owner, as no connection is given; TargetTell goes to the connection
    /// passed to it, which its handler does not receive.
    /// </summary>
    [TargetCall] public partial void TargetThank();

    public bool Serve(List<int> numbers, Action then) => !ServerOnly.Refuses();

    public void Serve(string[] texts) => _ = ClientOnly.Refuses();

    protected override void OnStartServer() => Life.Add("server");

    /// <summary>
    /// Keeps the number as it is at this moment, which shows whether the state came before the
    /// callback.
    /// </summary>
    protected override void OnStartClient() => Life.Add($"client {Number}");

    protected override void OnStart() => Life.Add(IsLocalPlayer ? "start mine" : "start");

    protected override void OnStopClient() => Life.Add("stop");

    /// <summary>
    /// The text "throw" fails before anything is added, and null is noted as "poke " with nothing
    /// after it.
    /// </summary>
    private void OnCmdPoke(NetworkConnection sender, NetworkIdentity target, string? words) =>
        Heard.Add(words == "throw" ? throw new InvalidOperationException("Ouch") : $"poke {words}");

    private void OnRpcShout(byte[] data) => Heard.Add($"shout {data.Length} at {Number}");

    private void OnRpcWhisper() => Heard.Add("whisper");

    private void OnTargetTell(float number) => Heard.Add($"tell {number}");

    private void OnTargetThank() => Heard.Add("thanks");
}
