namespace Tarvok.Platform;

/// <summary>Gets first refusal of every touch. Gameplay never hears of a touch that was claimed here.</summary>
public interface ITouchInterceptor
{
    /// <summary>Returns true to claim the touch; only then do the other calls follow.</summary>
    bool Press(Vector2 position);

    /// <summary>Called once a frame while the touch is held.</summary>
    void Drag(Vector2 position);

    void Release(Vector2 position);

    /// <summary>The touch ended without being lifted, as when the window loses focus.</summary>
    void Cancel();
}
