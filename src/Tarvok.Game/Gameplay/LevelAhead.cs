namespace Tarvok;

/// <summary>
/// The next level, made while a reload covers the screen, so that the new scene has only to wake it. Its steps: copy
/// the template (<see cref="Copying"/>), make the parts that its builder names, one each time it is stepped, and wake
/// the copy when the new scene takes it (<see cref="Waking"/>), making first what the cover did not last for. A host
/// that passes a <see cref="PhaseClock"/> learns which step each frame spent most in.
/// </summary>
public sealed class LevelAhead
{
    public const string Copying = "copy";
    public const string Waking = "wake";

    private static readonly LaunchLocal<LevelAhead?> Pending = new();

    private readonly CopyAhead<LevelInterface> _copy;

    private LevelAhead(LevelInterface next)
    {
        Clock?.BeginStep();
        _copy = new CopyAhead<LevelInterface>(next);
        Clock?.EndStep(Copying);
    }

    private static PhaseClock? Clock => Engine.Current.Options.Phases;

    /// <summary>Starts on a copy of <paramref name="next"/>, throwing away one that no scene took.</summary>
    public static LevelAhead Begin(LevelInterface next)
    {
        Pending.Value?._copy.Discard();
        return Pending.Value = new LevelAhead(next);
    }

    /// <summary>The level made ahead, woken, if it is a copy of <paramref name="template"/>.</summary>
    /// <returns>None if none was begun, or if it was of another template, whose copy is then thrown away.</returns>
    public static LevelInterface? Take(LevelInterface template)
    {
        if (Pending.Value is not { } ahead)
            return null;

        Pending.Value = null;
        if (ahead._copy.Original != template)
        {
            ahead._copy.Discard();
            return null;
        }

        while (!ahead.Step())
        {
        }

        Clock?.BeginStep();
        var taken = ahead._copy.Take(template);
        Clock?.EndStep(Waking);
        return taken;
    }

    /// <summary>Makes the next part.</summary>
    /// <returns>True once nothing is left to make.</returns>
    public bool Step()
    {
        Clock?.BeginStep();
        var isDone = _copy.Step();
        if (_copy.LastPart is { } part)
            Clock?.EndStep(part);
        return isDone;
    }
}
