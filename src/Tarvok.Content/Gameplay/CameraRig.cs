namespace Tarvok.Content;

/// <summary>The player's eyes: a camera that trails the player, under a sky in the theme's two colours.</summary>
internal static class CameraRig
{
    private const float EyeHeight = 2.5f;
    private const float PitchDegrees = 7;

    /// <summary>On a phone's screen this is 64° from top to bottom.</summary>
    private const float WidthDegrees = 38.73f;

    /// <summary>The camera sits this far behind the rig's origin, so that squeezing the rig leans it forward.</summary>
    private const float Boom = 1;

    public static MainCameraParent Create(CanvasBackground sky)
    {
        var rig = new SceneObject("Camera Rig");
        rig.Add(new SmoothFollow { Offset = new(0, EyeHeight, Boom), SmoothTime = 0.12f, TurnSmoothTime = 0.16f });

        var eye = new SceneObject("Main Camera", rig) { Tag = Tags.MainCamera };
        eye.Transform.LocalPosition = Vector3.Back * Boom;
        eye.Transform.LocalEulerAngles = Vector3.Right * PitchDegrees;
        var camera = eye.Add(new Camera
        {
            IsMain = true,
            CullingMask = ~LayerMask.Of(LayersInt.UI),
            Sky = sky.gradientEffect,
            Fog = Fog.Default,
        });
        eye.Add(new MatchWidthCamera { horizontalFoV = WidthDegrees });
        var shake = eye.Add(new Jolt { turn = new Vector3(0.35f, 0, 0.5f), seconds = 0.3f, swings = 4 });

        var parent = rig.Add(new MainCameraParent
        {
            mainCamera = camera,
            OnAnimCamUpgradeUICompleted = Events.UpgradeCameraAnimationDone,
        });
        rig.On(Events.UpgradeBought, parent.OnUpgradeCompetence)
            .On(Events.EnnemyDeath, shake.Play);
        return parent;
    }

    public static CanvasBackground Sky()
    {
        var sky = new SceneObject("Sky", transform: new RectTransform());
        return sky.Add(new CanvasBackground { gradientEffect = sky.Add(new GradientEffect()) });
    }
}
