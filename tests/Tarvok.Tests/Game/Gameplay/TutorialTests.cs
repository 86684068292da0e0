/*
 * Plays the tutorial as a player would and checks its prompts and the animated hand that shows the
 * gestures. A test loads a lesson or a fight, starts the sharpshooter, acts by tap, hook or swipe,
 * and waits for the texts, the hand or the enemy to react.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class TutorialTests : PlayFixture
{
    /// <summary>
    /// Looked up anew at each use, so a waiting lambda sees the hand vanish: the result is null
    /// once no hand is found.
    /// </summary>
    private static Image? Hand => SceneGraph.Find<TutoHandAnimation>()?.handImage;

    [Fact]
    public void A_player_who_copies_the_hand_kills_the_first_enemy()
    {
        LoadLesson(EnemyKind.Target);
        Assert.DoesNotContain("Tap to shoot", Game.VisibleTexts());
        Sharpshooter.Start();
        var enemy = Bot.Enemies[0];
        Game.Run(2);
        Assert.Contains("Tap to shoot", Game.VisibleTexts());

        Game.Tap(Hand!.Transform.Position.XY);
        Game.RunUntil(() => Game.VisibleTexts().Contains("Swipe down to pull"), timeout: 1);
        // Screen Y grows upward, so this waits for the hand's own swipe to reach the lowest
        // quarter.
        Game.RunUntil(() => Hand.Transform.Position.Y < Screen.Height / 4, timeout: 3);

        SwipeDown();
        Game.RunUntil(() => enemy.Dying, timeout: 1);
        Game.RunUntil(() => Hand is null, timeout: 2);
    }

    [Fact]
    public void The_hand_does_not_go_on_tapping_after_a_loss()
    {
        LoadLesson(EnemyKind.Regular);
        Sharpshooter.Start();

        // The player does nothing, so the level can only end in a loss.
        Game.RunUntil(() => !Bot.IsLevelRunning);

        Assert.Null(Hand);
    }

    [Fact]
    public void A_hook_left_unpulled_brings_a_reminder_and_the_next_takes_twice_as_long()
    {
        Fight((EnemyKind.Target, -1, 8), (EnemyKind.Target, 1, 10), (EnemyKind.Target, 0, 14));

        // Seconds from the hook to the reminder: 3 the first time, 6 the second.
        foreach (var patience in (float[])[3, 6])
        {
            Sharpshooter.Hook(Bot.Enemies[0]);
            var start = Time.Now;
            Game.RunUntil(() => Hand!.Alpha > 0);
            Assert.Equal(patience, Time.Now - start, 0.1f);

            SwipeDown();
            Game.Run(2);
        }
    }

    private void LoadLesson(EnemyKind kind) => Load(
        level => TutorialHands.Teach(level, EnemyTemplates.Place(kind, level.AddStop(FirstStop), Vector3.Forward * 8)),
        isTutorial: true);
}
