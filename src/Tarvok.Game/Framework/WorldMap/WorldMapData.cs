namespace Tarvok.Framework;

/// <summary>The map's themes, each covering a fixed run of levels. After the last they start again.</summary>
public class IWorldMapData : Asset
{
    public int levelsByTheme = 8;
    public List<IWorldMapThemeData> themeDatas = [];
}

/// <summary>One theme: its template, and the state of each of its markers.</summary>
public class IWorldMapThemeData : Asset
{
    [Wired] public IWorldMapTheme template = null!;
    public List<IThemeData> datas = [];
}

/// <summary>Where one marker stands in the player's progress.</summary>
public class IThemeData
{
    public bool isCurrent;
    public bool isCompleted;
    public bool isLocked;
}

public class WorldMapData : IWorldMapData;
public class WorldMapThemeData : IWorldMapThemeData;
public class ThemeData : IThemeData;
