namespace Tarvok.UI;

/// <summary>What the panels that end a level share: a body that pops, a banner, and the button that goes on.</summary>
public class UIPanelLevelEndInterface : UIPanelInterface
{
    private static readonly Vector2 BannerPosition = new(0, -165);

    public UIButtonNextLevel? buttonNextLevel;
    [Wired] public UIBandeauSuccessGameOver uiBandeau = null!;
    [Wired] public SceneObject panelParent = null!;

    /// <summary>Puts the panel away for a new level.</summary>
    public virtual void Setup()
    {
        if (!Application.IsPlaying)
            return;

        buttonNextLevel?.Hide();
        container.Hide();
    }

    public void OnLevelCompleted(int level, bool success, int score)
    {
        if (success)
            OnSuccess();
        else
            OnGameOver();
    }

    public virtual void OnSuccess()
    {
    }

    public virtual void OnGameOver()
    {
    }

    public virtual void DoAnimPanel()
    {
        container.Show();
        panelParent.Transform.LocalScale = Vector3.One;
        uiBandeau.PopIn(panelParent.Transform);
        buttonNextLevel?.Show();
    }

    /// <summary>Undoes an entrance that a reload cut short.</summary>
    protected void ResetBanner(float gleamX)
    {
        panelParent.Transform.KillTweens();
        uiBandeau.RectTransform.AnchoredPosition = BannerPosition;
        uiBandeau.ResetSlides(gleamX);
    }
}
