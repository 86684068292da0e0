namespace MarrowPackages.Tech.Items;

public delegate void SkinEvent(Skin skin);

/// <summary>A look that the player can own and wear. Putting one on takes the last one off.</summary>
public class Skin : Item
{
    public string _name = "";

    /// <summary>The template of the skin's model.</summary>
    public SceneObject? skin;
    public int scaleInShopPreview = 3;

    /// <summary>A skin that is not enabled is no part of the game.</summary>
    public bool enabled = true;
    public bool unlockAtStart;

    /// <summary>For reference only: what is paid comes from the payment of the skin's shop page.</summary>
    public double price;

    internal bool isCollected;
    internal bool isUsed;

    // Saved as owned and worn, or as taken off, and not yet shown so.
    private bool _isPromised;
    private bool _isPromisedOff;

    /// <summary>Raised whenever the skin is granted, even if it was owned already.</summary>
    public event SkinEvent? onSkinPurchasedSuccessfully;
    public event SkinEvent? onSkinSelected;

    /// <summary>The template that the shop and the skin setter show.</summary>
    public SceneObject? previewPrefab => skin;

    public bool ShowIf => skin is not null;

    public bool IsCollected
    {
        get => isCollected;
        set
        {
            (isCollected, _isPromised) = (value, _isPromised && value);
            if (value)
                onSkinPurchasedSuccessfully?.Invoke(this);
            Save();
        }
    }

    public bool IsUsed
    {
        get => isUsed;
        set
        {
            if (value == isUsed)
                return;

            (isUsed, _isPromised, _isPromisedOff) = (value, false, false);
            if (value)
                PutOn();
            Save();
        }
    }

    public override void Collect(int amount)
    {
        if (!isCollected)
            CvAnalytics.TrackCustomEvent("Skin_Unlocked", new() { ["name"] = itemName }, "custom");
        IsCollected = true;
    }

    /// <summary>
    /// Saves the skin at once as owned and worn, and the one worn now as taken off; the screen shows them so when the
    /// skin is collected and put on.
    /// </summary>
    public void Promise()
    {
        _isPromised = true;
        Save();
        foreach (var worn in Others().Where(other => other.isUsed))
        {
            worn._isPromisedOff = true;
            worn.Save();
        }
    }

    public void Save() => BinaryPrefs.SetClass(
        SaveKey, new SavedSkin(id, isCollected || _isPromised, (isUsed || _isPromised) && !_isPromisedOff));

    public override void Reset()
    {
        if (skin is null)
            return;

        ForceResetId();
        itemName = _name;
        price = 0;
        color = color.WithAlpha(1);
        enabled = true;
        unlockAtStart = false;
    }

    public override void Initialize(ItemServer? server)
    {
        if (server is not SkinServer record)
            return;

        base.Initialize(server);
        enabled = record.enabled;
        unlockAtStart = record.unlockAtStart;
        price = record.price;
    }

    public override void LoadFrom(SavedItem? saved)
    {
        if (saved is SavedSkin record)
            (isCollected, isUsed, _isPromised, _isPromisedOff) = (record.isCollected, record.isUsed, false, false);
    }

    internal void TakeOthersOff()
    {
        foreach (var other in Others())
            other.IsUsed = false;
    }

    private IEnumerable<Skin> Others() =>
        (ItemManager.Instance?.GetItems() ?? []).OfType<Skin>().Where(other => other != this);

    private void PutOn()
    {
        TakeOthersOff();
        if (Application.IsPlaying)
            GameManager.instance.OrNull()?.UpdatePlayerSkin(this, false);
        onSkinSelected?.Invoke(this);
    }
}
