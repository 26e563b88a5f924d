namespace Brimola.Desktop.Startup;

/// <summary>The game cannot start because of something the player can mend; the message is the one line they see.</summary>
public sealed class StartupException(string message) : Exception(message);
