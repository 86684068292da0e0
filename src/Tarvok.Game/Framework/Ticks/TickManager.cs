namespace Tarvok.Framework;

/// <summary>
/// Turns one of the engine's loops into events. A second manager of a kind destroys its whole object, so each sits on
/// an object of its own.
/// </summary>
public abstract class TickManager<T> : Component
    where T : TickManager<T>
{
    private static readonly LaunchLocal<T?> Live = new();

    [Wired] public GlobalBool gameIsStarted = null!;

    public static T? instance => Live.Value.OrNull();

    public bool isAwake { get; private set; }

    protected override void OnCreated()
    {
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Live.Value = (T)this;
        isAwake = true;
        gameIsStarted.value = false;
    }
}
