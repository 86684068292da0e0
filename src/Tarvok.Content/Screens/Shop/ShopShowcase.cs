namespace Tarvok.Content;

/// <summary>The shop's 3D: the turntable that shows the worn gun, and the confetti for a new one.</summary>
internal static class ShopShowcase
{
    /// <summary>Far below every level, where no other camera looks.</summary>
    private static readonly Vector3 Studio = new(0, -1000, 0);

    /// <summary>The middle of a gun with its plunger, at the size it is shown, from the model's origin.</summary>
    private static readonly Vector3 GunMiddle = new(0, -0.36f, 0.3f);

    /// <summary>Barrel to the right, and a little away, from where it turns to face the player.</summary>
    private static readonly Vector3 OpeningPose = new(0, 50, 0);

    public static void Create(ShopView view, RectTransform frame, Camera uiCamera)
    {
        view.shopCamera = new SceneObject("Cameras", view.shop).Hidden();
        Confetti.AddCamera(view.shopCamera, uiCamera);
        view.confetti = Confetti.Puff(view.shopCamera);
        view.confetti.Transform.Position = new Vector3(0, 2.4f, 0);
        Preview(view, frame);
    }

    private static void Preview(ShopView view, RectTransform frame)
    {
        var studio = new SceneObject("Studio", view.shopCamera);
        studio.Transform.Position = Studio;
        var turntable = new SceneObject("Turntable", studio).Add(new RotateObjectUnscaled
        {
            speed = 45,
            rotateAxis = Vector3.Up,
        });
        view.OnShow += () => turntable.Transform.LocalEulerAngles = OpeningPose;
        view.previewPlaceholder3D = new SceneObject("Placeholder", turntable).Transform;
        view.previewPlaceholder3D.LocalPosition = -ShopView.PreviewOffset - GunMiddle;

        var film = new RenderTarget(720, 480);
        var camera = new SceneObject("Shop Camera", studio).Add(new Camera
        {
            Target = film,
            FieldOfView = 22,
            Clear = CameraClear.Color,
            BackgroundColor = Color.Clear,
            FarClip = 30,
        });
        camera.Transform.LocalPosition = new Vector3(0, 2.2f, -11);
        camera.Transform.LookAt(Studio);

        frame.Node("Model").Floats(reach: 12, degrees: 3).With(new RawImage { Texture = film, TouchTarget = false });
        view.preview2D = frame.Image(null, 560).Named("Flat").Hidden();
    }
}
