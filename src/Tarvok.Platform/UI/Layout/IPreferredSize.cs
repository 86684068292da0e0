namespace Tarvok.Platform;

/// <summary>A component that knows how much room it needs, for a <see cref="SizeFitter"/> on the same object.</summary>
public interface IPreferredSize
{
    Vector2 PreferredSize { get; }
}
