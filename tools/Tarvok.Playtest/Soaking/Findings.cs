namespace Tarvok.Playtest;

/// <summary>What went wrong in a soak. Each different thing is described once, with when it first happened.</summary>
public sealed class Findings(GameDriver game)
{
    private readonly HashSet<string> _seen = [];

    /// <summary>Errors that the game logged, and exceptions that it let out.</summary>
    public int Errors { get; private set; }

    /// <summary>Times that no touch led to a level within a minute, or that a level would not end.</summary>
    public int Stuck { get; private set; }

    /// <summary>
    /// How far the wallet strayed from the ledger, in all. A coin too many counts as much as one lost.
    /// </summary>
    public int CoinsLost { get; private set; }

    public List<string> Descriptions { get; } = [];

    public void AddError(string message)
    {
        Errors++;
        Describe(message);
    }

    public void AddDeadEnd(string message)
    {
        Stuck++;
        Describe(message);
    }

    public void AddLoss(int coins, string message)
    {
        CoinsLost += coins;
        Describe(message);
    }

    private void Describe(string message)
    {
        if (_seen.Add(message))
            Descriptions.Add(FormattableString.Invariant($"At {game.PlayedSeconds:0.00} s: {message}"));
    }
}
