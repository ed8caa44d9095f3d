namespace Solvane.Engine.Commands;

/// <summary>A command could not be carried out, for a reason that the one who typed it can read.</summary>
public sealed class CommandException(string message) : Exception(message);
