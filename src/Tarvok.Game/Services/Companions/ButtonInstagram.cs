namespace Tarvok.Services;

/// <summary>Opens the second studio's social page. Without an address for it, the button hides itself.</summary>
public sealed class ButtonInstagram : Component
{
    private static string Address => CvHubSettings.instance.socialPageUrl;

    public void OnClicked() => Browser.Open(Address);

    protected override void OnEnabled()
    {
        if (!WebAddress.IsValid(Address))
            SceneObject.SetActive(false);
    }
}
