namespace Tarvok.Framework;

/// <summary>The colour themes. A run of levels shares one, and after the last they start again.</summary>
public partial class IColorManager : SOSingleton<IColorManager>
{
    /// <summary>How many levels in a row share a theme. Below 1, every level has its own.</summary>
    [Wired] public GlobalInt changeColorFrequency = null!;
    public List<string> keys = [];
    public List<LevelColors> levelColors = [];

    /// <summary>For each key, the shared materials that take its colour.</summary>
    public Dictionary<string, List<CvMaterial>> dicoKeyMat = [];

    public int FREQUENCY => changeColorFrequency.value;

    /// <summary>Asks by theme index, not by level number.</summary>
    public virtual bool ContainsColor(int colorIndex, string valueName) =>
        levelColors.Count > 0 && levelColors.Get(colorIndex).stringColorDictionary.ContainsKey(valueName);

    public virtual Color GetColor(int currentLevel, string valueName) =>
        levelColors.Get(ThemeIndex(currentLevel)).stringColorDictionary[valueName];

    public virtual List<CvMaterial> GetMat(string valueName) => dicoKeyMat[valueName];

    public virtual void SetColors(int currentLevel) =>
        Paint(currentLevel, (material, color) => material.Color = color);

    public virtual void SetColors(int currentLevel, float duration) =>
        Paint(currentLevel, (material, color) =>
            Tween.To(() => material.Color, now => material.Color = now, color, duration).For(material));

    private int ThemeIndex(int level) => (level - 1) / Math.Max(FREQUENCY, 1);

    /// <summary>The materials of a key that the level's theme lacks keep their colour.</summary>
    private void Paint(int level, Action<Material, Color> apply)
    {
        foreach (var (key, holders) in dicoKeyMat)
        {
            if (!ContainsColor(ThemeIndex(level), key))
                continue;

            foreach (var holder in holders)
            {
                if (holder.material is { } material)
                    apply(material, GetColor(level, key));
            }
        }
    }
}

/// <summary>The game's colour themes.</summary>
public class ColorManager : IColorManager;
