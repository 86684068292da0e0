namespace Tarvok.Platform;

/// <summary>Whether the operating system sees a network. Asking sends nothing.</summary>
public static class Network
{
    // The system walks every interface to answer, and the game asks every frame.
    private const float SecondsAnAnswerHolds = 5;

    private static readonly LaunchLocal<(bool IsReachable, float Expiry)> Answer = new(() => (false, float.MinValue));

    public static bool IsReachable
    {
        get
        {
            if (Time.Real >= Answer.Value.Expiry)
                Answer.Value = (Device.Host.HasNetwork, Time.Real + SecondsAnAnswerHolds);
            return Answer.Value.IsReachable;
        }
    }
}
