namespace Solvane.Net;

/// <summary>
/// The numbers that stand for names on the wire. Unlike the runtime's hashes, they are the same in every process.
/// </summary>
public static class WireIds
{
    public static int Hash(string text)
    {
        var hash = 23;
        foreach (var unit in text) hash = unchecked(hash * 31 + unit);
        return hash;
    }

    public static ushort OfMessage(Type message) => unchecked((ushort)Hash(message.FullName!));

    public static int OfCall(Type declaringClass, string name) => unchecked(Hash(declaringClass.FullName!) * 503 + Hash(name));
}
