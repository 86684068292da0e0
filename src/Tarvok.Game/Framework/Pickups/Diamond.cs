namespace Tarvok.Framework;

/// <summary>Marks an object as a diamond.</summary>
public class Diamond : Component;
