namespace MarrowPackages.Tech.Items;

/// <summary>Adds a fixed amount to a currency each time it is picked.</summary>
public class Picker : Component
{
    [Wired] public Currency currency = null!;
    public double value;

    public void Pick() => currency.Add(value);
}
