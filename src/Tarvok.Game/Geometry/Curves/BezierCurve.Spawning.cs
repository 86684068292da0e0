/*
 * Clears the last run's copies, measures the templates, then walks the curve by arc length and
 * places a copy on the frame GetBezierPointAt gives at each stop. The node build must come first,
 * since a curve of zero length gets no copies. Sizes and copies stay in lists between runs.
 */
namespace Corvane.Internal;

// Lining the curve with copies of templates, end to end.
public sealed partial class BezierCurve
{
    public bool spawnPrefabsAtStart;
    public List<SceneObject> spawnPrefabList = [];

    /// <summary>To the right of the curve (x), above it (y), and the gap between copies (z).</summary>
    public Vector3 shiftPosition;

    public float prefabScale = 1;
    public Transform? spawnParent;
    public List<float> prefabSizeList = [];
    public List<SceneObject> spawnedPrefabs = [];

    public SceneObject? spawnedPrefab => spawnedPrefabs.LastOrDefault();

    public void SpawnPrefabs()
    {
        RemoveSpawnPrefabs();
        if (spawnPrefabList.Count == 0)
            return;

        var parent = spawnParent.OrNull() ?? Transform;
        prefabSizeList = spawnPrefabList.ConvertAll(template => LengthOf(template, parent));
        if (totalCurveLength <= 0 || !Application.IsPlaying)
            return;
        // A step of 0 or less would keep the loop below from ever reaching the curve's end.
        if (prefabSizeList.Min() + shiftPosition.Z <= Measure.Slack)
        {
            Log.Error($"{SceneObject.Name}: each template's length plus {nameof(shiftPosition)}.z must be above 0.");
            return;
        }

        var index = 0;
        // Stops mark the middles of copies: a single template 2 long with a 0.5 gap lands at 1,
        // 3.5 and 6 on a curve of 7.
        for (var distance = prefabSizeList[0] / 2; distance <= totalCurveLength + Measure.Slack;)
        {
            Place(spawnPrefabList[index].Copy(parent), GetBezierPointAt(distance)!);
            index = (index + 1) % spawnPrefabList.Count;
            distance += prefabSizeList[index] + shiftPosition.Z;
        }
    }

    public void RemoveSpawnPrefabs()
    {
        spawnedPrefabs.ForEach(copy => copy.DestroyIfInPlayMode());
        spawnedPrefabs = [];
    }

    /// <summary>
    /// Copies are scaled under their parent, so both scales count, except without a renderer.
    /// </summary>
    private float LengthOf(SceneObject template, Transform parent) =>
        template.FindInChildren<Renderer>() is { } renderer
            ? renderer.Bounds.Size.X * prefabScale * parent.WorldScale.X
            : 1;

    private void Place(SceneObject copy, BezierPos frame)
    {
        // Offsets follow the frame's own axes, so they turn with the curve.
        var position = frame.position + frame.normal * shiftPosition.Y + frame.right * shiftPosition.X;
        copy.Transform.Position = Vector3.Transform(position, localToWorldMatrix);
        copy.Transform.Rotation = frame.rotation;
        copy.Transform.LocalScale = new Vector3(prefabScale);
        spawnedPrefabs.Add(copy);
    }
}
