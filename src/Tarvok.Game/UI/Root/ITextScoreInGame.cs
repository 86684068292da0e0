/*
 * Runs one floating text from spawn to return. INIT resets the pooled instance, places it and
 * starts one of two motions, on the screen or in the world; both end in FadeAway, whose completion
 * hands the instance back. OnDisabled then clears the tweens, so that none of them reaches the
 * next use.
 */
namespace Tarvok.UI;

/// <summary>A pooled text, such as "+5", that floats up, fades and returns to its pool.</summary>
public class ITextScoreInGame : PooledTemplateBehaviour
{
    private const float StartBelow = 1.2f;
    private const float ScatterPerStep = 0.003f;
    private const int MiddleOfDeck = 50;
    private const float StartAlpha = 0.7f;
    private const float PopSeconds = 0.15f;
    private const float FadeSeconds = 0.15f;

    [Wired] public Label text = null!;

    /// <summary>Moves as a text on the screen does, rather than one in the world.</summary>
    public bool isUI;

    public Color colorScore = Color.White;
    public Color colorPerfectText = Color.White;

    public ITextScoreInGame INIT(string s, Vector3 position)
    {
        // Spreads texts sideways so that quick ones do not cover each other: a draw of 50 stays
        // centred, and 80 moves it 30 × 0.003 = 0.09 to the right.
        var scatter = (CvRandom.GetRandom100("TextScoreInGameUI") - MiddleOfDeck) * ScatterPerStep;
        text.Text = s;
        text.Alpha = StartAlpha;
        text.Transform.Position = position - StartBelow * Vector3.Up + scatter * Vector3.Right;
        Transform.LocalScale = Vector3.One;
        if (isUI)
            RiseOnScreen(height: 1, seconds: 0.4f, fadeDelay: 0.25f);
        else
            PopUpInWorld(scale: 0.5f, height: 1.1f, seconds: 0.3f, fadeDelay: 1.35f);

        return this;
    }

    /// <summary>
    /// INIT leaves the colour alone, so it is chosen by calling this or SetColorPerfectText on the
    /// spawned text.
    /// </summary>
    public void SetColorScore() => text.Color = colorScore;

    public void SetColorPerfectText() => text.Color = colorPerfectText;

    protected override void OnDisabled()
    {
        // Tweens run on three targets, and each must be stopped separately.
        Transform.KillTweens();
        text.Transform.KillTweens();
        text.KillTweens();
        text.Alpha = 1;
    }

    /// <summary>
    /// The fade starts at 0.25 s and takes 0.15 s, so it ends with the rise at 0.4 s.
    /// </summary>
    private void RiseOnScreen(float height, float seconds, float fadeDelay)
    {
        text.Transform.TweenPositionY(height, seconds).Relative();
        FadeAway(fadeDelay);
    }

    /// <summary>
    /// Grows from nothing to half size and rises for 0.3 s, then stands still until the fade at
    /// 1.35 s; it is gone at 1.5 s.
    /// </summary>
    private void PopUpInWorld(float scale, float height, float seconds, float fadeDelay)
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(scale, PopSeconds);
        Transform.TweenPositionY(height, seconds).Relative();
        FadeAway(fadeDelay);
    }

    private void FadeAway(float delay) => text.TweenAlpha(0, FadeSeconds).WithDelay(delay).OnComplete(ReturnToPool);
}
