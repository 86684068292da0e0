namespace Tarvok.UI;

/// <summary>Words of praise, handed out in a fixed rotation.</summary>
public static class PerfectMessages
{
    private static readonly LaunchLocal<Queue<string>> perfectMessages = new(() => new Queue<string>(
    [
        "great", "wonderful", "awesome", "perfect", "gorgeous", "terrific",
        "marvelous", "fabulous", "fantastic", "spectacular", "splendid",
    ]));

    private static readonly LaunchLocal<string> LastWord = new(() => "");

    /// <summary>The word handed out last, before translation.</summary>
    public static string s => LastWord.Value;

    public static string GetPerfectMessage()
    {
        var word = perfectMessages.Value.Dequeue();
        perfectMessages.Value.Enqueue(word);
        LastWord.Value = word;
        return CvLocalizationManager.Translate(word);
    }
}
