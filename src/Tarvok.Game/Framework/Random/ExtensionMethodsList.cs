namespace MarrowPackages.Tech;

/// <summary>Random picks from lists.</summary>
public static class ExtensionMethodsList
{
    /// <summary>Any element, with equal chances; the default value when there is none.</summary>
    public static T? GetRandomValue<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Chance.Range(0, list.Count)];
}
