namespace Tarvok.UI;

/// <summary>
/// Keeps a passing text off the enemies of the fight, which the player must see to aim at, and off the praise, the
/// buttons and the banners if it gives way to those too. A text comes up at the first of its places that is clear; when
/// something comes under it, it glides to the nearest clear place and stays there while that stays clear. Only while no
/// place is clear does it hide, unless it may shrink before the fight to find one.
/// </summary>
public sealed class MakesWayForEnemies : Component
{
    private const float ReturnSeconds = 0.2f;

    /// <summary>How quickly a text glides to a new place: it covers most of the way in about three times this.</summary>
    private const float GlideSeconds = 0.07f;

    /// <summary>
    /// Screen pixels of room that a new place must leave around what it keeps clear of, and half of which the place it
    /// holds must keep: an enemy at the edge of a place neither pushes the text off nor lets it back at every step.
    /// </summary>
    private const float Room = 30;

    /// <summary>
    /// Seconds after it sets off during which a text that must move again only goes on, never back the way it came:
    /// with no place onward clear it hides where it is for the rest of that time, so a glide that meets an enemy does
    /// not turn into a bounce.
    /// </summary>
    private const float GoOnSeconds = 0.6f;

    /// <summary>Font sizes a text steps down by while it looks for a clear place before the fight.</summary>
    private const float ShrinkStep = 2;

    /// <summary>The texts up now that give way to one another, in the order they came up.</summary>
    private static readonly LaunchLocal<List<MakesWayForEnemies>> Crowd = new(() => []);

    /// <summary>The outlines on the screen of what the text keeps clear of, four corners each.</summary>
    private readonly List<Vector2> _clearOf = [];

    private int _held;
    private Vector2 _offset;
    private bool _isUp;
    private Vector2 _setOff;
    private float _sinceSetOff = float.MaxValue;
    [NotCopied] private Vector2? _home;
    [NotCopied] private Label? _label;

    /// <summary>The font size as built, which the text takes again once it is down; 0 until it first shrinks.</summary>
    [NotCopied] private float _fullFontSize;

    /// <summary>The text that is kept clear.</summary>
    [Wired] public RectTransform text = null!;

    /// <summary>What is moved to take the text to a place; its position as built is the text's first place.</summary>
    [Wired] public RectTransform mover = null!;

    /// <summary>Hides the text while it is not clear.</summary>
    [Wired] public CanvasGroup group = null!;

    /// <summary>Where the text may go, as offsets of the mover in screen pixels from where it was built.</summary>
    public Vector2[] places = [Vector2.Zero];

    /// <summary>
    /// Whether the places' sideways offsets run toward the middle of the screen, so that texts that come up on either
    /// side of it step inward alike.
    /// </summary>
    public bool placesTowardTheMiddle;

    /// <summary>Whether it also keeps clear of the congratulation text.</summary>
    public bool givesWayToPraise;

    /// <summary>Whether it keeps clear of the texts like it that came up before it: a quick run of them does not pile up.</summary>
    public bool givesWayToOneAnother;

    /// <summary>Whether it keeps clear of the texts that stand in the interface, such as the score.</summary>
    public bool givesWayToStandingTexts;

    /// <summary>Whether it keeps clear of the buttons and banners that show, such as those of the menu.</summary>
    public bool givesWayToButtonsAndBanners;

    /// <summary>
    /// Screen pixels that the text will still rise once up: a place it takes must leave the whole of that way clear of
    /// the standing texts, with the room that a held place keeps, so that it does not rise into one and move off again.
    /// </summary>
    public float rise;

    /// <summary>
    /// The smallest font size to which the text may shrink before the fight, where no enemy is aimed at and only the
    /// interface fills the screen, so that a long word that fits nowhere at its full size still shows whole; or 0 if it
    /// never shrinks and hides instead.
    /// </summary>
    public float smallestFontSizeBeforeTheFight;

    /// <summary>A pooled text comes back shown, at its first place.</summary>
    protected override void OnEnabled() => PutDown();

    protected override void OnDisabled() => PutDown();

    protected override void OnAfterFrame()
    {
        if (!text.SceneObject.IsActiveInHierarchy || Camera.Main is not { } camera)
        {
            PutDown();
            return;
        }

        FindWhatToKeepClearOf(camera);
        if (!_isUp)
        {
            // A text that has only just come up takes its place at once, rather than gliding there in sight.
            _isUp = true;
            if (givesWayToOneAnother)
                Crowd.Value.Add(this);
            // It comes up at its full size, or at the largest below it at which one of its places is clear.
            if (ShrinksNow)
                ShrinkUntil(() => FirstClear() is not null);
            if (FirstClear() is { } first)
                Take(first);
        }
        else if (!IsClear(_held, Room / 2) && NearestClear() is { } better)
        {
            (_setOff, _sinceSetOff) = (Place(better) - _offset, 0);
            _held = better;
        }
        else
        {
            // A text that grew, or that something came up under, with no other place clear shrinks where it stands.
            if (ShrinksNow && !IsClear(_held, Room / 2))
                ShrinkUntil(() => IsClear(_held, Room / 2));
            _sinceSetOff += Time.RealDelta;
        }

        Glide();
        group.Alpha = IsClear(Vector2.Zero, 0) ? MathF.Min(1, group.Alpha + Time.RealDelta / ReturnSeconds) : 0;
    }

    /// <summary>Back to the first place, shown, for the next time the text comes up.</summary>
    private void PutDown()
    {
        if (_isUp && givesWayToOneAnother)
            Crowd.Value.Remove(this);
        _isUp = false;
        if (_fullFontSize > 0)
            _label!.FontSize = _fullFontSize;
        Take(0);
        group.Alpha = 1;
    }

    /// <summary>Whether the text may shrink now: before the fight, and only a label.</summary>
    private bool ShrinksNow =>
        smallestFontSizeBeforeTheFight > 0 && GameManager.instance is not { gameHasStarted: true }
        && (_label ??= text.Find<Label>()) is not null;

    private void ShrinkUntil(Func<bool> isRoomy)
    {
        var label = _label!;
        if (_fullFontSize == 0)
            _fullFontSize = label.FontSize;
        while (label.FontSize > smallestFontSizeBeforeTheFight && !isRoomy())
            label.FontSize = MathF.Max(smallestFontSizeBeforeTheFight, label.FontSize - ShrinkStep);
    }

    private void Take(int place)
    {
        (_held, _offset, _sinceSetOff) = (place, Place(place), float.MaxValue);
        Move();
    }

    private void Glide()
    {
        var goal = Place(_held);
        if (_offset == goal)
            return;

        var step = 1 - MathF.Exp(-Time.RealDelta / GlideSeconds);
        _offset = Vector2.Distance(_offset, goal) < 1 ? goal : Vector2.Lerp(_offset, goal, step);
        Move();
    }

    private void Move() =>
        mover.LocalPosition = new Vector3((_home ??= mover.LocalPosition.XY) + _offset, mover.LocalPosition.Z);

    private int? FirstClear()
    {
        for (var place = 0; place < places.Length; place++)
        {
            if (IsClear(place, Room) && IsWayUpClear(place))
                return place;
        }

        return null;
    }

    private int? NearestClear() => NearestClear(onwardOnly: _sinceSetOff < GoOnSeconds);

    private int? NearestClear(bool onwardOnly)
    {
        int? nearest = null;
        for (var place = 0; place < places.Length; place++)
        {
            if (place != _held && IsClear(place, Room) && IsWayUpClear(place) && (!onwardOnly || IsOnward(place))
                && (nearest is not { } best
                    || Vector2.Distance(Place(place), _offset) < Vector2.Distance(Place(best), _offset)))
            {
                nearest = place;
            }
        }

        return nearest;
    }

    /// <summary>Whether going to the place keeps within a right angle of the way the text last set off.</summary>
    private bool IsOnward(int place) => Vector2.Dot(Place(place) - _offset, _setOff) >= 0;

    private bool IsClear(int place, float room) => IsClear(Place(place) - _offset, room);

    /// <summary>Whether the text's way up from a place passes clear of every standing text.</summary>
    private bool IsWayUpClear(int place)
    {
        if (!givesWayToStandingTexts || rise <= 0)
            return true;

        var shift = Place(place) - _offset;
        var letters = Letters();
        var way = Rect.Between(letters.Min + shift, letters.Max + shift + new Vector2(0, rise));
        foreach (var standing in StandsClearOfPassingTexts.Shown)
        {
            var other = Letters(standing.RectTransform, standing);
            var (low, high) = (text.ScreenToLocal(standing.RectTransform.LocalToScreenPoint(other.Min)),
                text.ScreenToLocal(standing.RectTransform.LocalToScreenPoint(other.Max)));
            var room = new Vector2(Room / 2);
            if (way.Overlaps(Rect.Between(Vector2.Min(low, high) - room, Vector2.Max(low, high) + room)))
                return false;
        }

        return true;
    }

    /// <summary>The offset of a place, turned toward the middle for a text that stands right of it.</summary>
    private Vector2 Place(int place)
    {
        var offset = places[place];
        var isRightOfMiddle = text.ScreenRect.Center.X - _offset.X > Screen.Width / 2f;
        return placesTowardTheMiddle && isRightOfMiddle ? offset with { X = -offset.X } : offset;
    }

    /// <summary>
    /// Whether the text's letters, moved by so many screen pixels, would leave this much room around everything they
    /// keep clear of. The test is made in the text's own plane, where its letters are upright even if it is turned.
    /// </summary>
    private bool IsClear(Vector2 shift, float room)
    {
        var letters = Letters();
        ReadOnlySpan<Vector2> box =
            [letters.Min, new(letters.Max.X, letters.Min.Y), letters.Max, new(letters.Min.X, letters.Max.Y)];
        Span<Vector2> other = stackalloc Vector2[4];
        for (var start = 0; start < _clearOf.Count; start += 4)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                // Each corner goes out along both of its edges, which grows the outline by the room on every side.
                var (point, next, previous) =
                    (_clearOf[start + corner], _clearOf[start + (corner + 1) % 4], _clearOf[start + (corner + 3) % 4]);
                var outward = Away(point, next) + Away(point, previous);
                other[corner] = text.ScreenToLocal(point + room * outward - shift);
            }

            if (PlaneGeometry.ParallelogramsOverlap(box, other))
                return false;
        }

        return true;
    }

    private static Vector2 Away(Vector2 point, Vector2 from) =>
        point == from ? Vector2.Zero : Vector2.Normalize(point - from);

    /// <summary>
    /// The rectangle of the text's letters and their outline in its own plane, or of the whole text if it is not a label:
    /// two texts whose letters are clear but whose outlines cross still read as one stacked on the other.
    /// </summary>
    private Rect Letters() => Letters(text, _label ??= text.Find<Label>());

    private static Rect Letters(RectTransform rect, Label? label)
    {
        var whole = rect.Rect;
        if (label is null)
            return whole;

        var bounds = label.InkBounds;
        return Rect.Between(whole.Min + bounds.Min, whole.Min + bounds.Max);
    }

    /// <summary>The enemies at the stop the player is at or walking to, and the letters of the texts it gives way to.</summary>
    private void FindWhatToKeepClearOf(Camera camera)
    {
        _clearOf.Clear();
        if (givesWayToPraise
            && IMenuManager.instance is { textComboCount: { SceneObject.IsActiveInHierarchy: true } praise })
        {
            AddLetters(praise.RectTransform, praise);
        }

        if (givesWayToOneAnother)
        {
            foreach (var other in Crowd.Value)
            {
                if (other == this)
                    break;
                AddLetters(other.text, other._label);
            }
        }

        if (givesWayToStandingTexts)
        {
            foreach (var standing in StandsClearOfPassingTexts.Shown)
                AddLetters(standing.RectTransform, standing);
        }

        if (givesWayToButtonsAndBanners)
        {
            foreach (var standing in StandsClearOfPraise.Shown)
                AddLetters(standing, label: null);
        }

        // Before the fight nobody aims, and in the menu the foes are the scenery that the praise may pass over.
        if (GameManager.instance is not { gameHasStarted: true, level: { } level })
            return;

        foreach (var enemy in level.CurrentWaypointEnnemies)
        {
            if (!enemy.Dying && camera.ScreenRect(enemy.CalculateRenderedBounds()) is { } rect)
            {
                ReadOnlySpan<Vector2> corners =
                    [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];
                _clearOf.AddRange(corners);
            }
        }
    }

    private void AddLetters(RectTransform rect, Label? label)
    {
        var letters = Letters(rect, label);
        ReadOnlySpan<Vector2> corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];
        foreach (var corner in corners)
            _clearOf.Add(rect.LocalToScreenPoint(letters.Min + letters.Size * corner));
    }
}
