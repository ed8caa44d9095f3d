/*
 * Ties the voice manager to the life of this component: it is created and started with it, driven
 * once a frame, and disconnected on quit or destruction. Each frame tells it whether the player
 * wants to talk and, once there is a player, passes on the pose if the listener reports a change.
 * The model holds the manager and the listener, which is absent until a player has been found.
 */
using Solvane.Player;

namespace Solvane.VoiceChat;

public sealed class VCModel
{
    public IVoiceManager? VoiceManager;
    public IVoiceListener? VoiceListener;
}

/// <summary>Runs voice chat for the local player. Create it after the login, whose user id names the voice.</summary>
public sealed class VCViewModel : Component
{
    /// <summary>Shown while the player is being heard.</summary>
    public SceneObject? speakingMark;

    private readonly VCModel _voiceChatModel = new();
    private GameplayInputs? _inputs;
    private bool _isSpeechDetected;

    public bool IsInChannel => _voiceChatModel.VoiceManager is VoiceServiceManager { Status: VoiceManagerStatus.JoinedChannel };

    public void Disconnect() => _voiceChatModel.VoiceManager?.Disconnect();

    protected override void OnCreate()
    {
        var manager = new VoiceServiceManager();
        manager.onLocalPlayerSpeakingChanged.Add(isSpeaking => _isSpeechDetected = isSpeaking);

        // A player who stands still would otherwise have no place in the channel.
        manager.ChannelConnected += () => _voiceChatModel.VoiceListener?.ForceUpdate();
        _voiceChatModel.VoiceManager = manager;
        // Comes last, so that the handlers are in place before the manager starts.
        manager.Initialize();
    }

    protected override void OnUpdate()
    {
        var manager = _voiceChatModel.VoiceManager!;
        manager.ActionsUpdate();

        var isTalking = false;
        if (PlayerManager.Instance is { } players && players.Player.Exists())
        {
            _inputs ??= players.Player.Get<PlayerInputView>().gameplayInputs;
            isTalking = _inputs.voice || App.Input.IsHeld(Key.V);
            ReportPose(manager, players);
        }

        // Also runs without a player, then with false, so that talking ends when the player is
        // gone.
        manager.PushToTalk(isTalking);
        speakingMark?.IsActive = isTalking && _isSpeechDetected && IsInChannel;
    }

    protected override void OnQuit() => Disconnect();

    protected override void OnDestroy() => Disconnect();

    private void ReportPose(IVoiceManager manager, PlayerManager players)
    {
        // The frame that finds the listener sends nothing; poses are checked from the next one on.
        if (_voiceChatModel.VoiceListener is not { } listener)
            _voiceChatModel.VoiceListener = players.PlayerApperance!.voiceListener;
        else if (listener.UpdateListenerPosition(players.PlayerTransform!))
            manager.UpdateServerChannel(players.PlayerTransform!);
    }
}
