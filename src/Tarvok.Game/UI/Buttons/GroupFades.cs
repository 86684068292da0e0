namespace Tarvok.UI;

/// <summary>How the menus' buttons come and go: input follows at once, while the look fades.</summary>
internal static class GroupFades
{
    public const float InSeconds = 0.5f;
    public const float OutSeconds = 0.3f;

    extension(CanvasGroup group)
    {
        public void AllowInput(bool allowed) => group.Interactable = group.BlocksTouches = allowed;

        /// <summary>Makes the group invisible and untouchable, and leaves its object active.</summary>
        public void Conceal()
        {
            group.KillTweens();
            group.Alpha = 0;
            group.AllowInput(false);
        }

        public void FadeIn(float seconds = InSeconds)
        {
            group.SceneObject.SetActive(true);
            group.KillTweens();
            group.TweenAlpha(1, seconds);
            group.AllowInput(true);
        }

        public void FadeOut(Action then)
        {
            group.AllowInput(false);
            group.TweenAlpha(0, OutSeconds).OnComplete(then);
        }

        public void FadeOutAndDeactivate() => group.FadeOut(() => group.SceneObject.SetActive(false));
    }
}
