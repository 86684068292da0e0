namespace Tarvok.Platform;

/// <summary>A component that wants the drags that begin on or under its object, unless a nearer one does.</summary>
public interface IDragHandler
{
    /// <summary>A finger came down; it may never move.</summary>
    void OnPotentialDrag(PointerEvent pointer)
    {
    }

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    /// <summary>Called at most once a frame, when the finger has moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}
