namespace Shahar.Engine.Hud;

/// <summary>An immediate-mode button asked for in this pass, for the renderer to draw.</summary>
/// <param name="Rect">Where, in window pixels.</param>
/// <param name="Label">Its label.</param>
/// <param name="Held">True while a pointer that went down on it is still down.</param>
public readonly record struct GuiButton(Rect Rect, string Label, bool Held);
