namespace Solvane.Harness;

/// <summary>
/// Makes up messages from the server's own registry, so that every command and message is tried, also tomorrow's.
/// </summary>
public sealed class HostileClient(Town town, int seed)
{
    private static readonly string?[] Texts =
        [null, "", "0", "-1", "{}", "[1]", "null", "../x", "{\"TypeID\":99}", new('x', 30_000)];
    private static readonly int[] Integers = [0, 1, -1, 2, 24, 100_000, int.MaxValue, int.MinValue];
    private static readonly float[] Floats = [0, 1, -1, 0.5f, 1e9f, float.MaxValue, float.MinValue];

    private readonly RandomSource _random = new(seed);

    private NetworkSystem Network => town.Server.App.Network;

    /// <summary>
    /// A way of writing each command of the spawned objects, each message, and the rest that a client can send.
    /// </summary>
    public List<(string Name, Func<PlayerPeer, byte[]> Compose)> Repertoire()
    {
        var commands = Commands().Select(command => ($"{command.Class.Name}.{command.Call.Name}",
            (Func<PlayerPeer, byte[]>)(sender => Command(sender, command.Class, command.Call))));
        var messages = Network.Types.Messages.Select(type => (type.Name, (Func<PlayerPeer, byte[]>)(_ => Message(type))));
        return [.. commands, .. messages, ("samples", Sample), ("noise", _ => Noise())];
    }

    /// <summary>
    /// For each command, every way of filling it with the sender's and the victim's objects and public ids and a payable sum.
    /// </summary>
    public List<Func<PlayerPeer, IEnumerable<byte[]>>> Impersonations(PlayerPeer victim) =>
        [.. Commands().Select(command => (Func<PlayerPeer, IEnumerable<byte[]>>)(sender =>
            from target in Targets(command.Class, sender, victim)
            from arguments in Combinations(command.Call.Parameters, sender, victim)
            select Call(target, command.Call, arguments)))];

    /// <summary>The message with a few bytes changed, cut off or added.</summary>
    public byte[] Mutate(byte[] message)
    {
        var at = _random.Range(0, message.Length);
        return _random.Range(0, 4) switch
        {
            0 => message[..at],
            1 => [.. message, .. RandomBytes(_random.Range(1, 9))],
            2 => [.. message[..at], 0xFF, 0xFF, 0xFF, 0x7F, .. message.Skip(at + 4)],
            _ => [.. message[..at], .. RandomBytes(1), .. message.Skip(at + 1)],
        };
    }

    private IEnumerable<NetworkComponent> Parts() => Network.Objects.All().SelectMany(identity => identity.Parts);

    private IEnumerable<(Type Class, RemoteCall Call)> Commands() =>
        from part in Parts().DistinctBy(part => part.GetType())
        from call in part.Schema.Calls
        where call.IsCommand
        select (part.GetType(), call);

    private IEnumerable<NetworkComponent> Targets(Type componentClass, PlayerPeer sender, PlayerPeer victim) =>
        Parts().Where(componentClass.IsInstanceOfType).DistinctBy(part => part.Owner)
            .Where(part => part.Owner is null || part.Owner == sender.Connection || part.Owner == victim.Connection);

    private IEnumerable<object?[]> Combinations(IEnumerable<Type> types, PlayerPeer sender, PlayerPeer victim) =>
        types.Aggregate<Type, IEnumerable<object?[]>>([[]], (beginnings, type) =>
            beginnings.SelectMany(beginning => Plausible(type, sender, victim).Select(next => (object?[])[.. beginning, next])));

    private object?[] Plausible(Type type, PlayerPeer sender, PlayerPeer victim)
    {
        if (type == typeof(string)) return [victim.Id, victim.PassportId, sender.Id];
        if (type == typeof(NetworkIdentity)) return [victim.Connection.Player, sender.Connection.Player];
        if (type == typeof(SceneObject)) return [victim.BodyOn(town.Server), sender.BodyOn(town.Server)];
        if (type == typeof(int) || type == typeof(float)) return [Convert.ChangeType(1, type), Convert.ChangeType(-20, type)];
        return type.IsEnum ? [.. Enum.GetValues(type).Cast<object>()] : [Invent(type, sender)];
    }

    private byte[] Command(PlayerPeer sender, Type componentClass, RemoteCall call)
    {
        var candidates = Parts().Where(componentClass.IsInstanceOfType).ToList();
        if (candidates.Count == 0) return Noise();

        var own = candidates.Find(candidate => candidate.Owner == sender.Connection);
        var target = own is not null && _random.Chance(0.7f) ? own : _random.Pick(candidates);
        return Call(target, call, [.. call.Parameters.Select(parameter => Invent(parameter, sender))]);
    }

    private byte[] Call(NetworkComponent target, RemoteCall call, object?[] arguments) =>
        Compose((ushort)MessageId.Call, writer =>
        {
            writer.WriteCompact(target.Identity.NetId);
            writer.Write(target.Place);
            writer.Write(call.Id);
            foreach (var (type, value) in call.Parameters.Zip(arguments)) writer.WriteBoxed(type, value);
        });

    private byte[] Message(Type type) => Compose(WireIds.OfMessage(type), writer => writer.WriteBoxed(type, Invent(type, null)));

    private byte[] Sample(PlayerPeer sender) => Compose((ushort)MessageId.Sample, writer =>
    {
        var target = _random.Chance(0.5f) ? sender.Connection.Player! : _random.Pick(Network.Objects.All());
        writer.WriteCompact(target.NetId);
        writer.Write(Array.Find(target.Parts, part => part is NetworkTransform)?.Place ?? 0);
        writer.WriteBytes(RandomBytes(2));
        writer.WriteBlock([0, .. RandomBytes(11)]);
    });

    private byte[] Noise() =>
        Compose((ushort)_random.Range(0, (int)MessageId.Sample + 2),
            writer => writer.WriteBytes(RandomBytes(_random.Range(0, 12))));

    private byte[] Compose(ushort id, Action<NetworkWriter> write)
    {
        var writer = new NetworkWriter(Network.Types);
        writer.Write(id);
        write(writer);
        return writer.Written.ToArray();
    }

    private byte[] RandomBytes(int count) => [.. Enumerable.Range(0, count).Select(_ => (byte)_random.Range(0, 256))];

    private object? Invent(Type type, PlayerPeer? sender)
    {
        if (type == typeof(string)) return _random.Pick([.. Texts, sender?.Id]);
        if (type == typeof(int)) return _random.Pick(Integers);
        if (type == typeof(float)) return _random.Pick(Floats);
        if (type == typeof(bool)) return _random.Chance(0.5f);
        if (type == typeof(byte[])) return RandomBytes(_random.Range(0, 40));
        if (type.IsEnum) return Enum.ToObject(type, _random.Pick(Integers));
        if (type == typeof(NetworkIdentity)) return Someone(sender);
        if (type == typeof(SceneObject)) return Someone(sender)?.Object;
        if (type.IsAssignableTo(typeof(SceneElement)) || type.IsAbstract || (!type.IsValueType && _random.Chance(0.2f)))
            return null;
        if (!type.IsValueType && type.GetConstructor([]) is null) return null;

        var record = Activator.CreateInstance(type);
        foreach (var field in type.GetFields().Where(field => !field.IsStatic))
            field.SetValue(record, Invent(field.FieldType, sender));
        return record;
    }

    private NetworkIdentity? Someone(PlayerPeer? sender) =>
        _random.Chance(0.5f) ? sender?.Connection.Player : _random.Pick(Network.Objects.All());
}
