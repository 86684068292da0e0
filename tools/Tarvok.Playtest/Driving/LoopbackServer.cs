using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarvok.Playtest;

/// <summary>
/// A web server on this machine that stands in for an outside service and remembers what it was asked.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    private readonly ConcurrentDictionary<string, Queue<(int Status, byte[] Body)>> _answers = new();

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>The scheme, host and port, with no slash at the end.</summary>
    public string Address { get; }

    /// <summary>The request line and headers of every request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Adds an answer for a path. Its answers are given in turn, and the last one from then on.</summary>
    public LoopbackServer Answer(string path, byte[] body, int status = 200)
    {
        _answers.GetOrAdd(path, _ => new()).Enqueue((status, body));
        return this;
    }

    /// <inheritdoc cref="Answer(string, byte[], int)"/>
    public LoopbackServer Answer(string path, string body, int status = 200) =>
        Answer(path, Encoding.UTF8.GetBytes(body), status);

    public void Dispose() => _listener.Dispose();

    private void Serve()
    {
        while (true)
        {
            try
            {
                using var client = _listener.AcceptTcpClient();
                Respond(client.GetStream());
            }
            catch (IOException)
            {
                // The game hung up, as it does on an answer that is too long.
            }
            catch (Exception stop) when (stop is SocketException or InvalidOperationException)
            {
                return;
            }
        }
    }

    private void Respond(NetworkStream stream)
    {
        var reader = new StreamReader(stream);
        var request = new StringBuilder();
        while (reader.ReadLine() is { Length: > 0 } line)
            request.Append(line).Append('\n');
        Requests.Enqueue(request.ToString());

        (int status, byte[] body) = NextAnswer(request.ToString().Split(' ', '?').ElementAtOrDefault(1) ?? "");
        string head = $"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        stream.Write([.. Encoding.ASCII.GetBytes(head), .. body]);
    }

    private (int Status, byte[] Body) NextAnswer(string path) =>
        !_answers.TryGetValue(path, out var queue) ? (404, []) : queue.Count > 1 ? queue.Dequeue() : queue.Peek();
}
