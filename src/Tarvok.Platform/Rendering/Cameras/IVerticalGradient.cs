namespace Tarvok.Platform;

/// <summary>Two colours, one above the other, that a camera can draw as its sky.</summary>
public interface IVerticalGradient
{
    Color Top { get; }

    Color Bottom { get; }
}

/// <summary>A sky whose colours never change.</summary>
public sealed record SkyGradient(Color Top, Color Bottom) : IVerticalGradient;
