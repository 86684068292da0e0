/*
 * Fills the wired labels and buttons with the given texts and ties each button to one answer. A
 * click runs through Close to the callback handed to Show, where RatingPrompt records the answer.
 */
namespace Tarvok.Platform;

/// <summary>The rating question on screen. It answers once, and then destroys itself.</summary>
public sealed class RatingDialog : Component, IRatingAlert
{
    private Action<RatingAnswer>? _onAnswer;

    [Wired] public Label Title { get; set; } = null!;

    [Wired] public Label Message { get; set; } = null!;

    [Wired] public Button Rate { get; set; } = null!;

    [Wired] public Button Postpone { get; set; } = null!;

    [Wired] public Button Reject { get; set; } = null!;

    public void Show(RatingTexts texts, Action<RatingAnswer> onAnswer)
    {
        _onAnswer = onAnswer;
        SceneObject.Persist();
        Title.Text = texts.Title;
        Message.Text = texts.Message;
        Offer(Rate, texts.Rate, RatingAnswer.Rate);
        Offer(Postpone, texts.Postpone, RatingAnswer.Postpone);
        Offer(Reject, texts.Reject, RatingAnswer.Reject);
    }

    private void Offer(Button button, string caption, RatingAnswer answer)
    {
        // A button without a label in its children is still wired; only its caption is skipped.
        button.FindInChildren<Label>()?.Text = caption;
        // An empty Postpone text, for example, deactivates that button's whole object.
        button.SceneObject.SetActive(caption != "");
        button.Clicked.Add(() => Close(answer));
    }

    private void Close(RatingAnswer answer)
    {
        _onAnswer?.Invoke(answer);
        // Cleared so that a further click on any button reports no second answer.
        _onAnswer = null;
        SceneObject.Destroy();
    }
}
