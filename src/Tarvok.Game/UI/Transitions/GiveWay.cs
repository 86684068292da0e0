namespace Tarvok.UI;

/// <summary>Moves its object aside while a hint is shown where it stands, and back when the hint goes.</summary>
public sealed class GiveWay : Component
{
    public Vector2 offset;

    private Vector2 _place;

    protected override void OnCreated() => _place = this.RectTransform.AnchoredPosition;

    public void OnHintShown() => this.RectTransform.AnchoredPosition = _place + offset;

    public void OnHintHidden() => this.RectTransform.AnchoredPosition = _place;
}
