namespace Tarvok.Playtest;

/// <summary>The game did not do what its driver expected.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
