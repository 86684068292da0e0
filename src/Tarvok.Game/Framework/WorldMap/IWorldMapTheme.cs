namespace Tarvok.Framework;

/// <summary>One stretch of the world map: a chain of level markers.</summary>
public class IWorldMapTheme : Component
{
    public static readonly Vector3 CylinderOffset = new(0.237f, 1.65f, -0.45f);
    public static readonly Vector3 ConnectorOffset = new(0.5f, 1.2f, 0);

    public List<IWorldMapLevel> levels = [];
    [Wired] public IWorldMapThemeData datas = null!;
    [Wired] public Material matLocked = null!;
    [Wired] public Material matCompleted = null!;
    [Wired] public Material matCurrent = null!;
    [Wired] public Material matGround = null!;

    /// <summary>
    /// Collects the markers, links them into a chain and stretches a connector from each to the next. Every marker is
    /// straightened before any connector is aimed, so that each connector ends where its next marker stands.
    /// </summary>
    public virtual void DOUpdate()
    {
        levels = AllInChildren<IWorldMapLevel>();
        foreach (var (marker, next) in levels.Zip(levels.Skip(1)))
            (marker.after, next.before) = (next, marker);

        levels.ForEach(Straighten);
        levels.ForEach(Connect);
    }

    /// <param name="labelStart">The number of the level before the first marker's.</param>
    /// <param name="currentLevel">The index of the marker that the player stands on.</param>
    public void UpdateLevels(int labelStart, int currentLevel)
    {
        UpdateLevelLabels(labelStart);
        while (datas.datas.Count < levels.Count)
            datas.datas.Add(new ThemeData());

        foreach (var (index, marker) in levels.Index())
        {
            var state = datas.datas[index];
            state.isCompleted = index < currentLevel;
            state.isCurrent = index == currentLevel;
            state.isLocked = index > currentLevel;
            Show(marker, state);
        }
    }

    public void UpdateLevelLabels(int labelStart)
    {
        foreach (var (index, marker) in levels.Index())
            marker.SetText(labelStart + index + 1);
    }

    private static void Straighten(IWorldMapLevel marker)
    {
        marker.rendererBetweenObstacle.Transform.SetScale(1);
        marker.rendererBetweenObstacle.Transform.LocalPosition = ConnectorOffset;
        marker.cylinderRenderer.Transform.LocalPosition = CylinderOffset;
        marker.Transform.Rotation = Quaternion.Identity;
        marker.textLevel.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        if (marker is { betweenLevel: not null, after: not null })
            marker.Transform.Y(0);
    }

    private static void Connect(IWorldMapLevel marker)
    {
        marker.betweenLevel?.SceneObject.SetActive(marker.after is not null);
        if (marker is not { betweenLevel: { } connector, after: { } next })
            return;

        // The connector lies along its x axis, so it turns a quarter from where it would look.
        var toNext = next.Transform.Position - marker.Transform.Position;
        connector.LocalPosition = Vector3.Zero;
        connector.Rotation = Quaternion.Look(toNext, marker.lookAtVector) * Quaternion.Euler(0, -90, 0);
        connector.SetScale(toNext.Length(), 1, 1);
    }

    private void Show(IWorldMapLevel marker, IThemeData state)
    {
        marker.SetData(state);
        marker.SetCylinderRenderer(state.isCurrent ? matCurrent : state.isCompleted ? matCompleted : matLocked);
        marker.before?.SetRendererBetween(state.isLocked ? matGround : matCompleted);
        if (state.isCurrent)
            marker.SetParticleColor(matCurrent.Color);
        marker.ActivatePartice(state.isCurrent);
        if (state.isCurrent && Application.IsPlaying)
            marker.DOAnimScale();
    }
}

public class WorldMapTheme : IWorldMapTheme;
