using System.Numerics;
using Shahar.Engine.Input;

namespace Shahar.Engine.Hud;

/// <summary>
/// Drives the HUD's on-screen controls from keys, mouse and gamepad, so the game's touch path works on a desktop:
/// a bound input holds a pointer down on the first shown element bound to its control; the move inputs and the
/// left stick push the movement joystick; mouse motion with the cursor captured (or the right stick) drags a touch
/// over the look panel. Esc frees a locked cursor and a click on the 3D view captures it again; Left Alt frees it
/// while held. Mouse buttons press bound controls only while the cursor is captured: a free cursor clicks the HUD.
/// A held input follows its control: when the element bound to it shows (or another one bound to the same name
/// takes its place) the input presses that one, so several controls may share a key and the one on the screen
/// answers (W walks on foot and accelerates in a car, also when it is held through the change).
/// </summary>
public sealed class HardwareControls
{
    // Pointer ids of held controls stay clear of finger ids and the mouse.
    const int FirstPointerId = 100;
    const int LookFinger = 0;
    const float ReferenceFrame = 1f / 60f;
    // A look touch that wandered this far off its start begins again, so its position never loses precision.
    const float LookWander = 4000f;
    ControlBindings bindings;
    bool[] held;
    // The element each held press went to: null while no element bound to its control shows.
    RectTransform?[] pressedOn;
    bool escapeFreed;
    bool lookDown;
    Vector2 lookStart;
    Vector2 lookAt;
    OnScreenJoystick? steered;

    /// <summary>Controls driven by these bindings.</summary>
    public HardwareControls(ControlBindings bindings)
    {
        this.bindings = bindings;
        held = new bool[bindings.Controls.Count];
        pressedOn = new RectTransform?[bindings.Controls.Count];
    }

    /// <summary>The bindings in use.</summary>
    public ControlBindings Bindings => bindings;

    /// <summary>Changes the bindings; whatever the old ones held is let go this frame, and inputs still held press anew.</summary>
    public void Use(ControlBindings next, InputState input)
    {
        for (int i = 0; i < held.Length; i++)
            if (held[i]) input.AddPointerEvent(new PointerEvent(Vector2.Zero, false, FirstPointerId + i));
        bindings = next;
        held = new bool[next.Controls.Count];
        pressedOn = new RectTransform?[next.Controls.Count];
    }

    /// <summary>
    /// True while the last input was a touch or a click on the touch controls or the view; false once keys, the
    /// captured mouse, the wheel or a gamepad take over. True until any input comes.
    /// </summary>
    public bool TouchInUse { get; private set; } = true;

    /// <summary>Turns this frame's device input into HUD presses, joystick pushes and look drags; call before the frame runs.</summary>
    public void Apply(InputState input, HudSystem hud, float seconds)
    {
        NoteInputKind(input, hud);
        UpdateCursor(input, hud);
        bool captured = input.CursorCaptured;
        // The hidden cursor sits wherever it was locked; its clicks must not press what happens to be there.
        if (captured) input.DropPointerDowns(PointerEvent.Mouse);
        bool typing = hud.Focused is not null;
        PressControls(input, hud, captured, typing);
        Steer(input, hud, typing);
        Look(input, hud, seconds, captured);
    }

    // Read before this frame's own presses are queued, so only the player's own input counts.
    void NoteInputKind(InputState input, HudSystem hud)
    {
        bool captured = input.CursorCaptured;
        if (input.AnyKeyDown || input.AnyGamepadButtonDown || input.ScrollDelta != 0f ||
            InputState.DeadZone(input.LeftStick.Length()) > 0f || InputState.DeadZone(input.RightStick.Length()) > 0f ||
            input.LeftTrigger > 0.5f || input.RightTrigger > 0.5f || captured && input.MouseDelta != Vector2.Zero)
            TouchInUse = false;
        var events = input.PointerEvents;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (!e.Down || e.Control is not null) continue;
            if (e.PointerId == PointerEvent.Mouse && captured)
            {
                TouchInUse = false;
                continue;
            }
            // A click on a menu or on the map button says nothing about how the player plays.
            var hit = hud.Raycast(e.Position);
            if (hit is null || hit.ControlBinding == ControlBindings.LookControl || InTouchControl(hit)) TouchInUse = true;
        }
    }

    static bool InTouchControl(RectTransform? element)
    {
        for (; element is not null; element = element.ParentElement)
            if (element.TouchControl) return true;
        return false;
    }

    void UpdateCursor(InputState input, HudSystem hud)
    {
        if (!input.CursorLocked)
        {
            escapeFreed = false;
            input.CursorFreed = false;
            return;
        }
        if (input.GetKeyDown(Key.Escape)) escapeFreed = true;
        else if (escapeFreed && !input.GetKey(Key.LeftAlt) && ClickedTheView(input, hud))
        {
            escapeFreed = false;
            input.DropPointerDowns(PointerEvent.Mouse);
        }
        input.CursorFreed = escapeFreed || input.GetKey(Key.LeftAlt);
    }

    static bool ClickedTheView(InputState input, HudSystem hud)
    {
        var events = input.PointerEvents;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (!e.Down || e.PointerId != PointerEvent.Mouse) continue;
            var hit = hud.Raycast(e.Position);
            if (hit is null || hit.ControlBinding == ControlBindings.LookControl) return true;
        }
        return false;
    }

    void PressControls(InputState input, HudSystem hud, bool captured, bool typing)
    {
        var controls = bindings.Controls;
        for (int i = 0; i < controls.Count; i++)
        {
            var c = controls[i];
            bool now = !typing && c.IsHeld(input, captured);
            int id = FirstPointerId + i;
            if (now != held[i])
            {
                held[i] = now;
                pressedOn[i] = now ? hud.FindControl(c.Control) : null;
                input.AddPointerEvent(new PointerEvent(Vector2.Zero, now, id, now ? c.Control : null));
            }
            else if (now)
            {
                // PERF: one search of the shown HUD per held control and frame; a few at a time.
                var shown = hud.FindControl(c.Control);
                if (shown == pressedOn[i]) continue;
                pressedOn[i] = shown;
                if (shown is not null) input.AddPointerEvent(new PointerEvent(Vector2.Zero, true, id, c.Control));
            }
            else if (!typing && c.IsTapped(input))
            {
                input.AddPointerEvent(new PointerEvent(Vector2.Zero, true, id, c.Control));
                input.AddPointerEvent(new PointerEvent(Vector2.Zero, false, id));
            }
        }
    }

    void Steer(InputState input, HudSystem hud, bool typing)
    {
        var joystick = hud.FindControl(ControlBindings.MoveControl)?.Selectable as OnScreenJoystick;
        if (steered is not null && steered != joystick) steered.ExternalInput = Vector2.Zero;
        steered = joystick;
        if (joystick is null) return;
        var keys = new Vector2(
            Pushed(input, bindings.MoveRight) - Pushed(input, bindings.MoveLeft),
            Pushed(input, bindings.MoveUp) - Pushed(input, bindings.MoveDown));
        var stick = new Vector2(InputState.DeadZone(input.LeftStick.X), InputState.DeadZone(input.LeftStick.Y));
        joystick.ExternalInput = typing ? Vector2.Zero : stick.LengthSquared() > keys.LengthSquared() ? stick : keys;
    }

    void Look(InputState input, HudSystem hud, float seconds, bool captured)
    {
        var stick = new Vector2(InputState.DeadZone(input.RightStick.X), -InputState.DeadZone(input.RightStick.Y));
        bool wanted = captured || stick != Vector2.Zero;
        if (lookDown && (!wanted || Vector2.Distance(lookAt, lookStart) > LookWander))
        {
            input.SetTouch(LookFinger, lookAt, false);
            lookDown = false;
            return;
        }
        if (!wanted) return;
        if (!lookDown)
        {
            var panel = hud.FindControl(ControlBindings.LookControl);
            if (panel is null) return;
            lookStart = lookAt = HudSystem.CenterOf(panel);
            input.SetTouch(LookFinger, lookAt, true, ControlBindings.LookControl);
            lookDown = true;
            return;
        }
        var delta = stick * (bindings.StickLook * seconds);
        if (captured) delta += input.MouseDelta * bindings.MouseLook;
        // NOTE: the game turns the view by drag times frame time, as a finger's drag per frame shrinks with the
        // frame; a mouse's does not, so its drag is scaled to a 60 Hz frame to turn the same at any frame rate.
        if (seconds > 0f) delta *= ReferenceFrame / seconds;
        lookAt += delta;
        input.SetTouch(LookFinger, lookAt, true);
    }

    static float Pushed(InputState input, IReadOnlyList<BindingInput> inputs)
    {
        for (int i = 0; i < inputs.Count; i++)
            if (inputs[i].IsHeld(input, mouseButtonsCount: true)) return 1f;
        return 0f;
    }
}
