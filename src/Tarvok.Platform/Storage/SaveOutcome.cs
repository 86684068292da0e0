namespace Tarvok.Platform;

/// <summary>What one save did on disk, told back to the game: whether every file holds its bytes, and what to log.</summary>
internal sealed record SaveOutcome(bool Succeeded, IReadOnlyList<string> Warnings);
