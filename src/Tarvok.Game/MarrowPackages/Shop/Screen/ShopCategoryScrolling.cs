/*
 * Keeps the marker, the tab texts and the arrows in step with the shown page. Clicks only ask the
 * scroll strip of ShopView for another page, and the marker stays put until OnPageChanged is given
 * the new index. HoldArrows can redraw the arrows at other times, because the last index is
 * remembered.
 */
namespace MarrowPackages.Tool.Shop;

/// <summary>The tabs and arrows of the shop's pages, with a marker that slides under the current tab.</summary>
public class ShopCategoryScrolling : SingletonMB<ShopCategoryScrolling>
{
    private const float SlideSeconds = 0.2f;

    [Wired] public RectTransform CategorySelection = null!;
    public List<RectTransform> CategoryPositions = [];
    public List<Label> CategoryTexts = [];
    public Color InactiveTextColor = Color.Grey;
    [Wired] public Button RightButton = null!;
    [Wired] public Button LeftButton = null!;

    private Tween? _moveTween;
    private int _currentIndex;
    private bool _isHeld;

    public void OnPageChanged(int index, bool instant)
    {
        CategoryPositions.RemoveAll(position => !position.SceneObject.IsActiveInHierarchy);
        _currentIndex = index;
        // Pages past the last tab share it: with 3 tabs, index 5 gives tab 2. An empty list gives
        // -1, and nothing is drawn.
        var tab = Math.Min(CategoryPositions.Count - 1, index);
        if (tab < 0)
            return;

        // A slide still running would go on pulling the marker towards the old tab.
        _moveTween?.Kill();
        if (instant)
            CategorySelection.Position = CategoryPositions[tab].Position;
        else
            _moveTween = CategorySelection.TweenPosition(CategoryPositions[tab].Position, SlideSeconds);

        UpdateArrows();
        foreach (var (each, text) in CategoryTexts.Index())
            text.Color = each == tab ? Color.White : InactiveTextColor;
    }

    /// <summary>Greys both arrows while the screen takes no touches, and gives them their own state back after.</summary>
    public void HoldArrows(bool isHeld)
    {
        _isHeld = isHeld;
        UpdateArrows();
    }

    public void OnLeftArrowClicked() => OnCategoryClicked(_currentIndex - 1);

    public void OnRightArrowClicked() => OnCategoryClicked(_currentIndex + 1);

    public void OnCategoryClicked(int index) => ShopView.Required.scrollRect.ChangePage(index, instant: false);

    private void UpdateArrows()
    {
        // With 3 tabs, the first page disables left and the last disables right. With no tabs both
        // comparisons fail, so both arrows are off.
        var tab = Math.Min(CategoryPositions.Count - 1, _currentIndex);
        RightButton.Interactable = !_isHeld && tab < CategoryPositions.Count - 1;
        LeftButton.Interactable = !_isHeld && tab > 0;
    }
}
