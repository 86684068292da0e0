namespace Corvane.Internal.UI;

/// <summary>The cohort switch's button that goes round the names of the running tests.</summary>
public sealed class ButtonValidateABTest : Component
{
    [Wired] public CanvasGroup canvasGroup = null!;
    [Wired] public Label text = null!;

    /// <summary>The test that the next click shows.</summary>
    public int indexAbTest;

    /// <summary>Null until a name has been chosen.</summary>
    public string? _testGroup;

    public void OnClicked() => UpdateText();

    /// <summary>With no running test there is nothing to choose, and the saved cohort stays on show.</summary>
    public void UpdateText()
    {
        GlobalBool[] running = [.. CvABTests.instance.RunningABTests.OfType<GlobalBool>()];
        if (running.Length > 0)
            text.Text = _testGroup = running.Get(indexAbTest++).Name;
    }

    public void InitTextWithCurrentABTest() => text.Text = ABTestHandlerInterface.GetPlayerTestGroup();

    protected override void OnEnabled() => InitTextWithCurrentABTest();
}
