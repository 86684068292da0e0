namespace Tarvok.Framework;

/// <summary>A shared text. It converts to a string, but a string never becomes an asset.</summary>
public class GlobalString : IGlobalValue<string>
{
    public GlobalString()
        : base("")
    {
    }

    public GlobalString(string text)
    {
        Log.Warning("A GlobalString belongs in the catalogue and is not meant to be created by code");
        Set(text);
    }

    public static implicit operator string(GlobalString text) => text.Get();

    public static explicit operator GlobalString(string text) =>
        throw new InvalidCastException("tu n es pas censé faire ce cast");

    public override string ToString() => Get();
}
