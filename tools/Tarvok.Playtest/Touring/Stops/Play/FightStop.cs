/*
 * Photographs real fights, with a Bot doing the hooking and pulling. EnterFight launches a level
 * and returns only once the fight is on, which the reads of the first enemies rely on. Most
 * pictures wait for a condition, such as a distance or a material, and then run a short fixed
 * time, so they do not depend on how long the approach takes.
 */
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The game itself: the tutorial, a fight, a pull, a crawler, and an enemy that gets too close.</summary>
internal sealed class FightStop : ITourStop
{
    /// <summary>A level that opens with three walkers abreast.</summary>
    private const int FightLevel = 12;

    /// <summary>A level whose first walker comes well ahead of the next.</summary>
    private const int CrawlLevel = 3;

    public void Visit(Tour tour)
    {
        ShowTutorial(tour);
        ShowFight(tour);
        ShowCrawl(tour);
    }

    private static void ShowTutorial(Tour tour)
    {
        var (game, bot) = EnterFight(tour, level: 1);
        var hand = SceneGraph.Find<Tutorial>()!.tutoHandAnimation.handImage;
        game.Run(1);
        // The hand fades in and out, so the wait is for a moment when it is almost opaque.
        game.RunUntil(() => hand.Alpha > 0.95f);
        tour.Shoot("tutorial");

        bot.Hook(Bot.Enemies[0]);
        // Height runs upward, so this waits for the hand to sink into the lower 35 percent of the
        // screen, well into its swipe.
        game.RunUntil(() => hand.Transform.Position.Y < 0.35f * Screen.Height);
        tour.Shoot("tutorial-swipe");
    }

    private static void ShowFight(Tour tour)
    {
        var (game, bot) = EnterFight(tour, FightLevel);
        tour.ShootSequence("walk-frames", pictures: 12, secondsApart: 0.08f);
        // The list is read afresh at each check, so the distance is that of whichever enemy is
        // first at the time.
        game.RunUntil(() => DistanceTo(Bot.Enemies[0]) < 8);

        // Both are picked before the tap, so the hook still goes to the intended second enemy if
        // the hit changes the list.
        var (first, second) = (Bot.Enemies[0], Bot.Enemies[1]);
        game.Tap(Camera.Main!.WorldToScreenPoint(Chest(first).Transform.Position).XY);
        tour.ShootSequence("hit-frames", pictures: 12, secondsApart: 0.05f);
        bot.Hook(second);
        game.Run(0.15f);
        tour.Shoot("fight");

        bot.Pull();
        game.Run(0.65f);
        tour.Shoot("pull");
        // Reported rather than thrown, so the visit goes on to the next fight and the remaining
        // pictures are still taken.
        if (!Bot.IsLevelRunning)
            tour.Report.Fail("The fight was lost before the pull could be photographed.");

        (game, bot) = EnterFight(tour, FightLevel);
        // A fresh fight, because the last one was already changed by the hit and the pull. Hook
        // and pull follow at once here, so the frames show the whole pull.
        game.RunUntil(() => DistanceTo(Bot.Enemies[0]) < 8.5f);
        bot.Hook(Bot.Enemies[0]);
        bot.Pull();
        tour.ShootSequence("pull-frames", pictures: 12, secondsApart: 0.1f);
    }

    private static void ShowCrawl(Tour tour)
    {
        // No aim error and no reaction time, so that both hooks reach the chosen legs while the
        // enemy is still far off.
        var (game, bot) = EnterFight(tour, CrawlLevel, Skill.Average with { AimError = 0, ReactionSeconds = 0 });
        var enemy = Bot.Enemies[0];
        foreach (var leg in (MemberType[])[MemberType.LeftLeg, MemberType.RightLeg])
        {
            // The choice must be replaced before each hook, as the bot asks it where to aim. Both
            // legs are hooked first, and a single pull then takes them together.
            bot.ChooseSphere = each => EnemyYard.MemberOf(each, leg).balls[2];
            bot.Hook(enemy);
        }

        bot.Pull();
        game.RunUntil(() => enemy.ennemyAnimator.IsCrawlingBool, timeout: 2);
        game.Run(2);
        tour.Shoot("crawl");

        var red = GlobalVariables.instance.ennemyGameOverMaterial;
        // An enemy that comes too close is given this material, so finding the same object on any
        // sphere marks the moment.
        game.RunUntil(() => SceneGraph.FindAll<SphereRenderer>().Exists(sphere => sphere.SharedMaterial == red));
        game.Run(0.5f);
        tour.Shoot("too-close");
    }

    /// <summary>
    /// Leaving out the skill passes null on to the bot. The game and the bot belong together, so a
    /// caller that enters another fight must replace both.
    /// </summary>
    private static (GameDriver, Bot) EnterFight(Tour tour, int level, Skill? skill = null)
    {
        var game = tour.Launch(GameContent.Start).RunToStartButton(level);
        var bot = new Bot(game, skill);
        bot.Start();
        game.RunUntil(() => Bot.IsFighting);
        return (game, bot);
    }

    /// <summary>
    /// Finds the trunk sphere nearest to a point at chest height and slightly to the front, so the
    /// tap has a real ball to aim at.
    /// </summary>
    private static Ball Chest(Ennemy enemy) => EnemyYard.TrunkSphereNearest(enemy, new Vector3(0, 1.4f, 0.5f));

    private static float DistanceTo(Ennemy enemy) =>
        Vector3.Distance(enemy.Transform.Position, Camera.Main!.Transform.Position);
}
