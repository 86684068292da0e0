namespace Tarvok.Playtest;

/// <summary>The components of a kind, looked up again only after a scene has changed.</summary>
internal sealed class Sighting<T> where T : Component
{
    private List<T>? _found;

    public Sighting() => SceneLoader.ActiveChanged += _ => _found = null;

    public List<T> All => _found ??= SceneGraph.FindAll<T>(includeInactive: true);

    public T? One => All is [var first, ..] ? first.OrNull() : null;
}
