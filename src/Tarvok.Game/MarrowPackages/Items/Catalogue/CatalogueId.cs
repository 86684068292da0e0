using System.Globalization;

namespace MarrowPackages.Tech.Items;

/// <summary>The ids of items and packs.</summary>
public static class CatalogueId
{
    /// <summary>Stands for "no id" in configuration records.</summary>
    public const int None = int.MinValue;

    public static int New() => Chance.NewGuid().GetHashCode();

    public static string ToKey(int id) => id.ToString(CultureInfo.InvariantCulture);
}
