namespace Tarvok.UI;

/// <summary>Words of praise, handed out in a fixed rotation.</summary>
public static class PerfectMessages
{
    private static readonly LaunchLocal<Queue<string>> perfectMessages = new(() => new Queue<string>(
    [
        "great", "wonderful", "awesome", "perfect", "gorgeous", "terrific",
        "marvelous", "fabulous", "fantastic", "spectacular", "splendid",
    ]));

    public static string GetPerfectMessage()
    {
        var word = perfectMessages.Value.Dequeue();
        perfectMessages.Value.Enqueue(word);
        return CvLocalizationManager.Translate(word);
    }
}
