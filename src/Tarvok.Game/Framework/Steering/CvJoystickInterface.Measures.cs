namespace Tarvok.Framework;

/// <summary>The joystick's sizes, and what it knows of the screen.</summary>
public partial class CvJoystickInterface
{
    private const float ReferenceWidthInches = 2.3f;

    /// <summary>The depth at which <see cref="Init"/> measures the screen.</summary>
    public float zDist;

    public Camera? cam { get; private set; }

    public float screenToWorldCoef { get; private set; }

    public float screenWidthToWorldX { get; private set; } = 1;

    /// <summary>Scales the finger's offset. It stays 1 unless <see cref="Init"/> is called.</summary>
    public float ratioScreenToWorldX { get; private set; } = 1;

    public float width { get; private set; } = 1;

    public float height { get; private set; } = 1;

    public float ratioWidth { get; private set; } = 1;

    /// <summary>The screen's shorter and longer side.</summary>
    public Vector2 screenSize => new(Math.Min(Screen.Width, Screen.Height), Math.Max(Screen.Width, Screen.Height));

    public float dpiCoef => screenSize.X / screenSize.Y;

    // The radii of the ring, the drag ring and the dead zone, in canvas units.
    public float joystickSize { get; private set; }

    public float dragSize { get; private set; }

    public float deadSize { get; private set; }

    public virtual void UpdateJoystickSize()
    {
        var halfHeight = canvasScaler.ReferenceSize.Y / 2;
        joystickSize = halfHeight * settings.joystickRadius;
        dragSize = joystickSize + halfHeight * settings.dragRadius;
        deadSize = halfHeight * settings.deadRadius;
        rectTransform.SizeDelta = new Vector2(2 * joystickSize);
        thumbRect.SizeDelta = rectTransform.SizeDelta * settings.thumbRadius;
    }

    /// <summary>Measures the screen's width in the world, at this depth, which becomes <see cref="zDist"/>.</summary>
    public virtual void Init(float depth)
    {
        zDist = depth;
        if (cam is null)
            return;

        var left = cam.ScreenToWorldPoint(new Vector2(0, Screen.Center.Y), zDist);
        var right = cam.ScreenToWorldPoint(new Vector2(Screen.Width, Screen.Center.Y), zDist);
        screenWidthToWorldX = right.X - left.X;
        ratioScreenToWorldX = screenWidthToWorldX / cam.PixelWidth;
    }

    /// <summary>Measures the screen in inches.</summary>
    public virtual void ScreenInch()
    {
        width = Screen.Width / Screen.PixelsPerInch;
        height = Screen.Height / Screen.PixelsPerInch;
        ratioWidth = Math.Clamp(width / ReferenceWidthInches, 2, 4);
    }

    /// <summary>Follows a moving target with a lag that does not depend on the frame rate.</summary>
    public virtual Vector3 SmoothApproach(Vector3 pastPosition, Vector3 pastTarget, Vector3 target, float rate)
    {
        var t = Time.Delta * rate;
        if (t <= 0)
            return pastPosition;

        var drift = (target - pastTarget) / t;
        return target - drift + (pastPosition - pastTarget + drift) * MathF.Exp(-t);
    }
}
