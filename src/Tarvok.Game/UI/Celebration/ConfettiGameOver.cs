/*
 * Throws each listed image towards its side's target with random colour, size, height and time.
 * DOAnim starts the show, and a scene being loaded or unloaded stops the tweens of the pieces that
 * still exist.
 */
namespace Tarvok.UI;

/// <summary>Paper confetti made of images, which jump in arcs to either side and vanish.</summary>
public sealed class ConfettiGameOver : Component
{
    public List<Image> imagesLeft = [];
    public List<Image> imagesRight = [];
    [Wired] public RectTransform leftTarget = null!;
    [Wired] public RectTransform rightTarget = null!;
    public float jumpMax = 1000;

    public Color color => new(Chance.Range(0f, 1f), Chance.Range(0f, 1f), Chance.Range(0f, 1f));

    /// <summary>
    /// Rolls a new value at each read, so a caller that needs one value twice must keep it.
    /// </summary>
    public float duration => Chance.Range(1f, 3f);

    public float delay => Chance.Range(0f, 4f);

    protected override void OnFirstFrame()
    {
        SceneLoader.Loaded += OnSceneLoaded;
        SceneLoader.Unloaded += OnSceneLoaded;
    }

    protected override void OnDestroyed()
    {
        // Pairs with OnFirstFrame; without it the loader would go on calling a destroyed
        // component.
        SceneLoader.Loaded -= OnSceneLoaded;
        SceneLoader.Unloaded -= OnSceneLoaded;
    }

    public void DOAnim()
    {
        foreach (var piece in imagesLeft)
            Throw(piece, leftTarget);
        foreach (var piece in imagesRight)
            Throw(piece, rightTarget);
    }

    public void OnSceneLoaded(Scene scene)
    {
        foreach (var piece in imagesLeft.Concat(imagesRight).Where(piece => piece.Exists))
        {
            piece.KillTweens();
            piece.Transform.KillTweens();
        }
    }

    private void Throw(Image piece, RectTransform target)
    {
        piece.Color = color;
        var seconds = duration;
        piece.Transform.LocalScale = new Vector3(Chance.Range(0.5f, 1f));
        // Scales the whole position, so pieces land between 0.6 and 1.2 times the target's
        // distance from the origin.
        var landing = target.Position * Chance.Range(0.6f, 1.2f);
        piece.Transform.TweenJump(landing, jumpMax * Chance.Range(0.8f, 1.2f), jumps: 1, seconds);
        // With a 2 second flight, fading and shrinking start at 1 second and end on landing.
        piece.TweenAlpha(0, seconds / 2).WithDelay(seconds / 2);
        piece.Transform.TweenScale(0, seconds / 2).WithDelay(seconds / 2);
    }
}
