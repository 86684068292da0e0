namespace Tarvok.Playtest;

/// <summary>The game did not do what its driver expected.</summary>
public class PlaytestFailure(string message) : Exception(message);

/// <summary>The player can get no further by touch.</summary>
public sealed class DeadEnd(string message) : PlaytestFailure(message);
