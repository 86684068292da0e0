namespace Tarvok.Platform;

/// <summary>The words of the rating dialog. A button whose text is empty is left out.</summary>
public sealed record RatingTexts(string Title, string Message, string Rate, string Postpone, string Reject);

public enum RatingAnswer
{
    Rate,
    Postpone,
    Reject,
}

/// <summary>Something that can put the rating question to the player.</summary>
public interface IRatingAlert
{
    void Show(RatingTexts texts, Action<RatingAnswer> onAnswer);
}
