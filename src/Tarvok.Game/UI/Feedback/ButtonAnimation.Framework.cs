namespace Tarvok.Framework;

/// <summary>The squash that listens to the button on its object without being bound.</summary>
public sealed class ButtonAnimation : ButtonSquash
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        button?.Clicked.Add(OnClicked);
    }

    protected override void OnDisabled() => button?.Clicked.Remove(OnClicked);
}
