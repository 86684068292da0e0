/*
 * Turns four slider values into the scale, rotation and field of view of the camera rig in the
 * scene. Init records the rig's present values as a baseline, and each Change method computes from
 * that baseline and not from the last result, so repeated moves do not add up. CheckCameraParent
 * runs before the rig is written to and looks for a new one when the old is gone; only Init
 * refreshes the saved rotation and field of view.
 */
using Tarvok;

namespace Corvane.Internal.TestApp;

/// <summary>The test panel's camera sliders. Each runs from 0 to 1 and changes nothing in the middle.</summary>
public sealed class CreativeTestCamera : Component
{
    public const float Middle = 0.5f;

    private const float TurnRange = 180;
    private const float FieldOfViewRange = 100;

    [Wired] public Slider cameraZoomSlider = null!;
    [Wired] public Slider cameraRotXSlider = null!;
    [Wired] public Slider cameraRotYSlider = null!;
    [Wired] public Slider cameraFOVSlider = null!;
    public float cameraZoom = Middle;
    public MainCameraParent? cameraParent;
    public Camera? mainCamera;
    public CreativeTest? creativeTest;

    private Vector3 cameraZoomSaved = new(0.3f);
    private Vector3 cameraRotationSaved = new(13, 0, 0);
    private Vector3 currentCameraRotation;
    private float cameraFOVSaved;

    protected override void OnEnabled() => Init();

    /// <summary>Takes the rig as it stands for the sliders' middle.</summary>
    public void Init()
    {
        // Forces a fresh search, which also reads the rig's scale again as the zoom's baseline.
        cameraParent = null;
        CheckCameraParent();
        if (cameraParent is { } rig)
        {
            cameraRotationSaved = rig.Transform.LocalEulerAngles;
            currentCameraRotation = Vector3.Zero;
            cameraFOVSaved = rig.mainCamera.FieldOfView;
        }

        // The zoom is carried over to the rig just found, while the turns start again from zero.
        ChangeCameraZoom(cameraZoom);
    }

    public void CheckCameraParent()
    {
        if (cameraParent.Exists)
            return;

        cameraParent = SceneGraph.Find<MainCameraParent>();
        mainCamera = cameraParent?.mainCamera;
        cameraZoomSaved = cameraParent?.Transform.LocalScale ?? cameraZoomSaved;
    }

    public void CheckCreativeTest() => creativeTest = SceneGraph.Find<CreativeTest>();

    public void ChangeCameraZoom(float value)
    {
        CheckCameraParent();
        cameraZoom = value;
        // Squared, so the factor is 1 at 0.5, 2.25 at 0.75, 4 at 1 and 0 at 0.
        cameraParent?.Transform.LocalScale = cameraZoomSaved * MathF.Pow(value / Middle, 2);
    }

    public void ChangeCameraRotX(float value)
    {
        // With a saved X of 13, a value of 0.75 gives 13 + 0.25 * 180 = 58; the ends lie 90
        // degrees either way.
        currentCameraRotation.X = cameraRotationSaved.X + (value - Middle) * TurnRange;
        ApplyRotation();
    }

    public void ChangeCameraRotY(float value)
    {
        var turn = (value - Middle) * TurnRange;
        currentCameraRotation.Y = cameraRotationSaved.Y + turn;
        ApplyRotation();

        // The rig follows the player's heading, and would turn straight back.
        cameraParent?.Find<SmoothFollow>()?.HeadingOffset = turn;
    }

    public void ChangeCameraFOV(float value)
    {
        CheckCameraParent();

        // This would set the field of view again at every frame.
        mainCamera?.Find<MatchWidthCamera>()?.IsEnabled = value == Middle;
        // The ends lie 50 degrees either side of the saved angle.
        mainCamera?.FieldOfView = cameraFOVSaved + (value - Middle) * FieldOfViewRange;
    }

    public void Reset()
    {
        foreach (var slider in (Slider[])[cameraZoomSlider, cameraRotXSlider, cameraRotYSlider, cameraFOVSlider])
            slider.Value = Middle;
        ChangeCameraZoom(Middle);
        currentCameraRotation = Vector3.Zero;
    }

    private void ApplyRotation()
    {
        CheckCameraParent();
        cameraParent?.Transform.LocalEulerAngles = currentCameraRotation;
    }
}
