/*
 * Checks what the game manager does around a fight: winning, losing, refusing to skip, fever,
 * level colours and the camera's helpers. Most tests lay out a level through the fixture's Load or
 * Fight, call the manager or raise an event directly, and then read static game state, visible
 * texts or the scene. Where an event must come a certain number of times, a Tally is subscribed
 * before the action that raises it.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class GameManagerTests : PlayFixture
{
    private static GameManager Manager => GameManager.instance!;

    [Fact]
    public void A_level_without_enemies_is_won_as_soon_as_it_starts_and_only_once()
    {
        Load(level => level.AddStop(FirstStop));
        var wins = new Tally();
        Manager.On(Events.WinAnimationDone, wins.Count);
        Sharpshooter.Start();
        Game.WaitFor("Next");

        // The level is already won here, so this extra call must neither raise the event again nor
        // move the current level on from 2 to 3.
        Manager.OnSuccess();

        Assert.Equal((1, 2), (wins.Times, CurrentLevel.Get()));
    }

    [Fact]
    public void A_loss_is_booed_at_every_call_but_ends_the_level_once()
    {
        Fight((EnemyKind.Target, 0, 12));
        SoundManager.isActivate = true;
        var ends = new Tally();
        Manager.On(Events.LevelCompleted, ends.Count);

        Manager.OnGameOver();
        Manager.OnGameOver();
        Game.Step();

        // Both calls come before any frame passes, so two separate sources must be playing the
        // same clip, while the completion event came once.
        var boos = SceneGraph.FindAll<SoundSource>().Count(source => source.Clip == Sounds.Lose && source.IsPlaying);
        Assert.Equal((2, 1), (boos, ends.Times));
    }

    [Fact]
    public void A_level_cannot_be_skipped()
    {
        var enemy = Fight((EnemyKind.Target, 0, 12))[0];

        Manager.SkipLevel();
        Game.Run(1);

        Assert.Equal((1, true, true), (CurrentLevel.Get(), enemy.Exists, Bot.IsLevelRunning));
    }

    [Fact]
    public void A_fever_is_announced_and_ends_three_seconds_of_game_time_later()
    {
        var ends = new Tally();
        Manager.On(Events.FeverDone, ends.Count);
        Time.Scale = 0.5f;
        Events.FeverStarted.Raise();
        Assert.Contains("FEVER START", Game.VisibleTexts());

        // At half speed 5.9 s of running is 2.95 s of game time, just short of three; the next 0.2
        // s brings it to 3.05.
        Game.Run(5.9f);
        Assert.Equal(0, ends.Times);
        Game.Run(0.2f);
        Assert.Equal(1, ends.Times);
        Assert.Contains("FEVER END", Game.VisibleTexts());
    }

    [Fact]
    public void A_loss_stops_the_other_enemies_and_clears_the_hooks_away()
    {
        var enemies = Fight((EnemyKind.Regular, -1, 18), (EnemyKind.Regular, 1, 18));
        Sharpshooter.Hook(enemies[0]);
        Game.RunUntil(() => Arm.Weapon.HasActiveHooks);

        Manager.OnGameOver();
        // Noted after the loss, so that only movement from then on counts; the 0.3 allowed below
        // leaves room for an enemy to settle.
        var places = enemies.ConvertAll(enemy => enemy.Transform.Position);
        Game.Run(2);

        Assert.All(enemies.Zip(places), pair =>
            Assert.InRange(Vector3.Distance(pair.First.Transform.Position, pair.Second), 0, 0.3f));
        Assert.Equal(0, HooksOut);
    }

    [Fact]
    public void A_level_wears_the_colours_of_its_own_theme()
    {
        // Going FREQUENCY levels past level 1 reaches another theme, and the reload makes the
        // scene take it on.
        var level = CurrentLevel.instance.currentLevel = 1 + Settings.Colours.FREQUENCY;
        Manager.ReloadLevel();
        Game.RunToNextLevel();

        var materials = GlobalVariables.instance;
        var floor = Level.FindInChildren<Ground>()!.FindInChildren<Renderer>()!;
        // Guards the comparison below: if both levels had the same sky, colours left over from
        // level 1 could pass.
        Assert.NotEqual(Settings.Colours.GetColor(1, ColorsName.sky1), Camera.Main!.BackgroundColor);
        (string Key, Color Worn)[] parts =
        [
            (ColorsName.sky1, Camera.Main.BackgroundColor),
            (ColorsName.sky2, Manager.canvasBackground!.GetColor(1)),
            (ColorsName.ground, floor.SharedMaterial!.Color),
            (ColorsName.decor, materials.decorMaterial.Color),
            (ColorsName.plunger, materials.plungerMaterial.Color),
            (ColorsName.ennemy, materials.ennemyBodyMaterial.Color),
            (ColorsName.ennemy, Level.FindInChildren<Ennemy>()!.head.Get<Renderer>().SharedMaterial!.Color),
        ];
        Assert.All(parts, part => Assert.Equal(Settings.Colours.GetColor(level, part.Key), part.Worn));
    }

    [Fact]
    public void Fog_hangs_itself_ahead_of_the_camera_and_high_above_it()
    {
        var fog = new SceneObject("Fog").Add<CameraFog>().Transform;
        // Starts the fog off to the side, so the test fails unless the fog replaces its own
        // offset.
        fog.LocalPosition = Vector3.Right * 30;
        Game.Step();

        Assert.Same(Camera.Main!.Transform, fog.Parent);
        Assert.InRange(Vector3.Distance(new Vector3(0, 50, 30), fog.LocalPosition), 0, 0.01f);
    }

    [Fact]
    public void The_camera_keeps_its_width_of_view_on_a_tall_screen()
    {
        var eye = new SceneObject("Eye");
        var camera = eye.Add<Camera>();
        eye.Add(new MatchWidthCamera { horizontalFoV = 90 });
        Game.Step();

        // Height follows from width as 2 * atan(tan(90 / 2) * 16 / 9), which is 121.28 degrees on
        // a 9:16 screen.
        Assert.Equal(121.28f, camera.FieldOfView, 0.01f);
    }

    private sealed class Tally
    {
        public int Times { get; private set; }

        public void Count() => Times++;
    }
}
