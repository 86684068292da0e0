namespace Tarvok.Framework;

/// <summary>A designer's note on an asset.</summary>
public readonly record struct TextDescription(string? _description);
