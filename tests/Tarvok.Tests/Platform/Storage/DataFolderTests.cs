/*
 * Checks how the data folder stores files and what it does when the disk, a link or a name stands
 * in the way. Most tests launch a whole game through GameDriver and use the folders it sets up.
 * The one about the C library instead loads a second copy of the engine and reaches its DataFolder
 * by reflection. Failures are expected either as an IOException or as log entries, with the game
 * still running.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using System.Runtime.Loader;

namespace Tarvok.Tests;

public sealed class DataFolderTests
{
    [Fact]
    public void Unchanged_bytes_are_not_written_again()
    {
        using var game = new GameDriver();
        var folder = DataFolder.Current.Subfolder("new");
        // A date long past serves as a marker: any real write would replace it with the present
        // time, so finding it again proves that the second write was skipped.
        var longAgo = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        folder.Write("file", [1, 2]);
        File.SetLastWriteTimeUtc(folder.PathOf("file"), longAgo);

        folder.Write("file", [1, 2]);
        Assert.Equal(longAgo, File.GetLastWriteTimeUtc(folder.PathOf("file")));

        folder.Write("file", [3]);
        Assert.Equal([3], folder.Read("file"));
        Assert.Equal(["file"], folder.List());
    }

    /// <summary>Only the data folder itself may be a link: one in its place would lead a subfolder's files out.</summary>
    [Fact]
    public void A_link_in_place_of_a_subfolder_is_moved_aside_and_the_subfolder_made_inside()
    {
        using var game = new GameDriver();
        var outside = Directory.CreateTempSubdirectory("tarvok-outside-");
        try
        {
            Directory.CreateSymbolicLink(DataFolder.Cache.Path, outside.FullName);

            // Write returns what it had to repair on the way, here the moving aside of the link.
            var told = DataFolder.Cache.Subfolder("downloads").Write("file", [1]);

            Assert.Empty(outside.EnumerateFileSystemInfos());
            Assert.Null(new DirectoryInfo(DataFolder.Cache.Path).LinkTarget);
            Assert.Equal([1], DataFolder.Cache.Subfolder("downloads").Read("file"));
            Assert.Equal(["Cache was a link, so it is moved aside as Cache.damaged."], told);
        }
        finally
        {
            outside.Delete(recursive: true);
        }
    }

    [Theory, InlineData("../outside"), InlineData("/absolute"), InlineData(".."), InlineData(""), InlineData("a\0b")]
    public void A_name_cannot_lead_out_of_the_folder(string name)
    {
        using var game = new GameDriver();

        // A name that is not allowed reads like a file that is absent, whereas writing to it
        // throws.
        Assert.Null(DataFolder.Current.Read(name));
        Assert.Throws<IOException>(() => DataFolder.Current.Write(name, [1]));
    }

    [Fact]
    public void The_log_stays_under_its_cap_and_each_file_begins_with_the_version()
    {
        using var game = new GameDriver();

        // Together the lines exceed 700,000 characters, enough to pass the cap: the older file in
        // the expected list exists only if the log has rolled over. The last line must still be in
        // the current file.
        for (var i = 0; i < 700; i++)
            Log.Info($"{new string('.', 1000)} line {i}");

        string[] files = [LogFile.Path, LogFile.Path + CappedTextFile.OlderSuffix];
        Assert.Equal(files, DataFolder.Current.List().Select(DataFolder.Current.PathOf));
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, LogFile.CapInBytes));
        Assert.All(files, file => Assert.Contains($"Tarvok {Application.Version}", File.ReadLines(file).First()));
        Assert.EndsWith("line 699", File.ReadLines(LogFile.Path).Last());
    }

    /// <summary>
    /// A system whose C library cannot be loaded: a copy of the engine of its own, whose calls into the C library find
    /// none, so that the rest of the process is untouched.
    /// </summary>
    [Fact]
    public void Without_the_C_library_a_replace_fails_as_a_failure_of_the_disk_and_a_read_still_reads()
    {
        var context = new AssemblyLoadContext("without the C library", isCollectible: true);
        try
        {
            var engine = context.LoadFromAssemblyPath(typeof(DataFolder).Assembly.Location);
            // Returning 0 leaves every other library to the normal search. The resolver is tied to
            // this copy of the assembly, so the copy that the tests use keeps its C library.
            NativeLibrary.SetDllImportResolver(engine, (name, _, _) =>
                name == "libc" ? throw new DllNotFoundException($"No {name} here.") : 0);
            var path = Directory.CreateTempSubdirectory("tarvok-").FullName;
            var folder = Activator.CreateInstance(engine.GetType(typeof(DataFolder).FullName!)!, path)!;

            // A type loaded in another context is a different type, so the folder cannot be cast
            // to DataFolder and is called by name. DoNotWrapExceptions lets the IOException
            // through as itself instead of inside a TargetInvocationException.
            object? Call(string method, params object[] arguments) => folder.GetType().GetMethod(method)!
                .Invoke(folder, BindingFlags.DoNotWrapExceptions, null, arguments, null);

            Assert.Throws<IOException>(() => Call(nameof(DataFolder.Replace), "file", new byte[] { 1 }));
            // Written past the folder's own methods, since replacing a file has just been shown to
            // fail here.
            File.WriteAllBytes(Path.Combine(path, "other"), [2]);
            Assert.Equal([2], (byte[]?)Call(nameof(DataFolder.Read), "other"));
            Directory.Delete(path, recursive: true);
        }
        finally
        {
            context.Unload();
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_logged_and_the_launch_goes_on()
    {
        using var game = new GameDriver(configure: options =>
        {
            // A plain file stands where a parent folder is needed, so the data folder cannot be
            // created.
            var file = Path.Combine(options.DataFolder, "a file");
            File.WriteAllText(file, "");
            return options with { DataFolder = Path.Combine(file, "Tarvok") };
        });
        Preferences.SetInt("level", 4);
        Preferences.Flush();
        game.Step();

        // The value is still served from memory, and the failed save is logged once although a
        // step follows the flush.
        Assert.Equal(4, Preferences.GetInt("level"));
        Assert.Single(game.Logged, entry => entry.Message.Contains(LogFile.Name));
        Assert.Single(game.Logged, entry => entry.Message.StartsWith("Could not save", StringComparison.Ordinal));
    }
}
