namespace Tarvok.Platform;

/// <summary>A scene of the build: its index, its name and the method that makes its objects.</summary>
[SharedByCopies]
public sealed record Scene(int BuildIndex, string Name, Action Build)
{
    /// <summary>Builds the scene's objects to be inspected. Like a template's, they never run.</summary>
    public List<SceneObject> BuildDormant() => Stage.Current.Construct(() =>
    {
        Build();
        return Stage.Current.UnderConstruction.ToList();
    }, wake: false);
}
