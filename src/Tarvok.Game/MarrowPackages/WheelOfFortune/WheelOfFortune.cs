namespace MarrowPackages.Tech.WheelOfFortune;

/// <summary>
/// The wheel's module. Its <see cref="WheelOfFortuneVisual"/> spins to the draw, and then completes it.
/// </summary>
public class WheelOfFortune : SinglePrizeModule;
