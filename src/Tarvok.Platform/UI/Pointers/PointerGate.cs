namespace Tarvok.Platform;

/// <summary>While this is disabled, nothing on or under its object catches touches.</summary>
public sealed class PointerGate : Component;
