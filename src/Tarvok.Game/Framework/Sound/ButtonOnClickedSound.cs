namespace Tarvok.Framework;

/// <summary>Makes the button on its object click.</summary>
public class ButtonOnClickedSound : Component
{
    public void OnClicked() => SoundManager.PlayFX("SOUND CLICK");

    protected override void OnCreated() => Find<Button>()?.Clicked.Add(OnClicked);
}
