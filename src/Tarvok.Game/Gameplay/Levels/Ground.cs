namespace Tarvok;

/// <summary>Paints the shared material of the first renderer under it in the theme's ground colour.</summary>
public sealed class Ground : Component
{
    protected override void OnFirstFrame() =>
        FindInChildren<Renderer>()?.SharedMaterial?.Color = GameManager.ThemeColor(ColorsName.ground);
}
