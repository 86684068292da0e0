namespace Tarvok.Platform;

/// <summary>What a frame's time is spent on, as a <see cref="PhaseClock"/> tells it.</summary>
public enum FramePart
{
    /// <summary>The game and everything else not marked otherwise.</summary>
    Update,

    /// <summary>The simulation's steps and the placing of bodies between them.</summary>
    Physics,

    /// <summary>Gathering the picture and handing it to the graphics driver.</summary>
    Drawing,

    /// <summary>Blocked until the graphics driver has finished the picture and shown it.</summary>
    Waiting,
}
