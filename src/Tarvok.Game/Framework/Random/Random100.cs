namespace Tarvok.Framework;

/// <summary>The numbers 0 to 100, shuffled once and then dealt round and round.</summary>
public class Random100
{
    public const int length = 101;

    private readonly List<int> list = [.. Enumerable.Range(0, length)];
    private int count;

    public Random100() => Shuffle();

    public void Shuffle() => list.Shuffle();

    public int GetInt()
    {
        count = (count + 1) % length;
        return list[count];
    }

    public float GetFloat() => GetInt();
}
