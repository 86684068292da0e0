namespace Corvane.Brenvo;

/// <summary>Marks a floor button that gives coins. Touching it does nothing in this game.</summary>
public sealed class CoinButtonScript : Component, ITriggerListener
{
    public bool _activated;
    public float yShift = -1;

    public void OnTriggerEntered(Collider other) { }
}

/// <summary>Marks the object that chooses a player's physics.</summary>
public sealed class PlayerPhysicSelector : Component;
