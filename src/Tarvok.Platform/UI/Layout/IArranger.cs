namespace Tarvok.Platform;

/// <summary>A component that places rectangles in the layout step, after its children have been laid out.</summary>
internal interface IArranger
{
    void Arrange();
}
