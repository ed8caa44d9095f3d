namespace Solvane.Net;

/// <summary>A value that cannot be written, or bytes that cannot be read.</summary>
public sealed class WireException(string message) : Exception(message);
