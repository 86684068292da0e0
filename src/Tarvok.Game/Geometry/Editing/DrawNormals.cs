/// <summary>Marks an object whose mesh normals editing tools should show.</summary>
public sealed class DrawNormals : Component;
