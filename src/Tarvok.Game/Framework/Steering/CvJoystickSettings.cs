namespace Tarvok.Framework;

/// <summary>
/// The feel of the joystick. Its radii are shares of the canvas's reference height, but for the thumb's.
/// </summary>
public class CvJoystickSettings : Asset
{
    private const float SmallestRadius = 0.001f;

    public JOYSTICK_MODE joystickMode = JOYSTICK_MODE.DRAG;

    /// <summary>How visible the joystick is in the editor. A player never sees it.</summary>
    public float canvasGroupAlpha;
    public float joystickRadius = 0.055f;

    /// <summary>A share of the ring's size.</summary>
    public float thumbRadius = 0.5825f;
    public float dragRadius = 0.135f;
    public float deadRadius = 0.02f;

    // The share of the way that is covered in a sixtieth of a second: 1 is no smoothing.
    public float joysticklerp = 1;
    public float dragLerp = 1;
    public float swipeLerp = 1;

    public float swipeCoef = 1;
    public float swipeMaxSpeed = 10;

    /// <summary>Keeps the radii in range, and the dead zone inside the ring.</summary>
    public void Validate()
    {
        joystickRadius = joystickRadius <= 0 ? SmallestRadius : Math.Min(joystickRadius, 1);
        dragRadius = dragRadius <= 0 ? SmallestRadius : Math.Min(dragRadius, 1);
        if (deadRadius >= joystickRadius)
            deadRadius = joystickRadius - SmallestRadius;
    }
}
