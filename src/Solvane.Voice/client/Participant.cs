namespace Solvane.Voice;

public enum ParticipantProperty { SpeechDetected, LocalMute }

/// <summary>Someone in a channel, oneself included.</summary>
public sealed class Participant
{
    internal Participant(string name, bool isSelf) => (Name, IsSelf) = (name, isSelf);

    public string Name { get; }
    public bool IsSelf { get; }
    public bool SpeechDetected { get; internal set; }

    /// <summary>Silences this participant on this machine alone.</summary>
    public bool LocalMute { get; set; }

    internal bool ReportedMute { get; set; }
    internal double LastListedAt { get; set; }
    internal double LastSpokeAt { get; set; } = double.NegativeInfinity;

    /// <summary>Set by whichever thread receives speech, and taken by the frame.</summary>
    internal bool HasJustSpoken { get; set; }
}
