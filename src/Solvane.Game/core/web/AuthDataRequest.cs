namespace Solvane.HelpersModule.Scripts;

/// <summary>What can be done with a saved game. The names are sent as they are spelled.</summary>
public enum AuthDataRequest { save, load }
