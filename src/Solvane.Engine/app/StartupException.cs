namespace Solvane.Engine;

/// <summary>The program cannot start. The message is one line that tells the user what to do about it.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
