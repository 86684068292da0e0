/*
 * Compares easing curves with known values, then checks every member of Ease for its ends and for
 * a slope that agrees with the curve.
 */
namespace Tarvok.Tests;

public class EasingTests
{
    /// <summary>
    /// Curves are picked by casting the number, so renumbering Ease breaks these rows. Row 0
    /// expects 0.25 squared, 0.0625.
    /// </summary>
    [Theory]
    [InlineData(0, 0.25f, 0.0625f)]
    [InlineData(1, 0.25f, 0.4375f)]
    [InlineData(5, 0.75f, 0.9375f)]
    [InlineData(10, 0.5f, 0.96875f)]
    [InlineData(13, 0.5f, 0.70711f)]
    [InlineData(15, 0.5f, 0.03125f)]
    [InlineData(19, 0.5f, 0.86603f)]
    [InlineData(21, 0.3f, 0.3f)]
    [InlineData(22, 0.5f, 1.05102f)]
    [InlineData(24, 0.5f, 0.765625f)]
    [InlineData(27, 0.5f, 1.0877f)]
    [InlineData(28, 0.25f, -0.09968f)]
    [InlineData(30, 0.15f, 1.35355f)]
    public void Numbered_curves_have_their_published_values(int number, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate((Ease)number, t), 1e-3f);

    [Fact]
    public void Every_curve_joins_its_ends_and_has_a_matching_slope()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, Easing.Evaluate(ease, 1e-5f), 0.01f);
            Assert.Equal(1, Easing.Evaluate(ease, 1 - 1e-5f), 0.01f);
            // The rise across 0.002 around 0.4, divided by that width, approximates the slope
            // there.
            float rise = Easing.Evaluate(ease, 0.401f) - Easing.Evaluate(ease, 0.399f);
            Assert.Equal(rise / 0.002f, Easing.Slope(ease, 0.4f), 0.02f);
        }
    }
}
