/*
 * Checks the byte limit of JsonObjectFile.ReadText from both sides, with a small file that has a
 * byte-order mark and with a device that has no end.
 */
using System.Text;
using Shahar.Engine.Platform;

namespace Shahar.Engine.Tests.Platform;

public sealed class JsonObjectFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("shahar-json").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void A_file_up_to_the_limit_is_read_whole_and_a_longer_one_is_refused()
    {
        string path = Path.Combine(folder, "a.json");
        // A byte-order mark is not part of the text, as editors on some systems write one.
        byte[] text = [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{ \"a\": 1 }")];
        File.WriteAllBytes(path, text);
        // The limit counts bytes of the file, mark included: 3 for the mark and 10 for the text
        // make 13, so 13 is accepted and 12 is refused.
        Assert.Equal("{ \"a\": 1 }", JsonObjectFile.ReadText(path, text.Length));
        var e = Assert.Throws<FormatException>(() => JsonObjectFile.ReadText(path, text.Length - 1));
        Assert.Equal($"longer than {text.Length - 1} bytes", e.Message);
    }

    [Fact]
    public void A_device_that_never_ends_is_refused_at_the_limit()
    {
        if (!OperatingSystem.IsLinux()) return;
        Assert.Throws<FormatException>(() => JsonObjectFile.ReadText("/dev/zero", 1024));
    }
}
