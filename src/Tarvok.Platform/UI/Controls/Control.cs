namespace Tarvok.Platform;

/// <summary>Something the player can press. Its area is that of the touch targets on and under its object.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float SqueezeSeconds = 0.06f;
    private const float RecoverySeconds = 0.22f;

    [NotCopied] private float? _pressChangedAt;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it responds: by its own flag and that of every canvas group above it.</summary>
    public bool IsInteractable => Interactable && GroupsAllowInteraction(Transform);

    [field: NotCopied]
    public bool IsPressed { get; private set; }

    /// <summary>How large it is drawn while pressed. Its transform is left to whoever animates it.</summary>
    public float PressedScale { get; set; } = 1;

    /// <summary>The graphic that takes <see cref="DisabledColor"/>; the one on the same object when unset.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Stands in for the target graphic's colour while <see cref="Interactable"/> is off.</summary>
    public Color? DisabledColor { get; set; }

    /// <summary>The press reaction as a transformation of the world.</summary>
    internal Matrix4x4 Squeeze
    {
        get
        {
            var elapsed = Time.Real - _pressChangedAt ?? RecoverySeconds;
            if (!IsPressed && elapsed >= RecoverySeconds)
                return Matrix4x4.Identity;

            var depth = IsPressed
                ? Math.Min(1, elapsed / SqueezeSeconds)
                : 1 - Easing.Evaluate(Ease.EaseOutBack, elapsed / RecoverySeconds);
            return Matrix4x4.CreateScale(float.Lerp(1, PressedScale, depth), this.RectTransform.WorldCenter);
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(IsInteractable);

    public void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    internal Color ColorOf(Graphic graphic) =>
        !Interactable && DisabledColor is { } disabled && graphic == (TargetGraphic ?? Find<Graphic>())
            ? disabled with { A = disabled.A * graphic.Alpha }
            : graphic.Color;

    protected override void OnDisabled() => SetPressed(false);

    private static bool GroupsAllowInteraction(Transform? node) => node is null
        || (node.Find<CanvasGroup>() is not { IsEnabled: true, Interactable: false }
            && GroupsAllowInteraction(node.Parent));

    private void SetPressed(bool pressed)
    {
        if (pressed != IsPressed)
            (IsPressed, _pressChangedAt) = (pressed, Time.Real);
    }
}
