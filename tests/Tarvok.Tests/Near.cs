/*
 * Compares vectors by the distance between them, not component by component; the Vector2 overload
 * sets z to 0 on both and defers to the Vector3 one.
 */
namespace Tarvok.Tests;

/// <summary>Assertions that allow for rounding.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(expected.WithZ(0), actual.WithZ(0), tolerance);
}
