using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarvok.Tests;

/// <summary>Counts the HTTP requests that one test causes, wherever they go and whoever makes them.</summary>
internal sealed class RequestWatch : IDisposable
{
    // Tests run side by side, so this one's requests are told from the others' by the trace that they inherit.
    private readonly Activity _trace = new Activity(nameof(RequestWatch)).Start();
    private readonly ConcurrentBag<Activity> _requests = [];
    private readonly ActivityListener _listener;

    public RequestWatch()
    {
        _listener = new ActivityListener
        {
            ShouldListenTo = source => source.Name == "System.Net.Http",
            Sample = (ref options) =>
                options.TraceId == _trace.TraceId ? ActivitySamplingResult.AllData : ActivitySamplingResult.None,
            ActivityStarted = request =>
            {
                if (request.TraceId == _trace.TraceId)
                    _requests.Add(request);
            },
        };
        ActivitySource.AddActivityListener(_listener);
    }

    public int Count => _requests.Count;

    public void Dispose()
    {
        _listener.Dispose();
        _trace.Dispose();
    }
}
