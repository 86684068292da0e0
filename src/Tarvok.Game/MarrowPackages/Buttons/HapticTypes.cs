namespace MarrowPackages.Tech.Buttons;

/// <summary>Has no choices to offer: every button of the package plays the medium impact.</summary>
public class HapticTypes;
