namespace Solvane.Desktop;

/// <summary>No window can be opened. The message is one line that tells the player what to do.</summary>
public sealed class DisplayException(string message) : Exception(message);
