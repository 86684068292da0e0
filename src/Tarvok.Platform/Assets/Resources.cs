namespace Tarvok.Platform;

/// <summary>The launch's assets and templates. Each is made once, when it is first asked for.</summary>
public static class Resources
{
    private static readonly LaunchLocal<OrderedDictionary<(Type, string), object?>> Declarations = new(() => []);

    private static readonly LaunchLocal<SortedList<string, Lazy<EngineObject>>> ByPath =
        new(() => new(StringComparer.Ordinal));

    public static IEnumerable<string> Paths => ByPath.Value.Keys;

    /// <summary>The launch's one <typeparamref name="T"/> of that name. An asset is given the name.</summary>
    public static T Declare<T>(string name, Func<T> create) where T : class
    {
        var declarations = Declarations.Value;
        var key = (typeof(T), name);
        if (declarations.TryGetValue(key, out object? known))
            return (T?)known ?? throw new InvalidOperationException($"'{name}' is declared in terms of itself.");

        declarations[key] = null;
        try
        {
            var made = create();
            if (made is Asset asset)
                asset.Name = name;
            declarations[key] = made;
            return made;
        }
        catch
        {
            declarations.Remove(key);
            throw;
        }
    }

    /// <inheritdoc cref="Declare{T}(string, Func{T})"/>
    public static T Declare<T>(string name) where T : Asset, new() => Declare(name, static () => new T());

    /// <summary>Everything of a type that has been declared so far, oldest first.</summary>
    public static List<T> Declared<T>() => [.. Declarations.Value.Values.OfType<T>()];

    /// <summary>Makes an asset or a template available under a path such as "Folder/Name".</summary>
    public static void Register(string path, Func<EngineObject> load) =>
        ByPath.Value[path] = new Lazy<EngineObject>(load, isThreadSafe: false);

    /// <summary>None for an unknown path or another type. A template gives its root's component of the type.</summary>
    public static T? Load<T>(string path) where T : class =>
        ByPath.Value.TryGetValue(path, out var resource) ? As<T>(resource.Value) : null;

    /// <summary>Everything of a type in a folder and its sub-folders, in the ordinal order of the paths.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        string prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        string[] paths = [.. Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))];
        return [.. paths.Select(Load<T>).OfType<T>()];
    }

    private static T? As<T>(EngineObject resource) where T : class =>
        resource as T ?? (resource as SceneElement)?.Find<T>();
}
