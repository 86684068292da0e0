namespace Tarvok.Content;

/// <summary>The hand that teaches the tap and the swipe, and later reminds the player of the swipe.</summary>
public static class TutorialHands
{
    private const float HandSize = 270;

    private static readonly Vector2 FingerTip = new(0.41f, 0.96f);

    /// <summary>Spots on the chest of a regular enemy, from its origin.</summary>
    private static readonly Vector3[] TapSpots = [new(0, 1.15f, 0), new(0, 0.95f, 0)];

    /// <summary>Makes an enemy of the level's first stop the one that the hand points at.</summary>
    public static Tutorial Teach(Level level, Ennemy enemy)
    {
        var canvas = Kit.Canvas("Tutorial", MenuOrder.Hud, level);
        var hand = Hand(canvas, "Tap to shoot");
        var hint = hand.tutoText.Hidden().SceneObject;
        var tutorial = canvas.With(new Tutorial
        {
            ennemy = enemy,
            targets = [.. TapSpots.Select(spot => Target(enemy, spot))],
            tutoHandAnimation = hand,
        });

        canvas.On(Events.GameHasStarted, hint.SetActive, tutorial.OnGameStarted)
            .On(Events.GameHasStarted, canvas.SceneObject.SetActive);
        return tutorial;
    }

    public static void Remind(Weapon weapon)
    {
        var canvas = Kit.Canvas("Swipe Reminder", MenuOrder.Hud);
        canvas.With(new SwipeDownAnimationManager { tutoHandAnimation = Hand(canvas, ""), weapon = weapon });
    }

    private static TutoHandAnimation Hand(RectTransform canvas, string text)
    {
        // The points of a kill rise beside the enemy, which the hint often stands over: they keep clear of its words.
        var hint = canvas.Label(text, 96).Sized(1000, 130).At(540, 520);
        hint.With(new StandsClearOfPassingTexts());
        var hand = canvas.Image(Icons.Hand, HandSize).Named("Hand");
        hand.RectTransform.Pivot = FingerTip;
        hand.TouchTarget = false;
        hand.Alpha = 0;

        // An overlay would go on pointing over the panels that end the level.
        canvas.On(Events.GameHasStarted, canvas.SceneObject.SetActive);
        return canvas.With(
            new TutoHandAnimation { handImage = hand, tutoText = hint, animationTime = 0.55f, scaleSmall = 0.86f });
    }

    private static Transform Target(Ennemy enemy, Vector3 spot)
    {
        var target = new SceneObject("Tap Target", enemy).Transform;
        target.LocalPosition = spot;
        return target;
    }
}
