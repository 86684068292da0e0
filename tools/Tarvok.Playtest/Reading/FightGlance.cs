using static System.FormattableString;

namespace Tarvok.Playtest;

/// <summary>
/// Watches a played level for what makes a fight hard to read: texts drawn over enemies that can be hit, and enemies
/// that slide away from under the finger as the player turns after a kill. It reckons from what is drawn and from the
/// rule of a tap, never from the game's own judgements.
/// </summary>
public sealed class FightGlance : IDisposable
{
    /// <summary>How soon after a kill a player taps what they were already looking at.</summary>
    public const float TapWindowSeconds = 0.3f;

    /// <summary>Screen pixels between the points at which an enemy's picture is sampled.</summary>
    private const float SampleStep = 6;

    private readonly GameDriver _game;
    private readonly HashSet<Ennemy> _dead = [];
    private readonly List<Probe> _probes = [];

    public FightGlance(GameDriver game)
    {
        _game = game;
        game.FrameEnded += Watch;
    }

    /// <summary>The largest share of a hittable enemy's picture that one text covered in any frame.</summary>
    public TextCover WorstCover => WorstCoverByText.Values.MaxBy(cover => cover.Share) ?? new TextCover(0, "", 0, 0);

    /// <summary>The largest share of a text's letters that another text's letters lay over, and which two they were.</summary>
    public (float Share, string Texts) WorstTextOnText { get; private set; } = (0, "");

    /// <summary>The texts that were drawn while an enemy could be hit.</summary>
    public HashSet<string> TextsSeen { get; } = [];

    /// <summary>The same for each text that was drawn over an enemy.</summary>
    public Dictionary<string, TextCover> WorstCoverByText { get; } = [];

    /// <summary>
    /// For each enemy that stood through a kill with its head on: how far the head moved on screen in the window after it.
    /// </summary>
    public List<float> PixelsMovedAfterKills { get; } = [];

    /// <summary>How long each praise and each "+N" could be read.</summary>
    public TextSightings Sightings { get; } = new();

    /// <summary>
    /// The smallest that a praise or a "+N" was drawn while it could be read, through the fight and its finish, in
    /// screen pixels, and which it was.
    /// </summary>
    public (float Size, string Text) SmallestPassingText { get; private set; } = (float.PositiveInfinity, "");

    public int TapsAfterKills { get; private set; }

    public int TapsAfterKillsThatHit { get; private set; }

    public void Dispose() => _game.FrameEnded -= Watch;

    private static GameManager? Manager => GameManager.instance;

    private static float ProbeRadius => Manager!._player.Get<PlayerShoot>().sphereCastSize;

    private void Watch()
    {
        if (Manager is { level: not null })
            LookAtPassingTexts();
        if (Manager is not { gameHasStarted: true, level: { } level } || Camera.Main is not { } camera)
        {
            Sightings.Watch(isPlaying: false, [], []);
            return;
        }

        Sightings.Watch(isPlaying: true, level.AllInChildren<Ennemy>()
            .Where(enemy => !enemy.Dying && camera.Sees(enemy.CalculateRenderedBounds()))
            .Select(enemy => EnemySpheres.OnScreen(enemy, camera)).ToList(), _game.VisibleLabels());

        var hittable = Bot.IsFighting ? Bot.Enemies.FindAll(enemy => camera.Sees(enemy.CalculateRenderedBounds())) : [];
        FollowProbes(level, camera);
        LookForKills(level, camera, hittable);
        MeasureCover(camera, hittable);
    }

    private void LookForKills(Level level, Camera camera, List<Ennemy> hittable)
    {
        var killed = level.AllInChildren<Ennemy>().Where(enemy => enemy.Dying && _dead.Add(enemy)).Any();
        if (!killed)
            return;

        // An aim counts only where the enemy shows at the kill: a point on another enemy in front is that one's picture.
        var alive = level.AllInChildren<Ennemy>().FindAll(enemy => !enemy.Dying);
        foreach (var enemy in hittable.Where(enemy => !enemy.Dying && !enemy.BeingPulled))
        {
            foreach (var ball in AimsAt(enemy))
            {
                var aim = camera.WorldToScreenPoint(ball.Transform.Position).XY;
                if (TapRule.TargetOf(aim, alive, ProbeRadius) == enemy)
                    _probes.Add(new Probe(enemy, ball, aim, Time.Real));
            }
        }
    }

    /// <summary>Where a player aims: the head, and the middle of the body.</summary>
    private static IEnumerable<Ball> AimsAt(Ennemy enemy)
    {
        var balls = enemy.AllInChildren<Ball>().FindAll(ball => ball.Alive);
        if (balls.Count == 0)
            yield break;

        var middle = enemy.CalculateRenderedBounds().Center;
        var body = balls.MinBy(ball => Vector3.DistanceSquared(ball.Transform.Position, middle))!;
        if (enemy.head.Alive && enemy.head != body)
            yield return enemy.head;
        yield return body;
    }

    /// <summary>Taps at each frame of the window after a kill, where each aimed sphere was at the kill.</summary>
    private void FollowProbes(Level level, Camera camera)
    {
        if (_probes.Count == 0)
            return;

        var alive = level.AllInChildren<Ennemy>().FindAll(enemy => !enemy.Dying);
        foreach (var probe in _probes.ToList())
        {
            var elapsed = Time.Real - probe.KilledAt;
            if (probe.Enemy.Dying || probe.Enemy.BeingPulled || elapsed > TapWindowSeconds + 1e-4f)
            {
                _probes.Remove(probe);
                continue;
            }

            TapsAfterKills++;
            if (TapRule.TargetOf(probe.Aim, alive, ProbeRadius) == probe.Enemy)
                TapsAfterKillsThatHit++;

            if (elapsed + _game.FrameSeconds > TapWindowSeconds + 1e-4f)
            {
                var now = camera.WorldToScreenPoint(probe.Ball.Transform.Position).XY;
                if (probe.Ball.IsHead)
                    PixelsMovedAfterKills.Add(Vector2.Distance(probe.Aim, now));
                _probes.Remove(probe);
            }
        }
    }

    private void MeasureCover(Camera camera, List<Ennemy> hittable)
    {
        if (hittable.Count == 0)
            return;

        var texts = _game.VisibleLabels();
        TextsSeen.UnionWith(texts.Select(text => text.Text));
        foreach (var enemy in hittable)
        {
            var circles = EnemySpheres.OnScreen(enemy, camera);
            var around = EnemySpheres.Enclosing(circles);
            foreach (var text in texts.Where(text => text.RectTransform.ScreenRect.Overlaps(around)))
            {
                var share = ShareCovered(circles, around, text);
                if (share > (WorstCoverByText.GetValueOrDefault(text.Text)?.Share ?? 0))
                    WorstCoverByText[text.Text] = new TextCover(share, text.Text, Manager!.currentLevel, Time.Real);
            }
        }
    }

    /// <summary>Texts over texts, and the size of the passing ones, from the first frame of a level to its finish.</summary>
    private void LookAtPassingTexts()
    {
        var texts = _game.VisibleLabels();
        MeasurePileUps(texts);
        var passing = SceneGraph.FindAll<ITextScoreInGame>().ConvertAll(score => score.text)
            .Append(IMenuManager.instance?.textComboCount);
        foreach (var text in texts.Intersect(passing.OfType<Label>()))
        {
            var size = ScreenSight.DrawnSize(text);
            if (TextSightings.DrawnAlpha(text) > TextSightings.LegibleAlpha && size < SmallestPassingText.Size)
                SmallestPassingText = (size, Invariant($"\"{text.Text}\" in level {Manager!.currentLevel} at {Time.Real:0.0} s"));
        }
    }

    private void MeasurePileUps(List<Label> texts)
    {
        for (var one = 0; one < texts.Count; one++)
        {
            for (var other = 0; other < texts.Count; other++)
            {
                if (one == other || !texts[one].RectTransform.ScreenRect.Overlaps(texts[other].RectTransform.ScreenRect))
                    continue;

                var share = ScreenSight.ShareUnder(texts[one], texts[other]);
                if (share > WorstTextOnText.Share)
                {
                    WorstTextOnText = (share, Invariant(
                        $"\"{texts[one].Text}\" under \"{texts[other].Text}\" in level {Manager!.currentLevel} at {Time.Real:0.0} s"));
                }
            }
        }
    }

    /// <summary>Whether a screen pixel lies within the rectangle of a text's letters.</summary>
    private static bool Drawn(Label text, Vector2 pixel) =>
        text.Layout.Bounds.Contains(text.RectTransform.ScreenToLocal(pixel) - text.RectTransform.Rect.Min);

    /// <summary>The share of the enemy's picture that lies inside the text's drawn letters' rectangle.</summary>
    private static float ShareCovered(List<(Vector2 Center, float Radius)> circles, Rect around, Label text)
    {
        var (inside, covered) = (0, 0);
        for (var y = around.Min.Y + SampleStep / 2; y < around.Max.Y; y += SampleStep)
        {
            for (var x = around.Min.X + SampleStep / 2; x < around.Max.X; x += SampleStep)
            {
                var pixel = new Vector2(x, y);
                if (!EnemySpheres.Covers(circles, pixel))
                    continue;

                inside++;
                if (Drawn(text, pixel))
                    covered++;
            }
        }

        return inside == 0 ? 0 : (float)covered / inside;
    }

    /// <param name="Aim">Where the sphere was on the screen at the kill.</param>
    private sealed record Probe(Ennemy Enemy, Ball Ball, Vector2 Aim, float KilledAt);
}

/// <param name="Share">Of the enemy's picture, from 0 to 1.</param>
public sealed record TextCover(float Share, string Text, int Level, float AtSecond)
{
    public override string ToString() => Invariant($"{Share:P0} under \"{Text}\" in level {Level} at {AtSecond:0.0} s");
}
