/*
 * Checks that AtomicFile.WriteAllBytes replaces a file as a whole: it does not follow links
 * planted in its way, and readers and rival writers never meet a half-written file. Each test
 * works in its own temporary folder and ends by listing it, so a temporary file left behind fails
 * the test too.
 */
using System.Text;
using Shahar.Engine.Platform;

namespace Shahar.Engine.Tests.Platform;

public sealed class AtomicFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("shahar-atomic").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void Links_planted_at_the_file_or_at_a_temporary_name_are_never_written_through()
    {
        string path = Path.Combine(folder, "Data.dat"), victim = Path.Combine(folder, "victim");
        File.WriteAllText(victim, "precious");
        File.CreateSymbolicLink(path, victim);
        File.CreateSymbolicLink(path + ".tmp", victim);

        AtomicFile.WriteAllBytes(path, "saved"u8);

        Assert.Equal("precious", File.ReadAllText(victim));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal("saved", File.ReadAllText(path));
        // The link planted at Data.dat.tmp must still be there, and the write must leave no
        // temporary file under another name.
        Assert.Equal(["Data.dat", "Data.dat.tmp", "victim"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public async Task Writers_at_the_same_time_all_succeed_and_a_reader_only_ever_sees_a_whole_file()
    {
        string path = Path.Combine(folder, "Data.dat");
        // Version i is 4096 copies of one letter, from a to d, so a short read or a mix of two
        // versions equals none of them.
        byte[][] versions = [.. Enumerable.Range(0, 4).Select(i => Encoding.ASCII.GetBytes(new string((char)('a' + i), 4096)))];
        // The file has to exist before the reader starts, or its first read could fail for want of
        // a file.
        AtomicFile.WriteAllBytes(path, versions[0]);
        using var stop = new CancellationTokenSource();
        var seen = Task.Run(() =>
        {
            var torn = new List<int>();
            while (!stop.IsCancellationRequested)
            {
                byte[] read = File.ReadAllBytes(path);
                if (!versions.Any(v => v.AsSpan().SequenceEqual(read))) torn.Add(read.Length);
            }
            return torn;
        });

        var failures = new List<Exception>();
        Parallel.For(0, versions.Length, i =>
        {
            for (int n = 0; n < 200; n++)
            {
                try
                {
                    AtomicFile.WriteAllBytes(path, versions[i]);
                }
                catch (IOException e)
                {
                    // The writers run in parallel and List is not thread-safe, so adding takes the
                    // lock.
                    lock (failures) failures.Add(e);
                }
            }
        });
        // The reader loops until this is cancelled, so it must come before the await on its
        // result.
        stop.Cancel();

        Assert.Empty(failures);
        Assert.Empty(await seen);
        Assert.Equal(["Data.dat"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }
}
