namespace Tarvok.Platform;

/// <summary>
/// What one save did on disk, told back to the game: whether every file holds its bytes, what to log, and whether it
/// saved a change of the game's rather than only trying a failed save again.
/// </summary>
internal sealed record SaveOutcome(bool Succeeded, IReadOnlyList<string> Warnings, bool CarriesChanges = false);
