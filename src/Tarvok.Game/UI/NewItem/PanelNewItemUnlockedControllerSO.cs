using Item = Tarvok.Framework.Unlockables.Item;

namespace Tarvok.UI;

/// <summary>Presents each unlocked item once per install, as a copy of its model in the new-item popup.</summary>
public sealed class PanelNewItemUnlockedControllerSO : CvBehaviour
{
    private static readonly LaunchLocal<PanelNewItemUnlockedControllerSO?> Live = new();

    /// <summary>The popup's object and its view. The view hands both over when it is created.</summary>
    public SceneObject? container;
    public PanelNewItemUnlocked? panelNewItemUnlocked;

    public GlobalPlayerPrefsListString? _listItemsAlreadyUnlocked;

    public static PanelNewItemUnlockedControllerSO? instance => Live.Value.OrNull();

    public bool IsShowing => container.OrNull() is { IsActive: true };

    protected override void OnCreated() => Live.Value = this;

    public void Set_listItemsAlreadyUnlocked(GlobalPlayerPrefsListString list) => _listItemsAlreadyUnlocked ??= list;

    public void DONewItemPanelLogic(List<Item?>? items) => Show(items);

    /// <summary>Shows the first of the items that has never been shown.</summary>
    public void Show(List<Item?>? items) => Show(items?.Find(IsNew));

    public void Show(Item? item)
    {
        if (!IsNew(item) || item?.objectToShowInUI is not { } model || panelNewItemUnlocked is not { } view)
            return;

        _listItemsAlreadyUnlocked?.Value = [.. _listItemsAlreadyUnlocked.Value, TextOf(item)];
        var exhibit = MakeExhibit(model);
        ActiveContainer();
        view.Show(exhibit.Transform, TextOf(item));
    }

    public void ActiveContainer() => container?.SetActive(true);

    /// <summary>What an item is saved as, so it must not change.</summary>
    private static string TextOf(Item item) => $"{item.Name} ({item.GetType().Name})";

    /// <summary>A copy that only the interface's cameras see, and that takes no part in physics.</summary>
    private static SceneObject MakeExhibit(SceneObject model)
    {
        var copy = model.Copy();
        foreach (var body in copy.AllInChildren<PhysicsBody>(includeInactive: true))
            body.DestroyComponent();
        foreach (var collider in copy.AllInChildren<Collider>(includeInactive: true))
            collider.IsEnabled = false;
        foreach (var part in copy.AllInChildren<SceneObject>(includeInactive: true))
            part.Layer = LayersInt.UI;
        foreach (var renderer in copy.AllInChildren<MeshRenderer>(includeInactive: true))
            renderer.SharedMaterials = [.. renderer.SharedMaterials.Select(material => material?.Clone())];
        return copy;
    }

    private bool IsNew(Item? item) =>
        item.OrNull() is { } present && _listItemsAlreadyUnlocked?.Value.Contains(TextOf(present)) == false;
}
