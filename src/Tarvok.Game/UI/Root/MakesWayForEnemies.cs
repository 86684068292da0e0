namespace Tarvok.UI;

/// <summary>
/// Keeps a passing text off the enemies of the fight, which the player must be able to see to aim at: it rises above
/// them as far as it may, and where it cannot get clear it hides until it can.
/// </summary>
public sealed class MakesWayForEnemies : Component
{
    /// <summary>Screen pixels left between the text and the enemy below it.</summary>
    private const float Gap = 12;

    /// <summary>Roughly the seconds that the text takes to come back down once an enemy has gone.</summary>
    private const float SettleSeconds = 0.25f;

    private const float ReturnSeconds = 0.2f;

    private readonly List<Rect> _enemies = [];

    /// <summary>The text that is kept clear, and moved.</summary>
    [Wired] public RectTransform text = null!;

    /// <summary>Hides the text while it cannot get clear.</summary>
    [Wired] public CanvasGroup group = null!;

    /// <summary>How far the text may rise above its place, in screen pixels; 0 for one that only hides.</summary>
    public float mostRise;

    [NotCopied] private Vector2 _home;
    [NotCopied] private float _rise;
    [NotCopied] private float _riseSpeed;

    protected override void OnCreated() => _home = text.AnchoredPosition;

    /// <summary>A pooled text comes back shown; the frame that shows it hides it again if it is over an enemy.</summary>
    protected override void OnEnabled() => group.Alpha = 1;

    protected override void OnAfterFrame()
    {
        if (!text.SceneObject.IsActiveInHierarchy || Camera.Main is not { } camera)
        {
            (_rise, _riseSpeed, group.Alpha) = (0, 0, 1);
            Place();
            return;
        }



        FindEnemies(camera);
        var home = text.ScreenRect;
        home = home with { Y = home.Y - _rise };
        if (RiseToClear(home) is { } needed)
        {
            _rise = needed >= _rise ? needed : Damping.Step(_rise, needed, ref _riseSpeed, SettleSeconds, Time.RealDelta);
            group.Alpha = MathF.Min(1, group.Alpha + Time.RealDelta / ReturnSeconds);
        }
        else
        {
            (_rise, _riseSpeed, group.Alpha) = (0, 0, 0);
        }

        Place();
    }

    /// <summary>The least rise that clears every enemy, or none when that is more than the text may rise.</summary>
    private float? RiseToClear(Rect home)
    {
        var rise = 0f;
        for (var tries = 0; tries <= _enemies.Count; tries++)
        {
            var placed = home with { Y = home.Y + rise };
            var highest = float.NegativeInfinity;
            foreach (var enemy in _enemies)
            {
                if (enemy.Overlaps(placed))
                    highest = MathF.Max(highest, enemy.Max.Y);
            }

            if (float.IsNegativeInfinity(highest))
                return rise;

            rise = highest + Gap - home.Y;
            if (rise > mostRise)
                return null;
        }

        return null;
    }

    /// <summary>The screen rectangles of the enemies at the stop the player is at or walking to.</summary>
    private void FindEnemies(Camera camera)
    {
        _enemies.Clear();
        if (GameManager.instance is not { level: { } level })
            return;

        foreach (var enemy in level.CurrentWaypointEnnemies)
        {
            if (!enemy.Dying && OnScreen(enemy.CalculateRenderedBounds(), camera) is { } rect)
                _enemies.Add(rect);
        }
    }

    private static Rect? OnScreen(Bounds bounds, Camera camera)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = camera.WorldToScreenPoint(new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z));
            if (point.Z <= camera.NearClip)
                return null;
            (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
        }

        return Rect.Between(min, max);
    }

    /// <summary>Screen pixels are turned into the units of the text's parent, in which it is placed.</summary>
    private void Place()
    {
        if (mostRise <= 0)
            return;

        var parent = text.Parent as RectTransform;
        var unitsPerPixel = parent is null
            ? 1
            : parent.ScreenToLocal(Screen.Center + Vector2.UnitY).Y - parent.ScreenToLocal(Screen.Center).Y;
        text.AnchoredPosition = _home + Vector2.UnitY * (_rise * (float.IsFinite(unitsPerPixel) ? unitsPerPixel : 1));
    }
}
