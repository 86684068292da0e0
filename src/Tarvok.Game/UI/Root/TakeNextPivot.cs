namespace Tarvok.UI;

/// <summary>Gives each text that appears the next of some pivots, so that texts born together stand apart.</summary>
public sealed class TakeNextPivot : Component
{
    private static readonly LaunchLocal<int> Turn = new();

    public Vector2[] pivots = [];

    protected override void OnEnabled() => this.RectTransform.Pivot = pivots[Turn.Value++ % pivots.Length];
}
