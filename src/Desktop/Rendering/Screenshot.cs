using Raylib_cs;

namespace Shahar.Desktop.Rendering;

/// <summary>Writes what is on the screen to a PNG file.</summary>
internal static class Screenshot
{
    /// <summary>Saves the frame being drawn; call after everything is drawn and before the frame ends.</summary>
    public static void Save(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        // NOTE: the interface is still waiting in raylib's batch, and a read-back without this flush misses it.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, full)) throw new IOException($"Could not write the screenshot {full}.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
