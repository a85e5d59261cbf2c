/*
 * Checks what SafeFile accepts, how it reports what it refuses, and how it sets a file aside.
 * Regular files within the limit are read, also through links; other things there give
 * UnreadableFileException, and nothing there gives FileNotFoundException, so a caller can tell the
 * two apart. Reads that might hang go through SpecialFiles.Bounded, which fails the test instead
 * of blocking the run.
 */
using System.Text;
using Shahar.Engine.Platform;

namespace Shahar.Engine.Tests.Platform;

public sealed class SafeFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("shahar-safefile").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    string At(string name) => Path.Combine(folder, name);

    [Fact]
    public void A_regular_file_is_read_whole_also_through_a_link_and_text_drops_its_byte_order_mark()
    {
        File.WriteAllBytes(At("real"), [0xEF, 0xBB, 0xBF, .. "नमस्ते {}"u8]);
        File.CreateSymbolicLink(At("link"), At("real"));

        // The raw bytes keep the byte-order mark, which only ReadAllText drops. The file is 24
        // bytes long, well within 64.
        Assert.Equal(File.ReadAllBytes(At("real")), SafeFile.ReadAllBytes(At("link"), 64));
        Assert.Equal("नमस्ते {}", SafeFile.ReadAllText(At("link"), 64));
        File.WriteAllBytes(At("empty"), []);
        // The limit is inclusive even at zero: an empty file fits a limit of 0.
        Assert.Empty(SafeFile.ReadAllBytes(At("empty"), 0));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a device")]
    [InlineData("a link to a device")]
    [InlineData("a named pipe")]
    [InlineData("one byte too long")]
    [InlineData("not UTF-8")]
    public void What_is_not_a_regular_file_within_the_limit_is_refused_without_blocking(string what)
    {
        string path = At("file");
        switch (what)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a device":
                path = "/dev/zero";
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a named pipe":
                // Where there is no mkfifo there is nothing to check.
                if (!SpecialFiles.TryMakePipe(path)) return;
                break;
            case "one byte too long":
                // The read below allows 16 bytes, so 17 is the shortest file that is too long.
                File.WriteAllBytes(path, new byte[17]);
                break;
            case "not UTF-8":
                // Four bytes are within the limit, so only the broken sequence 0xC3 0x28 can be
                // the cause of the refusal.
                File.WriteAllBytes(path, [(byte)'"', 0xC3, 0x28, (byte)'"']);
                break;
        }

        // The exception is recorded inside the bounded task and comes back as its result; thrown
        // out of the task, it would arrive wrapped in an AggregateException.
        var refused = SpecialFiles.Bounded(() => Record.Exception(() => SafeFile.ReadAllText(path, 16)));

        Assert.IsType<UnreadableFileException>(refused);
    }

    [Fact]
    public void Nothing_there_is_told_apart_from_a_file_that_cannot_be_read()
    {
        File.CreateSymbolicLink(At("dangling"), At("gone"));

        // The last name lies in a folder that does not exist, which .NET's own file reads report
        // as DirectoryNotFoundException. IsType wants the exact type, so it must come out as
        // FileNotFoundException too.
        foreach (string name in new[] { "missing", "dangling", "no/such" })
            Assert.IsType<FileNotFoundException>(Record.Exception(() => SafeFile.ReadAllBytes(At(name), 16)));
    }

    [Fact]
    public void A_kept_file_replaces_an_older_one_beside_it()
    {
        File.WriteAllText(At("data"), "new");
        File.WriteAllText(At("data.bad"), "old");

        SafeFile.KeepAside(At("data"));

        Assert.False(File.Exists(At("data")));
        Assert.Equal("new", File.ReadAllText(At("data.bad")));
    }
}
