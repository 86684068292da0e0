namespace MarrowPackages.Tech.WheelOfFortune;

/// <summary>Opens a wheel without any wait. The menu has a <see cref="ButtonWOF"/> instead.</summary>
public class WOFButton : Component
{
    [Wired] public RVModule module = null!;

    public void DisplayWOF() => RVWrapper.Required.Show(module);
}
