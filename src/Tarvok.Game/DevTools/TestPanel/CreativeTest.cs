namespace Corvane.Internal.TestApp;

/// <summary>The test panel's hand in the game scene: it recolours the sky and moves the thumb marker.</summary>
public sealed class CreativeTest : Component
{
    private static readonly Vector3 OffScreen = new(-10000, -10000, 0);

    public CanvasBackground[] canvasBackground = [];

    /// <summary>The thumb marker, on an overlay canvas.</summary>
    [Wired] public RectTransform playerTrackingPoint = null!;

    public CvJoystick? joystick;
    public bool showThumbTracking;

    public Color GetTopGradientColor() => canvasBackground.FirstOrDefault()?.GetColor(0) ?? Color.Black;

    public Color GetBottomGradientColor() => canvasBackground.FirstOrDefault()?.GetColor(1) ?? Color.Black;

    /// <summary>Does nothing unless both colours are given.</summary>
    public void ChangeBackGroundGradient(Color? top, Color? bottom)
    {
        if (top is null || bottom is null)
            return;

        foreach (var background in canvasBackground)
            background.SetColor(top.Value, bottom.Value);
    }

    public void ChangeBackGroundColor(Color color) => ChangeBackGroundGradient(color, color);

    public void ChangeGradientColors(Color? top, Color? bottom) =>
        GameManager.instance?.ChangeGradientColors(top, bottom);

    public void ChangeBackgroundColors(
        Color? background, Color? ground, Color? wall, Color? item, Color? fog, bool hideFog) =>
        GameManager.instance?.ChangeBackgroundColors(background, ground, wall, item, fog, hideFog);

    public void ShowThumbTracking(bool show)
    {
        showThumbTracking = show;
        playerTrackingPoint.SceneObject.SetActive(show);

        // This game is not steered with the joystick, so nobody else has it listen.
        joystick = joystick.OrNull() ?? SceneGraph.Find<CvJoystick>();
        if (show)
            joystick?.EnableTouch();
    }

    // Hooks for games that have these things.
    public void INIT() { }

    public void HideFog(bool hide) { }

    public void ShowPlayerTracking(bool show) { }

    public void ChangeSnapShotScale(float scale) { }

    public void OnCameraScaleChange(float scale) { }

    public void ChangePlayerColors(Color? player, Color? opponent) { }

    protected override void OnAfterFrame() => playerTrackingPoint.Position =
        showThumbTracking && joystick is { touchDown: true } held ? held.joystickPos.WithZ(0) : OffScreen;
}
