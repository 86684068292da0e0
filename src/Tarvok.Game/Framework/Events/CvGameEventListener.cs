namespace Tarvok.Framework;

/// <summary>Passes an event without a payload on to the handlers bound in its response.</summary>
public class CvGameEventListener : ICvGameEventListener
{
    [Wired] public CvGameEvent soGameEvent = null!;
    public Response response = new();

    public void OnEventRaised() => response.Invoke();

    protected override void OnEnabled() => soGameEvent?.RegisterListener(this);

    protected override void OnDisabled() => soGameEvent?.UnregisterListener(this);
}
