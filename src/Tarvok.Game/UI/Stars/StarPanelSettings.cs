namespace Tarvok.UI;

/// <summary>The look of the three-star rating, and which way it counts.</summary>
public sealed class StarPanelSettings : SOSingleton<StarPanelSettings>
{
    /// <summary>The stars start full and are lost by halves, instead of being earned.</summary>
    public bool fullAtStart;

    public Sprite? imageStarEmpty;
    public Sprite? imageStarFull;

    /// <summary>The panel's scale when it is shown.</summary>
    [Wired] public GlobalVector3 scale = null!;
}
