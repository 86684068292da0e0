namespace Tarvok.Playtest;

/// <summary>A part of the game to photograph. The tour finds every class that implements this by itself.</summary>
internal interface ITourStop
{
    void Visit(Tour tour);
}
