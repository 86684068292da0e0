/*
 * Plain data that CategoryData can refer to; each colour is white unless the asset sets another.
 */
namespace MarrowPackages.Tech;

/// <summary>The colours of the shop's screen.</summary>
public class CategoryColorsData : Asset
{
    public Color backgroundColor = Color.White;
    public Color slotBackgroundColor = Color.White;
    public Color bannerBackgroundColor = Color.White;
    public Color categoryBackgroundColor = Color.White;
    public Color topBarColor = Color.White;
}
