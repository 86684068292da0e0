namespace Tarvok.Platform;

/// <summary>
/// A reference that content must set. <see cref="Wiring.FindUnset"/> reports the ones that it missed.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WiredAttribute : Attribute;

/// <summary>
/// State of a running object. In a copy, such a field, or any field of such a type, starts as its constructor leaves it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>A field or a plain class whose value copies share, as they share assets.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Interface)]
public sealed class SharedByCopiesAttribute : Attribute;
