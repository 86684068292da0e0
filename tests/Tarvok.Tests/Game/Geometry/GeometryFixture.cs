using System.Globalization;
using Corvane.Internal;

namespace Tarvok.Tests;

/// <summary>An empty game, and the plain curves and templates that the worked examples are made of.</summary>
public abstract class GeometryFixture : IDisposable
{
    protected GameDriver Game { get; } = new();

    public void Dispose() => Game.Dispose();

    protected static T Spawn<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>Straight, evenly paced segments along z.</summary>
    protected static BezierCurve Line(params float[] lengths)
    {
        var curve = Spawn(new BezierCurve());
        for (var i = 0; i <= lengths.Length; i++)
        {
            var z = lengths.Take(i).Sum();
            curve.bezierNodesInfo.Add(new BezierNodeInfo
            {
                localPosition = new Vector3(0, 0, z),
                startControlPointLocalPos = new Vector3(0, 0, z + lengths.ElementAtOrDefault(i) / 3),
                endControlPointLocalPos = new Vector3(0, 0, z - lengths.ElementAtOrDefault(i - 1) / 3),
            });
        }

        return curve;
    }

    protected static BezierCurve Square(float min, float max) => Spawn(BezierCurve.Through(
        [new(min, min, 0), new(max, min, 0), new(max, max, 0), new(min, max, 0)], loop: true, NodeType.Corner));

    /// <summary>A template one unit thick and so long in x.</summary>
    protected static SceneObject Bar(float length, string name = "Bar") =>
        Template.Build(() => new SceneObject(name).AddMesh(Shape.Box(length, 1, 1), new Material()).SceneObject);

    /// <summary>Compares numbers, to two decimals, with a list written out with spaces.</summary>
    protected static void AssertNumbers(string expected, IEnumerable<float> actual) => Assert.Equal(
        expected, string.Join(' ', actual.Select(x => (MathF.Round(x, 2) + 0).ToString(CultureInfo.InvariantCulture))));
}
