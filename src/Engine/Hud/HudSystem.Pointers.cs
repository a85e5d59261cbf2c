/*
 * Turns the frame's pointer events into presses, drags, hovers, clicks and typed text on HUD
 * elements. Update lays the canvases out first, since hit tests read the resolved rectangles, then
 * dispatches the events in order, follows held pointers, and updates hover and focus. The pressed
 * list ties a pointer's down to its up: drags and the release go to the element that took the
 * press, wherever the pointer is by then. Positions arrive in reference pixels and are converted
 * to window pixels for the immediate-mode layer and to canvas units for selectables.
 */
using System.Numerics;
using Shahar.Engine.Input;

namespace Shahar.Engine.Hud;

public sealed partial class HudSystem
{
    // One entry per pointer that is down: what it pressed (null when it pressed nothing that listens).
    readonly List<PressedPointer> pressed = [];

    /// <summary>The element under the mouse that listens to the pointer, when the cursor is free.</summary>
    public RectTransform? Hovered { get; private set; }

    /// <summary>The text input that typed characters go into, if any.</summary>
    public TextInput? Focused { get; private set; }

    /// <summary>The drop-down whose list is open, if any.</summary>
    public Dropdown? OpenDropdown { get; private set; }

    /// <summary>Number of pointers held down on the HUD.</summary>
    public int PressedCount => pressed.Count;

    /// <summary>Gives typed characters to a text input, or to nothing.</summary>
    public void Focus(TextInput? input)
    {
        if (Focused == input) return;
        if (Focused is not null) Focused.IsFocused = false;
        Focused = input;
        if (input is not null) input.IsFocused = true;
    }

    /// <summary>Opens a drop-down's list, or closes it when it is the open one.</summary>
    public void Open(Dropdown dropdown)
    {
        // Read before closing, which clears OpenDropdown; otherwise a second call for the same
        // drop-down would reopen it instead of toggling it shut.
        bool wasOpen = OpenDropdown == dropdown;
        CloseDropdown();
        if (wasOpen) return;
        OpenDropdown = dropdown;
        dropdown.IsOpen = true;
    }

    void CloseDropdown()
    {
        if (OpenDropdown is null) return;
        OpenDropdown.IsOpen = false;
        OpenDropdown = null;
    }

    void Dispatch(PointerEvent e)
    {
        if (e.Down) Press(e);
        else Release(e);
    }

    void Press(PointerEvent e)
    {
        int index = IndexOfPressed(e.PointerId);
        // A down for a pointer still held ends the earlier press without a click, so an id has at
        // most one entry.
        if (index >= 0) ReleaseAt(index, pressed[index].Position, canClick: false);

        RectTransform? target;
        var position = e.Position;
        bool bound = e.Control is not null;
        if (bound)
        {
            // A press by control name skips the hit test, the immediate-mode layer, the open list
            // and focus, and lands on the element's centre.
            target = FindControl(e.Control!);
            if (target is not null) position = CenterOf(target);
        }
        else
        {
            Gui.PointerDown(e.PointerId, ToScreen(position));
            if (OpenDropdown is not null)
            {
                // An open list takes the next press, on an option or not.
                PickFromOpenList(position);
                // The null target makes the matching up do nothing here, so the press that closed
                // the list cannot also click what lies beneath it.
                pressed.Add(new PressedPointer(e.PointerId, null, position, false));
                return;
            }
            target = Listener(Raycast(position));
            // Pressing something without an interactable text input passes null, which takes focus
            // away.
            Focus(FirstOf<TextInput>(target));
        }

        // Recorded even without a target and before handlers run, so the up finds its entry and
        // knows whether it was bound.
        pressed.Add(new PressedPointer(e.PointerId, target, position, bound));
        if (target is null) return;
        var data = new PointerData(e.PointerId, position);
        target.RaisePointerDown(data);
        var point = target.Canvas is { } canvas ? ToCanvas(position, canvas) : position;
        var selectables = target.Selectables;
        for (int i = 0; i < selectables.Count; i++)
        {
            var s = selectables[i];
            // Skipped selectables keep IsPressed false, so this press brings them no drag or
            // release.
            if (!s.Interactable) continue;
            s.IsPressed = true;
            s.Pressed(data, point);
        }
    }

    void Release(PointerEvent e)
    {
        int index = IndexOfPressed(e.PointerId);
        // A bound press never gave the immediate-mode layer a down, so its up is withheld too.
        if (index < 0 || !pressed[index].Bound) Gui.PointerUp(e.PointerId, ToScreen(e.Position));
        if (index >= 0) ReleaseAt(index, e.Position, canClick: true);
    }

    void ReleaseAt(int index, Vector2 position, bool canClick)
    {
        var p = pressed[index];
        pressed.RemoveAt(index);
        var target = p.Target;
        if (target is null || target.IsDestroyed) return;
        // A press aimed at a control by name counts as released on it; a pointer must come up over the same element.
        bool inside = canClick && target.IsLive && (p.Bound || Listener(Raycast(position)) == target);
        // A bound release reports the position stored at the press, because HardwareControls sends
        // zero as the position of its events.
        var data = new PointerData(p.PointerId, p.Bound ? p.Position : position);
        var selectables = target.Selectables;
        for (int i = 0; i < selectables.Count; i++)
        {
            var s = selectables[i];
            if (!s.IsPressed) continue;
            s.IsPressed = false;
            // A pressed selectable hears of the release even off the element or once not
            // interactable, with false, so it can end its press without acting.
            s.Released(data, inside && s.Interactable);
        }
        target.RaisePointerUp(data);
        if (inside) target.RaisePointerClick(data);
    }

    void FollowPressedPointers(InputState input)
    {
        for (int i = 0; i < pressed.Count; i++)
        {
            var p = pressed[i];
            // An element that is not live gets no drags, but its entry stays until the pointer
            // comes up.
            if (p.Bound || p.Target is not { IsLive: true } target) continue;
            Vector2 now;
            if (p.PointerId == PointerEvent.Mouse) now = input.MousePosition;
            else if (input.TryGetTouchByFinger(p.PointerId, out var touch)) now = touch.Position;
            else continue;
            if (now == p.Position) continue;
            pressed[i] = p with { Position = now };
            var data = new PointerData(p.PointerId, now);
            target.RaiseDrag(data);
            var point = target.Canvas is { } canvas ? ToCanvas(now, canvas) : now;
            var selectables = target.Selectables;
            for (int k = 0; k < selectables.Count; k++)
                if (selectables[k].IsPressed) selectables[k].Dragged(data, point);
        }
    }

    void UpdateHover(InputState input)
    {
        var now = input.CursorCaptured ? null : Listener(Raycast(input.MousePosition));
        if (now == Hovered) return;
        var data = new PointerData(PointerEvent.Mouse, input.MousePosition);
        var before = Hovered;
        // Set before the events are raised, so handlers already see the new element; exit comes
        // before enter.
        Hovered = now;
        if (before is { IsDestroyed: false }) before.RaisePointerExit(data);
        now?.RaisePointerEnter(data);
    }

    void UpdateFocus(InputState input)
    {
        if (OpenDropdown is { IsLive: false }) CloseDropdown();
        if (Focused is null) return;
        if (!Focused.IsLive) Focus(null);
        else Focused.Type(input.TypedCharacters);
    }

    void PickFromOpenList(Vector2 referencePoint)
    {
        var dropdown = OpenDropdown!;
        // Closed before the choice is made, so a press that misses the options still shuts the
        // list and ValueChanged handlers see it closed.
        CloseDropdown();
        if (dropdown.RectTransform.Canvas is not { } canvas) return;
        var point = ToCanvas(referencePoint, canvas);
        for (int i = 0; i < dropdown.Options.Count; i++)
        {
            // With the drop-down spanning 60 to 100 vertically and room below, option 1 covers 140
            // to 180, so a press at 150 within its width picks it.
            if (!dropdown.ItemRect(i).Contains(point)) continue;
            dropdown.Value = i;
            return;
        }
    }

    int IndexOfPressed(int pointerId)
    {
        for (int i = 0; i < pressed.Count; i++)
            if (pressed[i].PointerId == pointerId) return i;
        return -1;
    }

    static RectTransform? Listener(RectTransform? hit)
    {
        // Climbs from the hit element to the nearest one that handles the pointer, so a press on a
        // button's label reaches the button.
        for (var e = hit; e is not null; e = e.ParentElement)
            if (e.HandlesPointer) return e;
        return null;
    }

    static T? FirstOf<T>(RectTransform? element) where T : Selectable
    {
        if (element is null) return null;
        var selectables = element.Selectables;
        for (int i = 0; i < selectables.Count; i++)
            if (selectables[i] is T t && t.Interactable) return t;
        return null;
    }
}
