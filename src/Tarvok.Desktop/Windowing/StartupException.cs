namespace Tarvok.Desktop;

/// <summary>This machine cannot show the game. The message is one line, written for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
