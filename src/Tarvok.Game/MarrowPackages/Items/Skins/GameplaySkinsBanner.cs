namespace MarrowPackages.Tech.Items;

/// <summary>A banner of text over a skin's preview.</summary>
public class GameplaySkinsBanner : Component
{
    [Wired] public Label m_BannerText = null!;
    public Animator? m_Animator;

    public void Display(bool shown) => SceneObject.SetActive(shown);

    public void SetBannerText(string text) => m_BannerText.Text = text;
}
