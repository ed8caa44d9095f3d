namespace Solvane.AI;

using Solvane.DialogWindow;

/// <summary>How a citizen takes being arrested. It is played out on the officer's client alone.</summary>
public sealed class NPCArrestInteraction : Component
{
    private const float SecondsOfSilence = 10;

    public float agreementProbability = 0.9f;
    public float ignorePlayerProbability = 0.1f;

    /// <summary>At the start it becomes this citizen's own delay, in seconds.</summary>
    public int maxResponseDelay = 9;

    public void ArrestRequest(Action<DialogButton> callback) => StartRoutine(Answer(callback));

    protected override void OnStart() =>
        maxResponseDelay = App.Random.Range(NPCPaymentInteraction.ShortestDelay, maxResponseDelay);

    private IEnumerator<Wait> Answer(Action<DialogButton> callback)
    {
        var ignores = App.Random.Chance(ignorePlayerProbability);
        yield return Wait.Seconds(ignores ? SecondsOfSilence : maxResponseDelay);

        if (ignores || Find<NetworkNPC>() is { IsDead: true }) callback(DialogButton.Unselected);
        else callback(App.Random.Chance(agreementProbability) ? DialogButton.Right : DialogButton.Left);
    }
}
