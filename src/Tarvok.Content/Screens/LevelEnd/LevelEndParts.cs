namespace Tarvok.Content;

/// <summary>What the success and game-over panels have in common.</summary>
internal static class LevelEndParts
{
    public const float ButtonY = 1610;

    /// <summary>The panels hang their banner 165 pixels below its anchor.</summary>
    public static UIBandeauSuccessGameOver Banner(SceneElement body, string text)
    {
        var banner = body.Node("Banner Anchor").Sized(0).At(540, 235).SlidingBanner(text);

        // A reload can stop the text in mid-slide; it is put back where it rests whenever the banner shows.
        banner.text.SceneObject.Add(new SavePositionAtWakeAndResetWhenEnabled());
        return banner;
    }

    /// <summary>The button that leads on, which fades in together with everything else in its group.</summary>
    public static UIButtonNextLevel WayOn(CanvasGroup group, string name, string text, Sprite icon, CvGameEvent clicked)
    {
        var button = group.MainButton(name, text, icon).Sized(540, 190).At(540, ButtonY);

        // A press holds the gleam, and the release lets it run on from where it was.
        var gleam = button.Gleam(new ButtonPressed());
        var presses = button.With(new ButtonDelayed { button = button });
        button.With(new MarrowPackages.Tech.Buttons.ButtonAnimation { buttonHandler = presses, shine = gleam });
        button.Clicked.Add(clicked.Invoke);
        group.Alpha = 0;
        return group.With(new UIButtonNextLevel
        {
            canvasGroup = group,
            imageOutline = button.Rim(),
            imageMain = button.Face,
            text = button.Caption,
        });
    }
}
