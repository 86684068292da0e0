using System.Collections.Concurrent;

namespace Tarvok.Content;

/// <summary>
/// The course of each level file, read and laid out once for the whole process. Reading and laying out a level took some
/// 6 ms of the frame that builds it, and three times that the first time, so the host has them all laid out on another
/// thread while the game starts.
/// </summary>
internal static class Courses
{
    private static readonly ConcurrentDictionary<string, Lazy<Course>> ByFile = new(StringComparer.Ordinal);

    /// <summary>A course is never changed once it is laid out, and so it serves every copy of its level.</summary>
    /// <exception cref="LevelFileException"/>
    public static Course Of(string file) =>
        ByFile.GetOrAdd(file, static file => new Lazy<Course>(() => new Course(LevelFile.Read(file)))).Value;

    public static Task PrepareInBackground(IEnumerable<string> files) => Task.Run(() =>
    {
        foreach (var file in files)
            _ = Of(file);
    });
}
