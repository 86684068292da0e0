/*
 * Plays a short pop-up of a face picked at random from the list that fits the event. The event
 * methods lead to ChangeSpriteAndAnimated, which keeps the running sequence in _anim, while
 * OnFrame turns the face to the camera.
 */
namespace Corvane.Brenvo;

/// <summary>Pops a smiley up, facing the camera, when a contest starts or its lead changes.</summary>
public sealed class SmileyManager : Component
{
    private const float Overshoot = 1.1f;
    /// <summary>
    /// One pop-up lasts 0.2 + 0.1 + 2 + 0.2 = 2.5 seconds.
    /// </summary>
    private const float GrowSeconds = 0.2f, SettleSeconds = 0.1f, StaySeconds = 2, ShrinkSeconds = 0.2f;

    [Wired] public SmileyConfig Config = null!;
    [Wired] public SpriteRenderer SpriteRenderer = null!;
    [Wired] public Transform AnimatedTr = null!;

    [NotCopied] private Tween? _anim;
    private bool _playerReachedLine;
    private Camera? _mainCamera;

    public void OnGameStarted() => ChangeSpriteAndAnimated(Chance.Pick(Config.GameStartedSmileys));

    public void OnPlayerGetFirst() => ChangeSpriteAndAnimated(Chance.Pick(Config.PlayerGetFirstSmileys));

    public void OnOpponentGetFirst() => ChangeSpriteAndAnimated(Chance.Pick(Config.OpponentGetFirstSmileys));

    /// <summary>
    /// Ranks from 3 on show nothing.
    /// </summary>
    public void OnRankChanged(int rank)
    {
        if (rank == 1)
            OnPlayerGetFirst();
        else if (rank == 2)
            OnOpponentGetFirst();
    }

    public void OnFinished(bool isPlayer)
    {
        // Once set, the flag stays set, so opponents who finish after the player bring up no face.
        _playerReachedLine |= isPlayer;
        if (!_playerReachedLine)
            OnOpponentGetFirst();
    }

    public void ChangeSpriteAndAnimated(Sprite sprite)
    {
        // Ends the previous sequence before the scale is reset; otherwise two sequences would
        // drive the same scale.
        _anim?.Complete();
        SpriteRenderer.Sprite = sprite;
        AnimatedTr.LocalScale = Vector3.Zero;
        _anim = Tween.Sequence()
            .Append(AnimatedTr.TweenScale(Overshoot, GrowSeconds).WithEase(Ease.EaseInBack))
            .Append(AnimatedTr.TweenScale(1, SettleSeconds).WithEase(Ease.EaseOutBack))
            .AppendInterval(StaySeconds)
            .Append(AnimatedTr.TweenScale(0, ShrinkSeconds))
            .For(this);
    }

    protected override void OnCreated()
    {
        AnimatedTr.LocalScale = Vector3.Zero;
        _mainCamera = Camera.Main;
    }

    protected override void OnFrame()
    {
        if (_mainCamera.OrNull() is { } camera)
            AnimatedTr.LookAt(camera.Transform.Position);
    }
}
