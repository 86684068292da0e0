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

    public static ButtonRV AskingForAVideo(this Button button, string placement)
    {
        var video = button.With(new ButtonRV { button = button, RVType = RewardedVideoType.GetReward });
        button.With(new ButtonRVRequest { placement = placement });
        return video;
    }
}
