namespace Solvane.Net;

// Each marks a partial void method X, whose body the generator writes: it sends the call. The other side runs OnX.
// A call is dropped if one of its arguments arrives as none although its parameter is not nullable.

/// <summary>From a client to the server, which runs OnX with the sending connection before the arguments.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute : Attribute
{
    /// <summary>Taken from every client, and not only from the object's owner.</summary>
    public bool AnyClient { get; set; }

    /// <summary>Its name on the wire and in the log, if that is not the method's.</summary>
    public string? Name { get; set; }
}

/// <summary>From the server to every client.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ClientCallAttribute : Attribute
{
    public bool ExceptOwner { get; set; }
}

/// <summary>From the server to the connection that is its first parameter; without such a one, to the object's owner.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TargetCallAttribute : Attribute;
