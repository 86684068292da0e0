namespace Tarvok.Platform;

/// <summary>Data that lives outside every scene. Copies of an object share the assets that it refers to.</summary>
public abstract class Asset : EngineObject
{
    public override string Name { get; set; } = "";

    /// <summary>Gives up an asset that was made at run time; from then on it counts as absent.</summary>
    public virtual void Destroy() => IsDestroyed = true;
}
