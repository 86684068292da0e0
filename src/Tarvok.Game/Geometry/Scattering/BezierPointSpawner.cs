namespace Corvane.Internal;

/// <summary>Lays a square or hexagonal grid of points inside an outline, and puts copies of templates on it.</summary>
public sealed class BezierPointSpawner : OutlineSpawner
{
    private const float HexagonRowHeight = 0.8660254f;

    /// <summary>The grid's spacing. The radius given with a request is ignored.</summary>
    public float radiusBetweenPoints = 1;

    public Vector2 shiftPos;
    public bool hexagonalPositions;

    /// <summary>How many more layers of the grid are stacked along the curve's z axis.</summary>
    public int depth;

    public List<SceneObject> spawnPrefabList = [];
    public float prefabScale = 1;
    public Transform? spawnParent;
    public List<SceneObject> spawnedPrefabs = [];

    public SceneObject? spawnedPrefab => spawnedPrefabs.LastOrDefault();

    /// <summary>Puts the templates, in turn, on the points last found.</summary>
    public void SpawnPrefabs()
    {
        RemoveSpawnPrefabs();
        if (spawnPrefabList.Count == 0 || !Application.IsPlaying)
            return;

        var space = parentTransform ?? bezierPath?.Transform ?? Transform;
        foreach (var (index, point) in pointList.Index())
        {
            var copy = spawnPrefabList[index % spawnPrefabList.Count].Copy(spawnParent.OrNull() ?? Transform);
            copy.Transform.Position = space.PointToWorld(point);
            copy.Transform.LocalScale = new Vector3(prefabScale);
            spawnedPrefabs.Add(copy);
        }
    }

    /// <summary>Places copies that a later removal leaves alone.</summary>
    public void SpawnPrefabsWithoutSaving()
    {
        SpawnPrefabs();
        spawnedPrefabs = [];
    }

    public void RemoveSpawnPrefabs()
    {
        spawnedPrefabs.ForEach(copy => copy.DestroyIfInPlayMode());
        spawnedPrefabs = [];
    }

    protected override IEnumerable<Vector3> Candidates(Rect box, float radius)
    {
        if (radiusBetweenPoints > 0)
        {
            return Enumerable.Range(0, Math.Max(depth, 0) + 1)
                .SelectMany(_ => Grid(box, radiusBetweenPoints), (layer, at) => at.WithZ(layer * radiusBetweenPoints));
        }

        Log.Error($"{Name}: {nameof(radiusBetweenPoints)} must be above 0.");
        return [];
    }

    private IEnumerable<Vector2> Grid(Rect box, float step)
    {
        var first = box.Min + shiftPos + new Vector2(step / 2);
        var rowHeight = hexagonalPositions ? step * HexagonRowHeight : step;
        for (var row = 0; first.Y + row * rowHeight <= box.Max.Y; row++)
        {
            var left = first.X + (hexagonalPositions && row % 2 == 1 ? step / 2 : 0);
            for (var column = 0; left + column * step <= box.Max.X; column++)
                yield return new Vector2(left + column * step, first.Y + row * rowHeight);
        }
    }
}
