namespace Shahar.Desktop.Hud;

/// <summary>A rasterised line: its size in pixels and its RGBA rows, top row first.</summary>
public sealed record ShapedPicture(int Width, int Height, byte[] Pixels);
