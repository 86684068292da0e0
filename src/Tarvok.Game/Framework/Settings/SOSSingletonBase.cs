namespace Tarvok.Framework;

/// <summary>A settings asset. The boot object calls <see cref="INIT"/> on every one in memory.</summary>
public abstract class SOSSingletonBase : Asset
{
    public virtual void INIT()
    {
    }
}
