/*
 * Checks which contents of config.json make AppConfig.Get return the stored string and which make
 * it return the caller's fallback. The constructor points the data folder variable at a new
 * temporary folder, each case writes its own config.json there, and Dispose clears the variable
 * and deletes the folder.
 */
using Shahar.Engine.Platform;

namespace Shahar.Engine.Tests.Platform;

public sealed class AppConfigTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("shahar-config").FullName;

    public AppConfigTests() => Environment.SetEnvironmentVariable(AppFolders.DataDirVariable, folder);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(AppFolders.DataDirVariable, null);
        Directory.Delete(folder, true);
    }

    string ConfigFile => Path.Combine(folder, "config.json");

    [Fact]
    public void A_string_setting_is_read_and_a_missing_key_gives_the_fallback()
    {
        File.WriteAllText(ConfigFile, """{"appKey":"abc","count":3}""");

        Assert.Equal("abc", AppConfig.Get("appKey", "x"));
        // The value of count is a number, and a key of another type gives the fallback just as a
        // missing one does.
        Assert.Equal("x", AppConfig.Get("count", "x"));
        Assert.Equal("x", AppConfig.Get("other", "x"));
    }

    [Theory]
    [InlineData("bad UTF-8 in the value")]
    [InlineData("a lone surrogate escape")]
    [InlineData("longer than the limit")]
    [InlineData("a link to a device")]
    public void A_file_that_cannot_be_read_gives_the_fallback(string what)
    {
        switch (what)
        {
            case "bad UTF-8 in the value":
                // 0xC3 opens a two-byte UTF-8 sequence and 0x28 cannot continue it, so the value
                // does not decode.
                File.WriteAllBytes(ConfigFile, [.. """{"appKey":" """u8, 0xC3, 0x28, .. "\"}"u8]);
                break;
            case "a lone surrogate escape":
                // The raw string puts the escape itself in the file, so the bytes are valid and
                // only decoding the JSON string meets a high surrogate without its low half.
                File.WriteAllText(ConfigFile, """{"appKey":"\ud800"}""");
                break;
            case "longer than the limit":
                File.WriteAllText(ConfigFile, $$"""{"appKey":"{{new string('k', 70_000)}}"}""");
                break;
            case "a link to a device":
                File.CreateSymbolicLink(ConfigFile, "/dev/zero");
                break;
        }

        Assert.Equal("x", SpecialFiles.Bounded(() => AppConfig.Get("appKey", "x")));
    }
}
