/*
 * Collects by reflection the remote calls, synchronised variables and collection fields of a
 * component class, and looks them up by class through Schemas. The order in which FieldsOf yields
 * the fields decides each variable's bit in a mask, so peers must agree on it. Calls are found by
 * id instead.
 */
using System.Reflection;

namespace Solvane.Net;

/// <summary>All that a class of networked component has on the wire, its base classes' share first.</summary>
public sealed class NetworkSchema
{
    private const int MaskBits = 64;

    private static readonly Memo<Type, NetworkSchema> Schemas = new(type => new NetworkSchema(type));

    private readonly Dictionary<int, RemoteCall> _calls;

    private NetworkSchema(Type type)
    {
        // The generator leaves one static field for each variable and each call.
        var members = FieldsOf(type, BindingFlags.Static)
            .Where(field => field.FieldType == typeof(RemoteCall) || field.FieldType.IsAssignableTo(typeof(SyncedVariable)))
            .Select(field => field.GetValue(null)).ToList();

        // Throws if two calls of the class, inherited ones included, share an id.
        _calls = members.OfType<RemoteCall>().ToDictionary(call => call.Id);
        Variables = [.. members.OfType<SyncedVariable>()];
        Collections = [.. FieldsOf(type, BindingFlags.Instance)
            .Where(field => field.FieldType.IsSubclassOf(typeof(SyncedCollection)))];
        if (Variables.Length + Collections.Length > MaskBits)
            throw new InvalidOperationException($"{type.Name} has more than {MaskBits} synchronised members.");

        // BitOf searches Variables, so this must come after that is filled. If only the third
        // variable is owner-only, the mask is 4.
        foreach (var variable in Variables.Where(variable => variable.IsOwnerOnly)) OwnerOnlyMask |= BitOf(variable);
    }

    public IReadOnlyCollection<RemoteCall> Calls => _calls.Values;

    /// <summary>Every type that the class needs in the table of wire types.</summary>
    public IEnumerable<Type> WireTypesUsed => Variables.Select(variable => variable.ValueType)
        .Concat(Collections.SelectMany(member => member.FieldType.GenericTypeArguments))
        .Concat(Calls.SelectMany(call => call.Parameters));

    internal SyncedVariable[] Variables { get; }
    internal FieldInfo[] Collections { get; }
    internal ulong OwnerOnlyMask { get; }

    public static NetworkSchema Of(Type componentClass) => Schemas[componentClass];

    internal RemoteCall? CallWithId(int id) => _calls.GetValueOrDefault(id);

    /// <summary>
    /// The variable must be in this schema: for a stranger the index is -1, which shifts to bit 63
    /// without an error.
    /// </summary>
    internal ulong BitOf(SyncedVariable variable) => 1UL << Array.IndexOf(Variables, variable);

    /// <summary>
    /// Recurses up to NetworkComponent, so the type must derive from it. Sorting by token is needed
    /// because GetFields promises no order.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type type, BindingFlags kind) => type == typeof(NetworkComponent)
        ? []
        : FieldsOf(type.BaseType!, kind).Concat(
            type.GetFields(kind | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .OrderBy(field => field.MetadataToken));
}
