namespace Tarvok.UI;

/// <summary>
/// Keeps a passing text off the enemies of the fight, which the player must see to aim at: it hides while it would lie
/// over one of them, or over the praise if it gives way to that too, and comes back once it is clear.
/// </summary>
public sealed class MakesWayForEnemies : Component
{
    private const float ReturnSeconds = 0.2f;

    private readonly List<Rect> _enemies = [];

    /// <summary>The text that is kept clear.</summary>
    [Wired] public RectTransform text = null!;

    /// <summary>Hides the text while it is not clear.</summary>
    [Wired] public CanvasGroup group = null!;

    /// <summary>Whether it also hides while it would lie over the congratulation text.</summary>
    public bool givesWayToPraise;

    /// <summary>A pooled text comes back shown; the frame that shows it hides it again if it is over an enemy.</summary>
    protected override void OnEnabled() => group.Alpha = 1;

    protected override void OnAfterFrame()
    {
        if (!text.SceneObject.IsActiveInHierarchy || Camera.Main is not { } camera)
        {
            group.Alpha = 1;
            return;
        }

        FindEnemies(camera);
        var place = text.ScreenRect;
        group.Alpha = _enemies.Exists(enemy => enemy.Overlaps(place)) || IsUnderPraise(place)
            ? 0
            : MathF.Min(1, group.Alpha + Time.RealDelta / ReturnSeconds);
    }

    private bool IsUnderPraise(Rect place) =>
        givesWayToPraise && IMenuManager.instance is { textComboCount: { SceneObject.IsActiveInHierarchy: true } praise }
        && praise.RectTransform.ScreenRect.Overlaps(place);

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
}
