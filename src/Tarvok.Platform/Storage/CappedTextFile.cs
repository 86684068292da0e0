using System.Text;

namespace Tarvok.Platform;

/// <summary>
/// A file that grows by lines. When it is full it becomes the one older file and a new one begins, so the two
/// together never take much more than twice the cap. It is never written through a link: what stands under either
/// name and is no file of its own is moved aside, and told.
/// </summary>
/// <param name="heading">Precedes the first line that is added, and begins each new file.</param>
public sealed class CappedTextFile(DataFolder folder, string name, int capInBytes, string? heading = null)
{
    public const string OlderSuffix = ".old";

    private bool _hasBegun;
    private bool _isFailing;

    public string Path { get; } = folder.PathOf(name);

    private string OlderName => name + OlderSuffix;

    /// <summary>
    /// Adds a line. A line that cannot be written is dropped, and the first of a run of failures is logged; each
    /// later line tries again, so the file goes on once writing works.
    /// </summary>
    public void Append(string line)
    {
        var told = new List<string>();
        try
        {
            Tell(told, folder.MoveAsideUnlessFile(name));
            MakeRoomFor(Encoding.UTF8.GetByteCount(line), told);
            var text = _hasBegun || heading is null ? $"{line}\n" : $"{heading}\n{line}\n";
            told.AddRange(folder.Append(name, Encoding.UTF8.GetBytes(text)));
            _hasBegun = true;
            _isFailing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (_isFailing)
                return;

            // Set first: the log itself is such a file.
            _isFailing = true;
            Log.Warning($"Could not write {Path}: {failure.Message}");
        }
        finally
        {
            // Told once the line is in: the log itself is such a file.
            foreach (var movedAside in told)
                Log.Warning(movedAside);
        }
    }

    /// <summary>The file under the name is one of its own, or none, by now.</summary>
    private void MakeRoomFor(int byteCount, List<string> told)
    {
        var file = new FileInfo(Path);
        if (file.Exists && file.Length + byteCount >= capInBytes)
        {
            Tell(told, folder.MoveAsideUnlessFile(OlderName));
            File.Move(Path, Path + OlderSuffix, overwrite: true);
            _hasBegun = false;
        }
    }

    private static void Tell(List<string> told, string? movedAside)
    {
        if (movedAside is not null)
            told.Add(movedAside);
    }
}
