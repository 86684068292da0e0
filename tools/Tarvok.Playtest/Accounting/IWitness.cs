namespace Tarvok.Playtest;

/// <summary>Watches one way of getting or spending coins during one launch, and enters it in a ledger.</summary>
internal interface IWitness
{
    /// <summary>It has entered coins that wait, for as long as the player likes, behind a button.</summary>
    bool IsAwaitingClaim => false;

    /// <summary>Called after every frame.</summary>
    void Watch();

    /// <summary>The game is about to quit, and owes whatever the player has already won.</summary>
    void Close() { }
}
