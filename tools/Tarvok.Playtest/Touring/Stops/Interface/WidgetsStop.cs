/*
 * Switches on idle widgets in four groups, each starting from its own launch. Flags and settings
 * are written between the launch and the step that brings up the menu or level, so that the
 * widgets are built with them. ProgressStyles chains its scenes through a queue and a shared game
 * variable; the other groups run straight through.
 */
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The widgets that the shipped settings leave idle, each switched on.</summary>
internal sealed class WidgetsStop : ITourStop
{
    public void Visit(Tour tour)
    {
        Fever(tour);
        ProgressStyles(tour);
        Incremental(tour);
        NewItem(tour);
    }

    private static void Fever(Tour tour)
    {
        var game = tour.Launch(GameContent.Start);
        Values.UseFever.value = Settings.Fever.triggerFeverWithButton = Settings.Munition.usePanelMunition = true;
        game.RunToStartButton();
        // Done before the level is started, so that the panel is there when the fever is
        // photographed.
        IMenuManager.InitMunitionPanel(7);
        game.PressWhenReady("Start");
        Earn(units: 3, seconds: 1);
        tour.Shoot("fever");
        Earn(units: 2, seconds: 1.8f);
        tour.Shoot("fever-button");

        // Raises all the units with no frame between them, then lets the bar move. The two calls
        // bring the total to 3 and then 5.
        void Earn(int units, float seconds)
        {
            for (var i = 0; i < units; i++)
                Events.AddFeverAmount.Raise();
            game.Run(seconds);
        }
    }

    private static void ProgressStyles(Tour tour)
    {
        // Shared by the local functions below. Each launch replaces it, and IconBarWon carries on
        // with the game that IconBar left, so those two must stay adjacent.
        GameDriver game = null!;
        // IconBar is not queued, because it sets up the first picture before the sequence begins.
        Queue<Action> scenes = new([IconBarWon, Dots, Race, BeforeABonusLevel, () => BeforeLevel(5)]);
        IconBar();
        // The count is worked out before anything is dequeued: 5 queued scenes and the one already
        // showing make 6 pictures. A sixth advance would throw on the empty queue.
        tour.ShootSequence("progress-styles", scenes.Count + 1, advance: () => scenes.Dequeue()());

        void IconBar()
        {
            Start(PROGRESSION_BAR_TYPE.BAR_ICON);
            Events.ForceProgressionInt.Raise(24);
            game.Run(1);
        }

        void IconBarWon()
        {
            Events.GameWinLose.Raise(true);
            game.Run(2.5f);
        }

        void Dots()
        {
            Start(PROGRESSION_BAR_TYPE.GRIDS);
            // Three steps are taken, with only the middle one perfect, so the grid shows both
            // kinds.
            foreach (var isPerfect in (bool[])[false, true, false])
                Events.IncrementProgressionBool.Raise(isPerfect);
            game.Run(1.2f);
        }

        void Race()
        {
            Start(PROGRESSION_BAR_TYPE.BAR_RACE);
            SpareWidgets.RaceTrack.Copy(IMenuManager.CANVAS);
            (Values.RacePlayerProgress.value, Values.RaceOpponentProgress.value) = (0.6f, [0.15f, 0.4f, 0.8f]);
            game.Run(1);
        }

        void BeforeABonusLevel()
        {
            BeforeLevel(8, bestScore: 128);
            SpareWidgets.FeaturePreview.Copy(IMenuManager.CANVAS).DOOPENLevelFeaturePreviewPanel(null);
            game.Step(2);
        }

        // The best score is written each time, so a call that leaves it out sets 0 explicitly.
        void BeforeLevel(int level, int bestScore = 0)
        {
            game = tour.Launch(GameContent.Start);
            (Values.UseGridStepBonus.value, BestScore.value) = (true, bestScore);
            game.RunToStartButton(level).Run(1.5f);
        }

        // The style goes in before the level starts, since the bar appears with the level.
        void Start(PROGRESSION_BAR_TYPE style)
        {
            game = tour.Launch(GameContent.Start);
            Settings.Menu.PROGRESSION_BAR_TYPE = style;
            game.PressWhenReady("Start");
        }
    }

    private static void Incremental(Tour tour)
    {
        var game = tour.Launch(GameContent.Start);
        Values.UseUpgradeTabs.value = true;
        game.RunToStartButton(level: 12, coins: 400).WaitFor("Buy Upgrade");
        tour.Shoot("incremental");
    }

    private static void NewItem(Tour tour)
    {
        var game = tour.Launch(GameContent.Start).RunToStartButton();
        PanelNewItemUnlockedControllerSO.instance!.Show(NewItemPopup.RayGun);
        game.WaitFor("Close New Item");
        tour.Shoot("new-item");
    }
}
