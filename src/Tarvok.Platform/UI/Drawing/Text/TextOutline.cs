namespace Tarvok.Platform;

/// <summary>The line around letters and how far it is drawn out below them, both in ems. The default is none.</summary>
public readonly record struct TextOutline(Color Color, float Width, float Drop = 0);
