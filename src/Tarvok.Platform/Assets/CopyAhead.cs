namespace Tarvok.Platform;

/// <summary>
/// A component that fills its object when it is created. In a copy made with <see cref="CopyAhead{T}"/>, that build
/// runs before, a part at a time, and the component wakes what it made instead of building.
/// </summary>
public interface IBuildsWhenCreated
{
    /// <summary>Set on a copy whose build was made ahead, before the copy wakes.</summary>
    MadeAhead? Ahead { get; set; }

    /// <summary>
    /// The build, one part for each item, which names the part just made. Every part runs while its objects are kept
    /// asleep.
    /// </summary>
    IEnumerable<string> BuildInParts();

    /// <summary>Lets go of what the build holds beside its objects, for a copy that is thrown away unused.</summary>
    void Discard();
}

/// <summary>The objects that the parts of a build made ahead have made, asleep until the copy that they fill wakes.</summary>
[NotCopied]
public sealed class MadeAhead
{
    private readonly List<SceneObject> _made = [];
    private bool _isAwake;

    /// <summary>Wakes what was made, in the order in which the same build made at once would have woken it.</summary>
    public void Wake()
    {
        if (_isAwake)
            return;

        _isAwake = true;
        Stage.Current.WakeAhead(_made);
    }

    internal void Run(Action part) => Stage.Current.ConstructAhead(part, _made);
}

/// <summary>
/// A copy of a template made before it is needed: copied now, and built by its root's <see cref="IBuildsWhenCreated"/>
/// a part for each <see cref="Step"/>, while nothing of it runs or shows. Taken, it wakes as a fresh copy would, and
/// ends up the same as one.
/// </summary>
public sealed class CopyAhead<T> where T : SceneElement
{
    /// <summary>The name of the part after the build's last named one, which ends it.</summary>
    public const string FinalPart = "last";

    private readonly T _copy;
    private readonly IBuildsWhenCreated? _builder;
    private readonly IEnumerator<string>? _parts;
    private readonly MadeAhead _made = new();
    private bool _isBuilt;
    private bool _isGone;

    public CopyAhead(T original)
    {
        Original = original;
        _copy = Stage.Current.Construct(() => TreeCopier.Copy(original, parent: null), wake: false);
        _builder = _copy.SceneObject.Find<IBuildsWhenCreated>();
        _builder?.Ahead = _made;
        _parts = _builder?.BuildInParts().GetEnumerator();
        _isBuilt = _parts is null;
    }

    public T Original { get; }

    /// <summary>The name of the part that the latest <see cref="Step"/> made, or none if it made none.</summary>
    public string? LastPart { get; private set; }

    /// <summary>Makes the next part of the build.</summary>
    /// <returns>True once nothing is left to make: the build is whole, or the copy is gone.</returns>
    public bool Step()
    {
        LastPart = null;
        if (!_isBuilt && !_isGone)
            _made.Run(MakePart);
        return _isBuilt || _isGone;
    }

    /// <summary>The copy, woken after the rest of its build, if it is a copy of <paramref name="original"/>.</summary>
    /// <returns>None for another template, whose copy is then thrown away.</returns>
    /// <exception cref="InvalidOperationException">The copy was taken or thrown away before.</exception>
    public T? Take(T original)
    {
        if (_isGone)
            throw new InvalidOperationException("This copy has been taken or thrown away.");

        if (original != Original)
        {
            Discard();
            return null;
        }

        while (!Step())
        {
        }

        _isGone = true;
        Stage.Current.Release(_copy.SceneObject);
        return _copy;
    }

    private void MakePart()
    {
        _isBuilt = !_parts!.MoveNext();
        LastPart = _isBuilt ? FinalPart : _parts.Current;
    }

    /// <summary>Throws the copy away unused.</summary>
    public void Discard()
    {
        if (_isGone)
            return;

        _isGone = true;
        _parts?.Dispose();
        _builder?.Discard();
        _copy.SceneObject.DestroyNow();
    }
}
