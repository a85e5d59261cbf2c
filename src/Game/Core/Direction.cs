/*
 * Both look cameras pass the mouse names to Input.GetAxis, so the strings must match its axes.
 */
namespace Shahar.Game.Core;

/// <summary>Input axis names.</summary>
public static class Direction
{
    public const string HORIZONTAL_ = "Horizontal";
    public const string VERTICAL_ = "Vertical";
    public const string MOUSEX = "Mouse X";
    public const string MOUSEY = "Mouse Y";
}
