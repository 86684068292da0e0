namespace Tarvok.UI;

/// <summary>One star of the rating: an outline, and over it a star that is filled by halves.</summary>
public sealed class StarElement : Component
{
    private const float PopSeconds = 0.3f;

    [Wired] public StarPanelSettings settings = null!;
    [Wired] public Image emptyWhite = null!;
    [Wired] public Image fullYellow = null!;

    /// <summary>The star has been earned whole, and takes no further value.</summary>
    public bool isCompleted;

    public void Setup() => (emptyWhite.Sprite, fullYellow.Sprite) = (settings.imageStarEmpty, settings.imageStarFull);

    public void Init()
    {
        Setup();
        isCompleted = false;
        ActivateImages(fill: 0);
    }

    public void Show(float delay)
    {
        SceneObject.SetActive(true);
        ActivateImages(fill: settings.fullAtStart ? 1 : 0);
        emptyWhite.Transform.SetAndDoScale(0, 1, PopSeconds, delay, callback: null);
    }

    /// <param name="count">The halves that the star is to show.</param>
    public void SetValue(int count)
    {
        if (isCompleted)
            return;

        if (!settings.fullAtStart)
        {
            isCompleted = count != 1;
            fullYellow.FillAmount = isCompleted ? 1 : 0.5f;
            AnimFullYellow();
        }
        else if (count is 0 or 1)
        {
            fullYellow.FillAmount = count / 2f;
        }
    }

    public void AnimFullYellow()
    {
        fullYellow.SceneObject.SetActive(true);
        fullYellow.Transform.SetAndDoScale(0, 1, PopSeconds, callback: null);
    }

    public void AnimOutFullYellow()
    {
        fullYellow.Transform.KillTweens();
        fullYellow.Transform.TweenScale(0, PopSeconds).OnComplete(() => fullYellow.SceneObject.SetActive(false));
    }

    public void ForceFullYellowValue(float v) => fullYellow.FillAmount = v;

    private void ActivateImages(float fill)
    {
        emptyWhite.SceneObject.SetActive(true);
        fullYellow.SceneObject.SetActive(true);
        fullYellow.FillAmount = fill;
    }
}
