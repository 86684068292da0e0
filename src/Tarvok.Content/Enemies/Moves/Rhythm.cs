namespace Tarvok.Content;

/// <summary>The shapes that motions are made of, over a phase that runs from 0 to 1 in one cycle.</summary>
internal static class Rhythm
{
    /// <summary>Up to 1 at a quarter, down to −1 at three quarters.</summary>
    public static float Wave(float phase) => float.SinPi(2 * phase);

    /// <summary>One arch from 0 up to 1 and back; 0 before and after.</summary>
    public static float Arch(float phase) => phase is > 0 and < 1 ? float.SinPi(phase) : 0;

    /// <summary>An arch that rises sharply and dies away slowly.</summary>
    public static float Jolt(float phase) => Arch(MathF.Sqrt(phase)) * Scalar.SmoothStep(4 * (1 - phase));

    /// <summary>The right side's phase is the cycle's own; the left side is half a cycle behind.</summary>
    public static float PhaseOf(Side side, float phase) => (side == Side.Right ? phase : phase + 0.5f) % 1;

    /// <summary>
    /// A limb that is planted for the first share of the cycle, sliding back as fast as the ground does, and is lifted
    /// and brought forward in the rest.
    /// </summary>
    /// <param name="travel">How far the body moves in one cycle.</param>
    /// <returns>How far ahead the limb is, and how much of its lift it has.</returns>
    public static (float Ahead, float Lift) Step(float phase, float planted, float travel)
    {
        float swing = (phase - planted) / (1 - planted);
        return (travel * (planted / 2 - phase + Scalar.SmoothStep(swing)), Arch(swing));
    }
}
