/*
 * Builds the popup that shows a won gun, with its visuals hidden, and returns the ItemClaimer that
 * runs it. The claimer sits on the outer node, apart from the visuals it is given. None of the
 * animations launches by itself; the claimer holds them all, and their waits bring in the title
 * first, then the glow and gun, then the button.
 */
namespace Tarvok.Content;

/// <summary>Presents a gun that was won, over everything in its parent, until it is claimed.</summary>
public static class ClaimPopup
{
    public static ItemClaimer Create(SceneElement parent)
    {
        var popup = parent.Node("Claim Popup");
        var visuals = popup.Group("Visuals").Hidden();
        visuals.Dimmer(1);
        visuals.Rays().At(540, 900);
        var glow = visuals.Glow(Palette.Blue, 1200).At(540, 900);
        var title = visuals.Title("NEW GUN!", 132).At(540, 400);
        var prize = visuals.Node("Prize").Sized(640).At(540, 900);
        prize.Sparkles();
        var claim = visuals.Node("Foot").Sized(500, 180).At(540, 1500);

        return popup.With(new ItemClaimer
        {
            visuals = visuals.SceneObject,
            image = prize.Image(null, 620).Floats(reach: 16, degrees: 4),
            claimButton = claim.StandardButton("Claim Skin", "CLAIM"),
            animations = [FadeIn(visuals), Pop(title, 0), Pop(glow, 0.2f), Pop(prize, 0.2f), Pop(claim, 0.55f)],
        });
    }

    private static EasedAnimation FadeIn(CanvasGroup group) => group.With(new EasedAnimation
    {
        launchAtStart = false,
        canvasGroup = group,
        animationData = new AnimationData { duration = 0.2f, alpha = FloatData.Along(Curve.Linear((0, 0), (1, 1))) },
    });

    /// <summary>The wait is part of the curve, since an animation does not hide its object during a delay.</summary>
    private static EasedAnimation Pop(SceneElement element, float wait)
    {
        const float seconds = 0.4f;
        // Curve times are fractions of the whole duration, so the wait is converted. A wait of 0.2
        // lasts 0.6 s in all: scale 0 until a third of it, 1.15 at 0.44 s, and 1 at the end.
        // Without a wait the growth starts at once.
        var start = wait / (wait + seconds);
        var growth = new Curve(new(start, 0), new(float.Lerp(start, 1, 0.6f), 1.15f), new CurveKey(1, 1));
        return element.With(new EasedAnimation
        {
            launchAtStart = false,
            animationData = new AnimationData
            {
                duration = wait + seconds,
                scale = Vector3Data.Uniform(FloatData.Along(growth)),
            },
        });
    }
}
