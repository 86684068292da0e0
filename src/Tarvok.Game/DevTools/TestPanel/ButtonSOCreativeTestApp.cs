namespace Corvane.Internal.TestApp;

/// <summary>A row that holds one flag at the state of its toggle for as long as the row is shown.</summary>
public sealed class ButtonSOCreativeTestApp : Component
{
    public GlobalBool? globalBool;
    [Wired] public Toggle toggle = null!;
    [Wired] public Label text = null!;

    public void Init(GlobalBool flag)
    {
        globalBool = flag;
        toggle.IsOn = flag.value;
        text.Text = flag.Name;
        text.TouchTarget = true;
        if (text.Find<Button>() is null)
            text.SceneObject.Add<Button>();

        foreach (var button in AllInChildren<Button>(includeInactive: true))
        {
            button.Clicked.Remove(OnClicked);
            button.Clicked.Add(OnClicked);
        }
    }

    public void OnClicked() => toggle.IsOn = !toggle.IsOn;

    protected override void OnFrame()
    {
        if (globalBool is null)
            return;

        globalBool.value = toggle.IsOn;
        text.Color = toggle.IsOn ? Color.Green : Color.Blue;
    }
}
