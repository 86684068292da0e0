namespace Tarvok.Framework;

/// <summary>An event without a payload.</summary>
public class CvGameEvent : ICvGameEvent<CvGameEventListener>
{
    public void Raise()
    {
        foreach (var listener in NewestFirst())
            listener.OnEventRaised();
    }

    /// <summary>The same as <see cref="Raise"/>, under the name that buttons bind.</summary>
    public void Invoke() => Raise();
}
