namespace Tarvok.Platform;

/// <summary>Something with a name that can be destroyed while references to it remain.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    public bool IsDestroyed { get; private protected set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
