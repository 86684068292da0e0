namespace Corvane.Internal;

/// <summary>A range of values.</summary>
public readonly record struct MinMaxFloat(float min, float max);
