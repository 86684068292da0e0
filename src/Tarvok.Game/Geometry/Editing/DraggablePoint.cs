namespace Corvane.Internal;

/// <summary>Marks a vector field that editing tools may let a designer drag about the scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DraggablePoint : Attribute;
