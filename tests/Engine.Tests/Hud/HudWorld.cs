using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Input;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Hud;

/// <summary>An engine with one canvas, helpers to put elements on it and to press the pointer.</summary>
public sealed class HudWorld : IDisposable
{
    public HudWorld(int width = 1280, int height = 720)
    {
        Screen.SetSize(width, height);
        Canvas = World.Add<Canvas>("Canvas");
    }

    public TestWorld World { get; } = new();
    public Canvas Canvas { get; }
    public InputState Input => World.Runtime.Input;
    public HudSystem Hud => World.Runtime.Hud;

    /// <summary>An element anchored at a point of its parent (the canvas by default), with a pivot at the same point.</summary>
    public RectTransform Element(string name, Vector2 anchor, Vector2 position, Vector2 size, Transform? parent = null, bool image = true)
    {
        var o = World.Create(name, parent ?? Canvas.Transform);
        var rect = o.AddComponent<RectTransform>();
        rect.Place(anchor, position, size);
        if (image) o.AddComponent<Image>();
        return rect;
    }

    /// <summary>A component on a new element centred at a point of the top-left anchored layout.</summary>
    public T Widget<T>(string name, Vector2 center, Vector2 size, Transform? parent = null) where T : Component, new() =>
        Element(name, Vector2.Zero, center - size / 2, size, parent).SceneObject.AddComponent<T>();

    public void Down(Vector2 at, int pointer = PointerEvent.Mouse)
    {
        Input.MousePosition = at;
        Input.AddPointerEvent(new PointerEvent(at, true, pointer));
        World.Step();
    }

    public void Up(Vector2 at, int pointer = PointerEvent.Mouse)
    {
        Input.MousePosition = at;
        Input.AddPointerEvent(new PointerEvent(at, false, pointer));
        World.Step();
    }

    public void MoveMouse(Vector2 to)
    {
        Input.MousePosition = to;
        World.Step();
    }

    public void Click(Vector2 at)
    {
        Input.MousePosition = at;
        Input.AddPointerEvent(new PointerEvent(at, true));
        Input.AddPointerEvent(new PointerEvent(at, false));
        World.Step();
    }

    public void Dispose() => World.Dispose();
}
