/*
 * Shows the stored best score under its crown, or destroys its own object on creation when the
 * display flag is off. Alpha and the active state of label and crown decide whether there is a
 * score to see, while the horizontal scale only carries the fold, so each can change without the
 * other. The first frame and every manager start run the same refresh from the stored score.
 */
using System.Globalization;

namespace Tarvok.UI;

/// <summary>The best score under a crown. It folds away while a level runs.</summary>
public sealed class UITextBestScore : Component
{
    private const float FoldSeconds = 0.3f;
    private const float UnfoldSeconds = 0.5f;
    private const float UnfoldDelay = 1.2f;

    [Wired] public CanvasGroup canvasGroup = null!;
    [Wired] public Label textBestScore = null!;
    [Wired] public Image imageCrown = null!;
    [Wired] public GlobalBool displayTextScore = null!;

    protected override void OnCreated()
    {
        if (!displayTextScore.value)
        {
            SceneObject.Destroy();
            return;
        }

        canvasGroup.BlocksTouches = canvasGroup.Interactable = false;
        SetShown(false);
    }

    protected override void OnFirstFrame() => OnGameManagerStarted();

    public void OnGameManagerStarted()
    {
        // The reload may have cut the unfolding short.
        Transform.LocalScale = Vector3.One;
        // A best score of 0 counts as none, so label and crown stay hidden.
        SetShown(BestScore.Get() > 0);
        Write(BestScore.Get());
    }

    public void OnLevelCompleted(int level, bool isSuccess, int score)
    {
        if (isSuccess)
            canvasGroup.Alpha = 0;
        // Taking the larger value is right whether or not this score has been stored yet: 40
        // stored and 55 scored writes 55.
        Write(Math.Max(BestScore.Get(), score));
    }

    public void OnGameStarted(bool isStarted)
    {
        Log.Info("best score on game started");
        if (isStarted)
            Transform.SetAndDoScaleX(1, 0, FoldSeconds, callback: null);
        else
            Transform.SetAndDoScaleX(0, 1, UnfoldSeconds, UnfoldDelay, callback: null);
    }

    private void Write(int score) => textBestScore.Text = score.ToString(CultureInfo.InvariantCulture);

    private void SetShown(bool shown)
    {
        canvasGroup.Alpha = shown ? 1 : 0;
        textBestScore.SceneObject.SetActive(shown);
        imageCrown.SceneObject.SetActive(shown);
    }
}
