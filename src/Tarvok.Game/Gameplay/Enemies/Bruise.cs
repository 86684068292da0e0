namespace Tarvok;

/// <summary>Shows that a pull on a tough sphere was not wasted: the sphere throbs, and darkens with each one.</summary>
public class Bruise : Component
{
    private const float Swelling = 0.35f;
    private const float ThrobSeconds = 0.45f;

    private static readonly Color Tint = new(0.8f, 0.68f, 0.9f);

    public void Deepen()
    {
        Get<Renderer>().Color *= Tint;
        Transform.PunchScale(Transform.LocalScale * Swelling, ThrobSeconds);
    }
}
