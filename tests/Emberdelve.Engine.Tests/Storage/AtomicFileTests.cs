/*
 * Makes an atomic write fail halfway and checks that the old content survives and the temporary
 * file is gone.
 */
using Emberdelve.Engine.Storage;

namespace Emberdelve.Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_write_that_the_disk_refuses_keeps_the_old_file_and_leaves_nothing_beside_it()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there is a device that is always full.");
        var path = _folder.File("preferences.json.bak");
        File.WriteAllText(path, "old");
        // The link sends whatever is written under the temporary name to a device that fails for
        // lack of space.
        File.CreateSymbolicLink(path + ".tmp", "/dev/full");

        Assert.Throws<IOException>(() => AtomicFile.Write(path, "new"u8));

        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(_folder.Path));
    }
}
