/*
 * Decides what the relay does with each datagram, and answers through the send callback. Take
 * reads the ticket, lets a login through to LogIn, and hands everything else to Serve if the
 * sender's address and ticket match a member. Members live in one table keyed by address, until
 * they log out or DropTheSilent finds them quiet for too long. Outgoing packets share one buffer
 * and nothing here is locked, so calls must not overlap; VoiceRelay makes them under its gate.
 */
using System.Net;
using System.Text;
using Solvane.VoiceChat;

namespace Solvane.Voice;

/// <summary>The relay's rules: who may come in, and who hears whom. What does not parse is dropped without a word.</summary>
internal sealed class Switchboard(string signingKey, TimeProvider time, Action<ReadOnlySpan<byte>, SocketAddress> send)
{
    private const int MostMembers = 10_000;
    /// <summary>
    /// Checked before an entry is added, so a packet can pass this by one entry; the rest of the
    /// 1200 bytes is room for that entry and the 9 bytes of kind and ticket.
    /// </summary>
    private const int RosterBytesPerPacket = 1000;

    /// <summary>
    /// Clients call every half second, so this is about thirty calls missed in a row.
    /// </summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(15);
    private static readonly VoiceRealm Realm = VoiceRealm.Solvane;

    private readonly Dictionary<SocketAddress, RelayMember> _members = [];
    private readonly byte[] _outgoing = new byte[Packet.LargestSize];
    private readonly long _startedAt = time.GetTimestamp();
    private ushort _lastSpeaker;

    private TimeSpan Now => time.GetElapsedTime(_startedAt);

    public void Take(ReadOnlySpan<byte> packet, SocketAddress sender)
    {
        // Each header sent to the relay begins with the ticket, so it can be read before the kind
        // is known. Fewer than 9 bytes do not parse.
        if (!Packet.TryRead(packet, out Ticket ticket, out var tail)) return;

        var kind = (PacketKind)packet[0];
        if (kind == PacketKind.Login)
        {
            LogIn(sender, tail);
        }
        else if (_members.GetValueOrDefault(sender) is { } member && member.Ticket == ticket)
        {
            member.LastHeardFrom = Now;
            Serve(member, kind, packet, tail);
        }
        else if (kind is PacketKind.Heartbeat or PacketKind.Join)
        {
            // The unknown ticket is sent back because a logged-in client ignores answers that do
            // not carry its own. Other kinds get no answer; the next heartbeat will bring one.
            Reply(sender, PacketKind.Forgotten, ticket);
        }
    }

    public void DropTheSilent()
    {
        var oldest = Now - LongestSilence;
        // Dictionary allows removal during enumeration. A member dropped here is told so at its
        // next heartbeat or join.
        foreach (var (address, member) in _members)
        {
            if (member.LastHeardFrom < oldest) _members.Remove(address);
        }
    }

    private void Serve(RelayMember member, PacketKind kind, ReadOnlySpan<byte> packet, ReadOnlySpan<byte> tail)
    {
        switch (kind)
        {
            case PacketKind.Join:
                Join(member, tail);
                break;
            // With the position gone too, the member neither hears nor is heard after a new join
            // until it sends a pose.
            case PacketKind.Leave:
                (member.Channel, member.Position) = (null, null);
                break;
            case PacketKind.Logout:
                _members.Remove(member.Address);
                break;
            case PacketKind.Heartbeat:
                SendRoster(member);
                break;
            case PacketKind.Pose when Packet.TryRead(packet, out PoseHeader pose, out _) && Packet.IsFinite(pose.Position):
                member.Position = pose.Position;
                break;
            case PacketKind.Spoken when Packet.TryRead(packet, out SpokenHeader spoken, out var frame):
                Forward(member, spoken, frame);
                break;
        }
    }

    private void LogIn(SocketAddress sender, ReadOnlySpan<byte> tail)
    {
        // Exactly one separator must be present, so a name that contains a space is dropped
        // without an answer.
        if (Encoding.UTF8.GetString(tail).Split(Packet.Separator) is not [var name, var token]) return;

        if (!Allows(token, VoiceRealm.LoginAction, name, channel: ""))
        {
            Reply(sender, PacketKind.Refused, default);
            return;
        }

        // A login that is sent again, because the answer was slow, gets the same ticket.
        if (_members.GetValueOrDefault(sender) is not { } member || member.Name != name)
        {
            // A full relay stays silent instead of refusing, so the client keeps asking and gets
            // in once there is room.
            if (_members.Count >= MostMembers) return;

            // The address is copied because the caller reuses its object for the next datagram,
            // which would change the key in the table. Another name from a known address replaces
            // the earlier member, with a new ticket and speaker number.
            member = new RelayMember(Copy(sender), name, FreeSpeakerNumber());
            _members[member.Address] = member;
        }

        member.LastHeardFrom = Now;
        Reply(sender, PacketKind.LoggedIn, member.Ticket);
    }

    private void Join(RelayMember member, ReadOnlySpan<byte> tail)
    {
        if (Encoding.UTF8.GetString(tail).Split(Packet.Separator) is not [var channel, var token]) return;

        var isAllowed = Allows(token, VoiceRealm.JoinAction, member.Name, new ChannelId(Realm, channel).Address);
        // A refused join leaves the member in the channel it was in.
        if (isAllowed) member.Channel = channel;
        Reply(member.Address, isAllowed ? PacketKind.Joined : PacketKind.Refused, member.Ticket);
    }

    /// <summary>
    /// Both the user and the channel are compared as full addresses, so a token serves one name,
    /// one action and one channel. The expiry second itself is already too late.
    /// </summary>
    private bool Allows(string token, string action, string name, string channel) =>
        VoiceTokenGenerator.ReadToken(signingKey, token) is { } claims
        && claims.iss == Realm.Issuer && claims.exp > time.GetUtcNow().ToUnixTimeSeconds()
        && claims.vxa == action && claims.f == new VoiceAccount(Realm, name).Address && claims.t == channel;

    private void Forward(RelayMember speaker, SpokenHeader spoken, ReadOnlySpan<byte> frame)
    {
        if (speaker.Position is not { } position || frame.Length is 0 or > Packet.LargestOpusFrame) return;
        // Counted last, so frames dropped for their size or for want of a position do not use up
        // the allowance.
        if (!speaker.MaySpeak(Now)) return;

        var header = new HeardHeader(speaker.Speaker, spoken.Sequence, spoken.SpeechFlag, position);
        // Written once and sent to each listener, so the buffer must stay untouched until the loop
        // ends.
        var heard = Packet.Write(_outgoing, PacketKind.Heard, header, frame);
        foreach (var listener in _members.Values)
        {
            if (listener.CanHear(speaker)) send(heard, listener.Address);
        }
    }

    private void SendRoster(RelayMember listener)
    {
        // Needs a buffer of its own, because Reply copies it into the shared one.
        Span<byte> roster = stackalloc byte[Packet.LargestSize];
        var length = 0;
        foreach (var other in _members.Values)
        {
            if (!listener.CanHear(other)) continue;

            if (length > RosterBytesPerPacket)
            {
                Reply(listener.Address, PacketKind.Roster, listener.Ticket, roster[..length]);
                length = 0;
            }

            length += RosterEntry.Write(roster[length..], other.Speaker, other.Name);
        }

        // Sent even when nobody is in earshot: the client counts unanswered calls, and logs out
        // after more than ten.
        Reply(listener.Address, PacketKind.Roster, listener.Ticket, roster[..length]);
    }

    private ushort FreeSpeakerNumber()
    {
        // Continues from the last number given, so a freed one is not reused at once. The search
        // ends because members are far fewer than the 65,536 possible numbers.
        do _lastSpeaker++;
        while (_members.Values.Any(member => member.Speaker == _lastSpeaker));
        return _lastSpeaker;
    }

    /// <summary>
    /// Overwrites the shared buffer, so send must be done with the bytes when it returns.
    /// </summary>
    private void Reply(SocketAddress receiver, PacketKind kind, Ticket ticket, ReadOnlySpan<byte> tail = default) =>
        send(Packet.Write(_outgoing, kind, ticket, tail), receiver);

    private static SocketAddress Copy(SocketAddress address)
    {
        var copy = new SocketAddress(address.Family, address.Size);
        address.Buffer[..address.Size].CopyTo(copy.Buffer);
        return copy;
    }
}
