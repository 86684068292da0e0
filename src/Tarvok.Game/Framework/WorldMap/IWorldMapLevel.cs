/*
 * Holds the visible parts of a marker and small setters for them, while IWorldMapTheme decides
 * what they show. The theme first links and places its markers in DOUpdate, then UpdateLevels
 * numbers and colours them.
 */
using System.Globalization;

namespace Tarvok.Framework;

/// <summary>One level's marker on the world map: a numbered cylinder, and a connector toward the next.</summary>
public class IWorldMapLevel : Component
{
    private const float PulseGrowth = 2;
    private const float PulseSeconds = 1;

    public int level;
    [Wired] public ParticleEffect particleCurrentLevel = null!;
    public IThemeData? myData;
    [Wired] public Renderer cylinderRenderer = null!;
    [Wired] public Renderer rendererBetweenObstacle = null!;
    public Transform? betweenLevel;

    /// <summary>The up direction with which the connector is aimed.</summary>
    public Vector3 lookAtVector = Vector3.Up;
    /// <summary>
    /// The theme links neighbours only, so it assigns no before to its first marker and no after to
    /// its last.
    /// </summary>
    public IWorldMapLevel? before;
    public IWorldMapLevel? after;
    [Wired] public Label textLevel = null!;

    public void ActivatePartice(bool active) => particleCurrentLevel.SceneObject.SetActive(active);

    public void SetParticleColor(Color color) => particleCurrentLevel.StartColor = color;

    public void SetData(IThemeData data) => myData = data;

    public void SetCylinderRenderer(Material material) => cylinderRenderer.SharedMaterial = material;

    /// <summary>
    /// The theme calls this on the preceding marker, which owns the connector leading to the level
    /// being shown.
    /// </summary>
    public void SetRendererBetween(Material material) => rendererBetweenObstacle.SharedMaterial = material;

    public void SetText(int i)
    {
        level = i;
        textLevel.Text = i.ToString(CultureInfo.InvariantCulture);
    }

    public void DOAnimScale()
    {
        // The growth is added to the current scale, and only across x and z, so the cylinder
        // widens and narrows without changing height.
        cylinderRenderer.Transform.TweenScaleX(PulseGrowth, PulseSeconds).Relative().Forever(LoopKind.Yoyo);
        cylinderRenderer.Transform.TweenScaleZ(PulseGrowth, PulseSeconds).Relative().Forever(LoopKind.Yoyo);
    }
}

public class WorldMapLevel : IWorldMapLevel;
