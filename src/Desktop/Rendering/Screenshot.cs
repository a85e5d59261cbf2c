using Raylib_cs;

namespace Shahar.Desktop.Rendering;

/// <summary>Writes what is on the screen to a PNG file.</summary>
internal static class Screenshot
{
    /// <summary>Saves the frame being drawn and answers why it could not, or null; call after everything is drawn and before the frame ends.</summary>
    public static string? Save(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return e.Message;
        }
        // NOTE: the interface is still waiting in raylib's batch, and a read-back without this flush misses it.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.ExportImage(image, full) ? null : "the picture could not be written there";
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
