/// <summary>One key of the <see cref="KeyPopUp"/>.</summary>
public class KeyIcon : Component
{
    private Image? m_KeyIcon;

    public void SetKeyColor(Color color) => m_KeyIcon?.Color = color;

    protected override void OnCreated() => m_KeyIcon = FindInChildren<Image>();
}
