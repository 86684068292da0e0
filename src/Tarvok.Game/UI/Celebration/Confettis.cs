namespace Tarvok.UI;

/// <summary>Marks an object as confetti.</summary>
public sealed class Confettis : Component;
