using Solvane.Player;
using Solvane.VoiceChat;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>Voice chat, and the mark that shows when one is being heard.</summary>
public static class VoiceScreen
{
    /// <summary>It wakes when the player arrives, and never where no relay is known.</summary>
    public static SceneObject Build(ServiceSettings services)
    {
        var mark = Chip(Icon(Icons.Microphone, tint: Theme.Good), Label("Talking")).Dock(Anchors.Top, TopNotices.Talking);
        var voice = Screen("Voice", ScreenOrder.Hud, mark.Hidden()).With(new VCViewModel { speakingMark = mark }).Hidden();
        if (services.VoiceAddress != "") PlayerManager.Instance!.WhenPlayerExists(() => voice.IsActive = true);
        return voice;
    }
}
