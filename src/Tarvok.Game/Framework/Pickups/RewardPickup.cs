namespace Tarvok.Framework;

/// <summary>A pickup that is worth something: a coin in the world, or one flying over the interface.</summary>
public class RewardPickup : Pickable
{
    public virtual void OnCollect(int index, Action? callback) { }
}
