namespace Tarvok.Framework;

/// <summary>The names of the project's sorting layers.</summary>
public static class SortingLayers
{
    public const string Default = "Default";
}
