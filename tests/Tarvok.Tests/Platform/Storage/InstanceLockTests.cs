/*
 * Checks that the instance lock can be taken whatever stands at its name, and that it keeps a
 * second taker out while held. Each test gets a temporary home, with the locked folder inside it
 * and a path beside that folder for links to lead to. An obstacle must end up under the damaged
 * suffix, and the holder's MovedAside tells of it.
 */
namespace Tarvok.Tests;

public sealed class InstanceLockTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("tarvok-");

    private string Folder => Path.Combine(_home.FullName, "data");

    private string LockPath => Path.Combine(Folder, InstanceLock.Name);

    private string Outside => Path.Combine(_home.FullName, "outside");

    public void Dispose() => _home.Delete(recursive: true);

    /// <summary>
    /// Whatever stands at the lock's name and is no lock file is moved aside, so that the lock can be taken and held;
    /// a link is never followed, neither to a file nor to where none is.
    /// </summary>
    [Theory]
    [InlineData("folder"), InlineData("pipe"), InlineData("link to a file"), InlineData("link to nothing")]
    public void What_stands_at_the_lock_is_moved_aside_and_the_lock_keeps_a_second_taker_out(string kind)
    {
        Directory.CreateDirectory(Folder);
        switch (kind)
        {
            case "link to a file":
                File.WriteAllText(Outside, "the player's own");
                File.CreateSymbolicLink(LockPath, Outside);
                break;
            case "link to nothing":
                // The target is never created, so opening the lock through this link would create
                // it; the last assertion expects that no file is there.
                File.CreateSymbolicLink(LockPath, Outside);
                break;
            default:
                StorageObstacles.Make(kind, LockPath);
                break;
        }

        using var held = InstanceLock.Take(Folder);

        Assert.NotNull(held);
        Assert.StartsWith($"{InstanceLock.Name} was ", held.MovedAside);
        Assert.True(Path.Exists(LockPath + DataFolder.DamagedSuffix));
        Assert.Null(new FileInfo(LockPath).LinkTarget);
        // The first lock is still held at this point, so a second attempt gets null, even from the
        // same process.
        Assert.Null(InstanceLock.Take(Folder));
        Assert.Equal(kind == "link to a file" ? "the player's own" : null, File.Exists(Outside) ? File.ReadAllText(Outside) : null);
    }

    [Fact]
    public void A_lock_file_of_its_own_is_taken_as_it_is()
    {
        // The first take finds no folder and has to make it. The second must report nothing moved
        // and leave the lock as the folder's only entry.
        using (InstanceLock.Take(Folder))
        {
        }

        using var held = InstanceLock.Take(Folder);

        Assert.Null(held?.MovedAside);
        Assert.Equal([LockPath], Directory.GetFileSystemEntries(Folder));
    }
}
