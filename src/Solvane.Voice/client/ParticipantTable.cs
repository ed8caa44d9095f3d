/*
 * Turns the relay's rosters and the notes of arriving speech into a list of participants, with
 * events for arrival, departure, speech and mute. TakeRoster adds names and stamps them,
 * NoteSpeech merely raises a flag, and Update turns flags and stamps into events and removals, so
 * both must be given times from one clock. The map by speaker number is locked; the map by name is
 * not, so the methods that use it must share a thread.
 */
namespace Solvane.Voice;

/// <summary>Oneself and those in earshot, by account name. The relay lists them twice a second; the unlisted have left.</summary>
public sealed class ParticipantTable
{
    private const double LongestUnlisted = 2;
    /// <summary>
    /// Someone last noted at 10.0 counts as speaking until 10.2, so short gaps between packets do
    /// not make the state flicker.
    /// </summary>
    private const double SpeechHold = 0.2;

    private readonly string _ownName;
    private readonly Dictionary<string, Participant> _byName = [];

    // Also read by the thread that receives speech, hence locked.
    private readonly Dictionary<ushort, Participant> _bySpeaker = [];

    internal ParticipantTable(string ownName) => _ownName = ownName;

    public event Action<Participant>? Added;
    public event Action<Participant>? Removing;
    public event Action<Participant, ParticipantProperty>? Updated;

    public Participant? this[string name] => _byName.GetValueOrDefault(name);

    /// <returns>Whether the speaker is muted here.</returns>
    internal bool NoteSpeech(ushort speaker, bool isSpeech)
    {
        lock (_bySpeaker)
        {
            // A speaker that no roster has named yet counts as unmuted, and the speech leaves no
            // mark.
            if (!_bySpeaker.TryGetValue(speaker, out var participant)) return false;

            participant.HasJustSpoken |= isSpeech;
            return participant.LocalMute;
        }
    }

    internal void TakeRoster(ReadOnlySpan<byte> roster, double now)
    {
        while (RosterEntry.TryTake(ref roster, out var speaker, out var name))
        {
            var participant = Named(name);
            participant.LastListedAt = now;
            lock (_bySpeaker) _bySpeaker[speaker] = participant;
        }
    }

    internal void Update(bool isSelfSpeaking, double now)
    {
        // Adds oneself if missing, and does so before the loop, because adding to a dictionary
        // ends its enumeration with an exception while removing does not.
        Report(Named(_ownName), isSelfSpeaking);
        foreach (var participant in _byName.Values)
        {
            // The relay leaves a listener out of its own roster, so oneself would otherwise be
            // removed as unlisted.
            if (participant.IsSelf) continue;

            if (participant.HasJustSpoken) (participant.HasJustSpoken, participant.LastSpokeAt) = (false, now);
            Report(participant, isSpeaking: now < participant.LastSpokeAt + SpeechHold);
            if (now > participant.LastListedAt + LongestUnlisted) Remove(participant);
        }
    }

    internal void Clear()
    {
        foreach (var participant in _byName.Values) Remove(participant);
    }

    private Participant Named(string name)
    {
        if (_byName.TryGetValue(name, out var known)) return known;

        var participant = _byName[name] = new Participant(name, isSelf: name == _ownName);
        Added?.Invoke(participant);
        return participant;
    }

    private void Report(Participant participant, bool isSpeaking)
    {
        if (participant.SpeechDetected != isSpeaking)
        {
            participant.SpeechDetected = isSpeaking;
            Updated?.Invoke(participant, ParticipantProperty.SpeechDetected);
        }

        // LocalMute is compared once per update, so switching it on and off again in between
        // raises nothing.
        if (participant.ReportedMute != participant.LocalMute)
        {
            participant.ReportedMute = participant.LocalMute;
            Updated?.Invoke(participant, ParticipantProperty.LocalMute);
        }
    }

    private void Remove(Participant participant)
    {
        // Watchers see the speech end before the departure, and can still find the name while
        // Removing runs.
        Report(participant, isSpeaking: false);
        Removing?.Invoke(participant);
        _byName.Remove(participant.Name);
        lock (_bySpeaker)
        {
            // Searched by participant, since a new login brings a new number and one person may be
            // listed under several.
            foreach (var (speaker, listed) in _bySpeaker)
            {
                if (listed == participant) _bySpeaker.Remove(speaker);
            }
        }
    }
}
