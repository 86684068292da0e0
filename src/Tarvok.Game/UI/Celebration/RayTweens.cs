namespace Tarvok.UI;

/// <summary>The motion of the rays behind a prize.</summary>
internal static class RayTweens
{
    /// <summary>Sets the rays upright and keeps them turning, in place of any earlier motion.</summary>
    public static Tween RestartTurning(this Transform rays, float secondsPerTurn)
    {
        rays.KillTweens();
        rays.LocalRotation = Quaternion.Identity;
        return rays.SpinForever(new Vector3(0, 0, 360), secondsPerTurn);
    }
}
