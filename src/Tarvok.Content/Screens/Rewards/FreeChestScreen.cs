using MarrowPackages.Tech.FreeChest;

namespace Tarvok.Content;

/// <summary>The free chest.</summary>
public static class FreeChestScreen
{
    private const string Chest = ChestMotion.Part;
    private const float Landing = 0.3f;
    private const float LidOff = 0.75f;

    private static AnimationGraph Motion => Resources.Declare("Free Chest Motion", () =>
        new AnimationGraph(Entry(), Idle(), Opening(), Leaving())
            .When(FreeChest.OpenTrigger, to: "Open")
            .When(FreeChest.LeaveTrigger, to: "Leave")
            .After("Entry", to: "Idle"));

    public static FreeChest Create(RVWrapper wrapper)
    {
        var screen = wrapper.canvas.Node(FreeChest.ObjectName).Hidden()
            .With(new FreeChest { data = Settings.FreeChestOdds });
        screen.Backdrop(Color.Hex(0x7a2bd0), Color.Hex(0xff7a9c));
        screen.Rays().At(540, 940);
        screen.Glow(Palette.Yellow.WithAlpha(0.75f), 1200).At(540, 940);
        screen.Title("FREE CHEST", 116).At(540, 300).PopsIn();

        var stand = screen.Node("Stand").Sized(600).At(540, 940);
        stand.Glow(Palette.Ink.WithAlpha(0.7f), 1).Named("Shadow").Sized(820, 190).At(Anchor.Center, 0, -235);
        stand.Image(Icons.ChestClosed, 600).Named(Chest);
        screen.Node("Stars").Sized(0).At(540, 860).Sparkles();
        screen.animator = stand.With(new Animator { Graph = Motion });
        screen.animationCallback = Callbacks(stand);

        var invitation = screen.UntilPlayed("Invitation");
        invitation.Label("TAP TO OPEN", 84).At(540, 1480).Floats();
        invitation.TouchZone("Open Chest").Clicked.Add(screen.Play);
        screen.CoinsWon(160).At(540, 1370);
        screen.ContinueRow("GET x3", screen.TurnDownRV).At(540, 1660);

        // The chest takes its time to leave, and the offer must not be taken up meanwhile.
        foreach (var exit in screen.buttonHub.AllInChildren<ButtonStandard>(includeInactive: true))
            exit.button.Clicked.Add(screen.buttonHub.Hide);
        return screen;
    }

    private static ChestCallback Callbacks(SceneElement stand)
    {
        var callback = stand.With(new ChestCallback());
        stand.With(new AnimationEventTrigger
        {
            animationCompleteEvent = { callback.AnimationComplete },
            entryHapticEvent = { callback.EntryHaptic },
            idleHapticEvent = { callback.IdleHaptic },
            openHapticEvent = { callback.OpenHaptic },
        });
        return callback;
    }

    private static AnimationClip Entry() => new AnimationClip("Entry", 0.6f)
        .Shows(Icons.ChestClosed, then: Icons.ChestClosed, at: 0)
        .Move(Chest, time => 1300 * (1 - Easing.Evaluate(Ease.EaseInQuad, Scalar.Clamp01(time / Landing))) * Vector3.Up)
        .Scale(Chest,
            (0, Vector3.One), (Landing, Vector3.One), (0.38f, new Vector3(1.2f, 0.8f, 1)), (0.6f, Vector3.One))
        .Scale("Shadow", (0, 0f), (Landing, 1f))
        .Call<AnimationEventTrigger>(Landing, events => events.EntryHapticTriggered());

    private static AnimationClip Idle() => new AnimationClip("Idle", 1.8f, loops: true)
        .Rattles(from: 1, to: 1.7f, degrees: 6)
        .Call<AnimationEventTrigger>(1, events => events.IdleHapticTriggered());

    private static AnimationClip Opening() => new AnimationClip("Open", 1.05f)
        .Rattles(from: 0, to: LidOff, degrees: 11)
        .BurstsOpen(LidOff)
        .Call<AnimationEventTrigger>(LidOff, events => events.OpenHapticTriggered())
        .Call<AnimationEventTrigger>(1.05f, events => events.AnimationTriggered());

    private static AnimationClip Leaving() => new AnimationClip("Leave", 1.7f)
        .Shows(Icons.ChestOpen, then: Icons.ChestClosed, at: 0.2f)
        .Rattles(from: 0.3f, to: 1.1f, degrees: 8)
        .Move(Chest, (0, Vector3.Zero), (1.1f, Vector3.Zero), (1.25f, -50 * Vector3.Up), (1.7f, 1400 * Vector3.Up))
        .Scale("Shadow", (0, 1f), (1.25f, 1f), (1.6f, 0f));
}
