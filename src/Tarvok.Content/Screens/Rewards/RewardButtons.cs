namespace Tarvok.Content;

/// <summary>The kit's buttons as the reward features want them: wrapped in a handler.</summary>
public static class RewardButtons
{
    extension(SceneElement parent)
    {
        /// <summary>Reports its clicks through <see cref="ButtonHandler.OnClicked"/>, and breathes.</summary>
        public ButtonStandard StandardButton(string name, string text)
        {
            var button = parent.MainButton(name, text);
            return button.With(new ButtonStandard { button = button });
        }

        /// <summary>Asks the hub for a video, and gives the answer to <see cref="ButtonRV.OnRVEnded"/>.</summary>
        public ButtonRV VideoButton(string name, string text, string placement) =>
            parent.Button(name, text, Palette.Gold, Icons.Video).AskingForAVideo(placement);
    }

    /// <summary>
    /// Locks a video button as none is to be had, with its icon dimmed and breathing as it waits; the offer would
    /// lapse after a while even if one came.
    /// </summary>
    public static ButtonRVDelayed Unavailable(this Button button)
    {
        const float offerSeconds = 30;
        var icon = button.Icon;
        var video = button.With(new ButtonRVDelayed
        {
            button = button,
            RVType = RewardedVideoType.GetReward,
            delay = button.With(new MarrowPackages.Tech.Delays.Delay { delay = offerSeconds }),
        });
        var waiting = icon.With(new IconRV
        {
            image = icon,
            rvSprite = Icons.Video,
            loadingSprite = Icons.Video,
            loadingColor = Palette.White.WithAlpha(0.45f),
            genericAnimation = icon.With(new EasedAnimation
            {
                launchAtStart = false,
                animationData = new AnimationData
                {
                    duration = 1.2f,
                    loop = true,
                    scale = Vector3Data.Uniform(FloatData.ThereAndBack(1, 0.88f)),
                },
            }),
        });
        button.With(new ButtonRVVisual { rvButton = video, rvIcon = waiting });
        return video;
    }

    public static ButtonRV AskingForAVideo(this Button button, string placement)
    {
        var video = button.With(new ButtonRV { button = button, RVType = RewardedVideoType.GetReward });
        button.With(new ButtonRVRequest { placement = placement });
        return video;
    }
}
