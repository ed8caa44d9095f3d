/*
 * Ties a voice manager to the life of a scene object: creation initializes it, each update passes
 * on the position and the talk key, and destruction disconnects it. On provides the settings and
 * the user id before it adds the object.
 */
using Solvane.HelpersModule.Scripts;
using Solvane.VoiceChat;

namespace Solvane.Harness;

/// <summary>The game's voice chat on a bare object, for trying it without a town.</summary>
public sealed class Talker : Component
{
    private readonly VoicePositionListener _listener = new();

    public VoiceServiceManager Manager { get; } = new();
    public bool HoldsTalkKey { get; set; }
    public bool IsInChannel => Manager.Status == VoiceManagerStatus.JoinedChannel;

    public static Talker On(Peer peer, ServiceSettings services, Vector3 position) => peer.Read(() =>
    {
        peer.App.Provide(new GameSettings { Services = services });
        // The peer's name serves as the user id, so talkers in one channel need different names.
        PlayerStaticData.ID = peer.Name;
        return peer.App.Scenes.Add(new SceneObject("Talker", new Talker()).At(position)).Get<Talker>();
    });

    protected override void OnCreate()
    {
        // Subscribed before Initialize, so that no connection goes unheard.
        Manager.ChannelConnected += _listener.ForceUpdate;
        Manager.Initialize();
    }

    protected override void OnUpdate()
    {
        Manager.ActionsUpdate();
        // The channel is updated only when the listener reports true for this position.
        if (_listener.UpdateListenerPosition(Transform)) Manager.UpdateServerChannel(Transform);
        Manager.PushToTalk(HoldsTalkKey);
    }

    protected override void OnDestroy() => Manager.Disconnect();
}
