namespace MarrowPackages.Tool.Shop;

/// <summary>Keeps the model of the worn skin under a parent; the default skin's while none is worn.</summary>
public class SkinSetter : Component
{
    [Wired] public Transform parent = null!;

    private SkinManager? skinManager;
    private SceneObject? currentSkin;

    /// <summary>The manager is asked, not the shop, whose record may hear of a change only after this does.</summary>
    public void UpdateSkin()
    {
        currentSkin.OrNull()?.Destroy();
        currentSkin = (skinManager?.WornSkin ?? SkinManager.defaultSkin)?.previewPrefab?.Copy(parent);
    }

    public void OnSkinSelected(Skin skin) => UpdateSkin();

    protected override void OnFirstFrame()
    {
        skinManager = SkinManager.Instance;
        skinManager?.OnSkinSelected += OnSkinSelected;
        UpdateSkin();
    }

    protected override void OnDestroyed() => skinManager?.OnSkinSelected -= OnSkinSelected;
}
