/*
 * Starts the location service on the first frame, polls it once a second from a routine, and
 * writes the outcome to the console as a timeout, a failure or a reading.
 */
using static System.FormattableString;

namespace Tarvok.Services;

/// <summary>A tester's check of the location service, written to the on-screen console.</summary>
public sealed class TestLocationService : Component
{
    private const int SecondsOfPatience = 20;

    [Wired] public ScrollingTextArea console = null!;

    protected override void OnFirstFrame() => StartRoutine(Locate());

    private IEnumerator<Wait> Locate()
    {
        Log.Info("location service start");
        Write("Starting location service");
        LocationService.Start();

        var waitsLeft = SecondsOfPatience;
        // Each pass waits one second and uses up one of 20 waits, so the loop gives up after about
        // 20 seconds; a status other than Initializing ends it sooner.
        for (; LocationService.Status == LocationStatus.Initializing && waitsLeft > 0; waitsLeft--)
        {
            Write("still initializing location");
            yield return Wait.Seconds(1);
        }

        if (waitsLeft == 0)
            Write("Location Timed out");
        else if (LocationService.Status == LocationStatus.Failed)
            Write("Unable to determine device location");
        else
            Report(LocationService.LastReading);
    }

    private void Report(LocationReading at)
    {
        // Invariant formatting writes 48.5 with a point on every device, whatever its language.
        Write(Invariant(
            $"Location: {at.Latitude} {at.Longitude} {at.Altitude} {at.HorizontalAccuracy} {at.Timestamp}"));
        LocationService.Stop();
    }

    private void Write(string line) => console.Append(line, true);
}
