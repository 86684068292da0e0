namespace MarrowPackages.Tool.Shop;

// The preview of the worn skin.
public partial class ShopView
{
    /// <summary>The share of its size, and of its pop, from which a preview starts when it replaces another.</summary>
    private const float HeadStart = 0.8f;

    /// <summary>Where the model stands under its placeholder.</summary>
    public static readonly Vector3 PreviewOffset = new(0, -1.35f, 0);

    /// <summary>Renders the 3D preview, and is active only while the screen shows.</summary>
    public SceneObject? shopCamera;

    public Transform? previewPlaceholder3D;

    /// <summary>Shows the icon of a skin that has no model.</summary>
    public Image? preview2D;

    public GameplaySkinsBanner? gameplaySkinsBanner;

    private Transform? previewInstance;
    private float previewInstanceLocalScale = 1;
    [NotCopied] private Routine? _pop;

    public void UpdateSkinPreview(Skin? skin)
    {
        var headStart = previewInstance.Exists ? HeadStart : 0;
        previewInstance.OrNull()?.SceneObject.Destroy();
        previewInstance = null;

        var model = previewPlaceholder3D is null ? null : skin?.previewPrefab;
        previewPlaceholder3D?.SceneObject.SetActive(model is not null);
        preview2D?.SceneObject.SetActive(skin is not null && model is null);
        if (skin is null)
            return;

        gameplaySkinsBanner?.Display(false);
        if (model is null)
        {
            preview2D?.Sprite = skin.icon;
            preview2D?.Color = Color.White;
            return;
        }

        previewInstanceLocalScale = skin.scaleInShopPreview;
        previewInstance = model.Copy(previewPlaceholder3D).Transform;
        previewInstance.LocalPosition = PreviewOffset;
        previewInstance.LocalScale = new Vector3(headStart * previewInstanceLocalScale);
        Pop(m_Visible, headStart * m_FadeInDuration);
    }

    /// <summary>Scales the preview to a target over the view's fade, of which some seconds may count as gone.</summary>
    public IEnumerator<Wait> PopPreview(Vector3 target, bool show, float startTime)
    {
        if (previewInstance is not { } preview)
            yield break;

        var (from, seconds) = (preview.LocalScale, show ? m_FadeInDuration : m_FadeOutDuration);
        for (var elapsed = MathF.Max(0, startTime); elapsed < seconds && from != target; elapsed += Time.Delta)
        {
            preview.LocalScale = Vector3.Lerp(from, target, elapsed * elapsed / (seconds * seconds));
            yield return Wait.NextFrame;
        }

        preview.LocalScale = target;
    }

    private void Pop(bool show, float startTime = 0)
    {
        _pop?.Stop();
        if (IsRunning)
            _pop = StartRoutine(PopPreview(new Vector3(show ? previewInstanceLocalScale : 0), show, startTime));
    }
}
