namespace Tarvok.Framework;

/// <summary>How far something may reach to each side.</summary>
public record struct LateralVector(float left, float right);
