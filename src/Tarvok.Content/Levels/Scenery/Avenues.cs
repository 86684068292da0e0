using Corvane.Internal.Spline;

namespace Tarvok.Content;

/// <summary>Islets with a tree, sown along a line that winds and bobs on each side of a walk.</summary>
internal static class Avenues
{
    /// <summary>From the edge of the walk to the line.</summary>
    public const float Distance = 1.1f;

    private const float Spacing = 3.4f;
    private const float EndGap = 5;

    /// <summary>Every islet shares this one model, so that all of them cost one draw for each coat.</summary>
    private static SceneObject Islet => Resources.Declare("Islet", () => Template.Build(() =>
    {
        var scenery = new SceneryBuilder();
        scenery.Add(Solids.Rock, Coat.Decor, Vector3.Zero, new(1.9f, 1.7f, 1.9f))
            .Add(Solids.Drum, Coat.Growth, Vector3.Zero, new(2, 0.28f, 2));
        Skyline.Tree(scenery, new(0.2f, 0.25f, 0), 2.6f);
        var islet = new SceneObject("Islet");
        scenery.ShowOn(islet);
        return islet;
    }));

    public static void Add(Leg leg, SceneObject level)
    {
        if (!leg.Plan.Avenue)
            return;

        foreach (var side in (float[])[-1, 1])
        {
            var line = new SceneObject("Avenue", level);
            var right = side * (leg.PathHalfWidth + Distance);
            var stations = (int)((leg.Plan.Walk - 2 * EndGap) / 6) + 2;
            line.Add(SplinePath.Through([.. Enumerable.Range(0, stations).Select(i =>
            {
                var ahead = float.Lerp(EndGap - leg.Plan.Walk, -EndGap, i / (stations - 1f));
                return leg.At(right + side * 0.6f * (i % 2), ahead, i % 2 == 0 ? 0.2f : 0.7f);
            })]));
            line.Add(new PrefabAlongSpline
            {
                prefab = Islet,
                scale = 1,
                scaleRange = 0.4f,
                spacing = Spacing,
                spacingRange = 1.2f,
                offset = side * 0.1f,
                offsetRange = 0.8f,
                randomSeed = (int)(leg.Heading + leg.Plan.Walk) * 7 + (int)side,
            }).Sow();
        }
    }
}
