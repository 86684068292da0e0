using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// What must read at a glance: the menu's buttons clear of the foes, the bonus ribbon and the strip of steps to it, a
/// praise in the menu whole among its buttons, and a praise banner over a fight.
/// </summary>
internal sealed class GlanceStop : ITourStop
{
    /// <summary>A level whose menu shows the shop and the quests.</summary>
    private const int MenuLevel = 7;

    private const int BonusLevel = 5;

    /// <summary>A level whose fights crowd the middle of the screen.</summary>
    private const int CrowdedLevel = 20;

    /// <summary>The height on the screen, y up, of the praise at its first place.</summary>
    private const float PraiseHomeY = Screen.Height - 616;

    /// <summary>A praise has grown most of the way and not yet begun to fade.</summary>
    private const float PraiseGrownSeconds = 0.9f;

    /// <summary>Enough for the two upgrades whose praise is the second word, a long one.</summary>
    private const double LongPraiseCoins = 2000;

    /// <summary>The ribbon has sprung into place and not yet folded away.</summary>
    private const float RibbonSettledSeconds = 1.3f;

    public void Visit(Tour tour)
    {
        tour.Launch(GameContent.Start).RunToStartButton(MenuLevel, coins: 400).Run(1.5f);
        tour.Shoot("glance-menu");

        tour.Launch(GameContent.Start).RunToStartButton(BonusLevel).Run(RibbonSettledSeconds);
        tour.Shoot("glance-bonus-ribbon");
        ShowPraiseInMenu(tour);
        foreach (var level in (int[])[BonusLevel - 1, BonusLevel])
        {
            var game = tour.Launch(GameContent.Start);
            Values.UseGridStepBonus.value = true;
            game.RunToStartButton(level).Run(RibbonSettledSeconds);
            tour.Shoot(FormattableString.Invariant($"glance-bonus-strip-{level}"));
        }

        ShowHeadshot(tour);
        ShowPraiseMadeWay(tour);
    }

    /// <summary>
    /// The praise for the second upgrade bought in a bonus level's menu, among its ribbon, buttons and foes: the word,
    /// "wonderful", is wider at its full size than the room between the columns of buttons, and shrinks to it.
    /// </summary>
    private static void ShowPraiseInMenu(Tour tour)
    {
        var game = tour.Launch(GameContent.Start).RunToStartButton(BonusLevel, coins: LongPraiseCoins);
        game.Run(RibbonSettledSeconds);
        var praise = IMenuManager.instance!.textComboCount;
        game.TapControl("HookSpeed");
        game.RunUntil(() => !praise.SceneObject.IsActiveInHierarchy);
        game.TapControl("HookSpeed");
        game.RunUntil(() => game.VisibleLabels().Contains(praise));
        game.Run(PraiseGrownSeconds);
        tour.Shoot("glance-praise-in-menu");
    }

    /// <summary>A headshot in a crowd, where the praise would lie over the enemies at its first place.</summary>
    private static void ShowPraiseMadeWay(Tour tour)
    {
        var game = tour.Launch(GameContent.Start).RunToStartButton(level: CrowdedLevel);
        var bot = new Bot(game, Skill.Average with { AimError = 0 });
        var praise = IMenuManager.instance!.textComboCount;
        bot.PlayUntil(() => game.VisibleLabels().Contains(praise)
            && MathF.Abs(praise.RectTransform.ScreenRect.Center.Y - PraiseHomeY) > 1);
        tour.ShootSequence("glance-praise-made-way", pictures: 6, secondsApart: 0.2f);
    }

    private static void ShowHeadshot(Tour tour)
    {
        var game = tour.Launch(GameContent.Start).RunToStartButton(level: 12);
        var bot = new Bot(game, Skill.Average with { AimError = 0 });
        bot.PlayUntil(() => game.VisibleTexts().Contains("HEADSHOT"));
        game.Run(0.3f);
        tour.Shoot("glance-headshot");
        tour.ShootSequence("glance-headshot-frames", pictures: 12, secondsApart: 0.15f);
    }
}
