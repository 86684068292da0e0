namespace Tarvok.Platform;

/// <summary>
/// A component that wants presses. They go to every handler on the nearest object that has any, looking upwards from
/// the touched graphic.
/// </summary>
public interface IPointerHandler;

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler : IPointerHandler
{
    /// <summary>The press is over: lifted anywhere, cancelled, or taken over by a drag further up.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}
