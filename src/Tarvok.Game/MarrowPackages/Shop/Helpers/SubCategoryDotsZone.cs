/// <summary>
/// Labels the shop's tabs with its pages' titles. Tabs without a page are hidden, and so is a lone one.
/// </summary>
public class SubCategoryDotsZone : Component
{
    [Wired] public CanvasGroup canvasGroup = null!;

    /// <summary>Each label's parent is its tab.</summary>
    public List<Label> textButtonCategories = [];

    protected override void OnFirstFrame()
    {
        var pages = CategoryData.instance.subCategories;
        var hasChoice = pages.Count > 1;

        // A lone tab stays active: the arrows count the active tabs to learn where the pages end.
        canvasGroup.Alpha = hasChoice ? 1 : 0;
        canvasGroup.AllowInput(hasChoice);

        foreach (var (index, label) in textButtonCategories.Index())
        {
            label.Transform.Parent?.SceneObject.SetActive(index < pages.Count);
            if (index < pages.Count)
                label.Text = CvLocalizationManager.Translate(pages[index].title);
        }
    }
}
