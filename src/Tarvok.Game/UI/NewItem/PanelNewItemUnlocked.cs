/*
 * Fills the popup with a translated title, a model copy and turning rays. It hides itself and
 * joins the controller, which later activates the container and calls Show. The view owns the copy
 * it is given and destroys it on the next Show or on Close.
 */
namespace Tarvok.UI;

/// <summary>The popup that shows an unlocked item in 3D before turning rays.</summary>
public sealed class PanelNewItemUnlocked : Component
{
    private const float PixelsPerModelUnit = 200;
    private const float FirstRaysTurnSeconds = 5;
    private const float FurtherRaysLagSeconds = 3;

    [Wired] public Label text = null!;

    /// <summary>What the controller activates, and what closing deactivates. They are usually one object.</summary>
    [Wired] public SceneObject container = null!, containerGO = null!;

    public PanelNewItemUnlockedControllerSO? controller;
    public List<Graphic> radialImages = [];
    [Wired] public Transform objectToShowParent = null!;
    [Wired] public CvGameEvent OnCloseUnlockPopup = null!;

    /// <summary>The copy on show.</summary>
    public SceneObject? instantiateObjectToShow;

    protected override void OnCreated() => JoinController();

    /// <summary>
    /// The controller's instance is null until that object has been created, so joining again here
    /// covers a popup that was created first.
    /// </summary>
    protected override void OnFirstFrame() => JoinController();

    public void Show(Transform? copy, string type)
    {
        // The lookup key keeps its underscores; only the translated result has them turned into
        // spaces.
        var name = CvLocalizationManager.Translate(type.ToUpperInvariant()).Replace('_', ' ');
        text.Text = $"{name} {CvLocalizationManager.Translate("UNLOCKED!")}".ToUpperInvariant();
        instantiateObjectToShow.OrNull()?.Destroy();
        instantiateObjectToShow = copy?.SceneObject;
        SoundManager.PlayFX("SOUND FANFARE");
        TurnRays();
        // Without a model the title, sound and rays still run, and the previous copy is already
        // gone.
        if (copy is null)
            return;

        copy.SetParent(objectToShowParent, keepWorldPose: false);
        (copy.LocalPosition, copy.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // Multiplying keeps the model's own scale: 0.5 becomes 100. It follows SetParent, which
        // takes the local pose over unchanged.
        copy.LocalScale *= PixelsPerModelUnit;
    }

    public void Close()
    {
        instantiateObjectToShow.OrNull()?.Destroy();
        containerGO.SetActive(false);
        OnCloseUnlockPopup.Raise();
    }

    private void JoinController()
    {
        containerGO.SetActive(false);
        controller = PanelNewItemUnlockedControllerSO.instance;
        controller?.container = container;
        controller?.panelNewItemUnlocked = this;
    }

    private void TurnRays()
    {
        // The rays turn at different speeds: 5 seconds for the first, then 8, then 11.
        foreach (var (i, rays) in radialImages.Index())
            rays.Transform.RestartTurning(FirstRaysTurnSeconds + i * FurtherRaysLagSeconds);
    }
}
