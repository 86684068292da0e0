namespace Tarvok.Platform;

/// <summary>
/// One HTTP GET, running beside the frames. It never throws and never calls back: a routine waits for
/// <see cref="IsDone"/>, then finds either a <see cref="Body"/> or an <see cref="Error"/>.
/// </summary>
public sealed class WebRequest
{
    public const int DefaultSizeLimit = 1024 * 1024;

    private static readonly LaunchLocal<List<Task>> Transfers = new(() => []);

    private readonly Task<(byte[]? Body, string? Error)> _transfer;

    private WebRequest(Task<(byte[]?, string?)> transfer)
    {
        _transfer = transfer;
        Transfers.Value.RemoveAll(earlier => earlier.IsCompleted);
        Transfers.Value.Add(transfer);
    }

    public bool IsDone => _transfer.IsCompleted;

    /// <summary>The answer, once the request has succeeded.</summary>
    public byte[]? Body => IsDone ? _transfer.Result.Body : null;

    /// <summary>Why the request failed. It never quotes a header, so it is safe to log.</summary>
    public string? Error => IsDone ? _transfer.Result.Error : null;

    /// <param name="sizeLimit">An answer of more bytes than this is an error.</param>
    public static WebRequest Get(
        string address,
        float timeoutSeconds,
        int sizeLimit = DefaultSizeLimit,
        params (string Name, string Value)[] headers) =>
        new(Task.Run(() => Transfer(address, TimeSpan.FromSeconds(timeoutSeconds), sizeLimit, headers)));

    /// <summary>Blocks until no request is under way, for a host whose frames run faster than real time.</summary>
    public static void FinishAll()
    {
        foreach (var transfer in Transfers.Value)
            transfer.Wait();
    }

    private static async Task<(byte[]?, string?)> Transfer(
        string address, TimeSpan timeout, int sizeLimit, (string Name, string Value)[] headers)
    {
        if (!WebAddress.TryParse(address, out var target))
            return (null, "Only http and https addresses are fetched.");

        // A redirect would hand the headers, which may hold a token, to a host that they were not meant for.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = headers.Length == 0, UseProxy = !target.IsLoopback };
        using var client = new HttpClient(handler) { Timeout = timeout, MaxResponseContentBufferSize = sizeLimit };
        try
        {
            foreach (var (name, value) in headers)
                client.DefaultRequestHeaders.Add(name, value);
            return (await client.GetByteArrayAsync(target), null);
        }
        catch (FormatException)
        {
            return (null, "A header is not well formed.");
        }
        catch (Exception failure)
        {
            return (null, failure.Message);
        }
    }
}
