namespace Tarvok.Platform;

/// <summary>Something that moves by itself once a frame, after the tweens and before the after-frame hooks.</summary>
internal interface IAnimated
{
    void Animate();
}

/// <summary>The frame's step for animators and particle effects. They may come and go while it runs.</summary>
internal static class AnimationStep
{
    private static readonly LaunchLocal<List<IAnimated?>> Running = new(() => []);

    public static void Add(IAnimated animated) => Running.Value.Add(animated);

    public static void Remove(IAnimated animated)
    {
        if (Running.Value.IndexOf(animated) is >= 0 and int index)
            Running.Value[index] = null;
    }

    public static void Run()
    {
        var running = Running.Value;
        for (int i = 0; i < running.Count; i++)
            Log.Guard(running[i], static animated => animated?.Animate());
        running.RemoveAll(static animated => animated is null);
    }
}
