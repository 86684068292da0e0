namespace Tarvok.Platform;

/// <summary>Fades and locks everything on and under its object as one. Nested groups combine.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>At 0 the group is not laid out, drawn or touched.</summary>
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether the controls inside respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, touches fall through to whatever lies behind.</summary>
    public bool BlocksTouches { get; set; } = true;
}
