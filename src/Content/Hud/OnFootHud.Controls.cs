/*
 * Builds the touch controls and the red hurt vignette of the on-foot HUD as scene objects. Build
 * calls each Add method once, and children are drawn in creation order, so the vignette lies under
 * the stick and the jump button. Objects come from Element, which always adds a RectTransform, so
 * the lookups here can assert it is not null. Anchors run from (0, 0) at the top left to (1, 1) at
 * the bottom right, with y pointing down. Decorations switch RaycastTarget off, leaving the
 * pointer to what lies beneath.
 */
using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Input;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Content.Hud;

public static partial class OnFootHud
{
    /// <summary>
    /// The handle's width and height. It also sets the stick's travel, so it must stay below
    /// HudStyle.StickSize or the handle range falls to zero or less.
    /// </summary>
    const float HandleSize = 100f;

    /// <summary>The movement stick in the left thumb's corner: a round base with direction marks and a handle.</summary>
    static OnScreenJoystick AddMoveStick(Scene scene, SceneObject canvas)
    {
        var stick = Element(scene, canvas, "Joystick", TagName.PLAYER_CONTROLLER_UI);
        var rect = stick.GetComponent<RectTransform>()!;
        rect.Place(new Vector2(0f, 1f), new Vector2(HudStyle.Margin + 12f, -HudStyle.Margin), new Vector2(HudStyle.StickSize, HudStyle.StickSize));
        rect.ControlBinding = ControlBindings.MoveControl;
        rect.TouchControl = true;
        Round(stick, HudStyle.Panel, shadow: true);
        var inner = Element(scene, stick, "Inner Ring");
        inner.GetComponent<RectTransform>()!.Fill(HudStyle.StickSize * 0.2f);
        var ring = inner.AddComponent<Image>();
        ring.Shape = ImageShape.Ring;
        ring.RingThickness = 2f;
        ring.Colour = HudStyle.Hint.WithAlpha(0.16f);
        ring.RaycastTarget = false;
        (string Icon, Vector2 At)[] marks =
        [
            (IconName.ArrowLeft, new Vector2(0f, 0.5f)), (IconName.ArrowRight, new Vector2(1f, 0.5f)),
            (IconName.ArrowUp, new Vector2(0.5f, 0f)), (IconName.ArrowDown, new Vector2(0.5f, 1f)),
        ];
        // The offset points from the mark's anchor to the centre: the left mark at (0, 0.5) gets
        // (0.5, 0) * 14 = (7, 0), a shift of 7 units inward.
        foreach (var (icon, at) in marks)
        {
            var mark = Element(scene, stick, icon);
            // Each mark sits just inside the rim, on its side.
            mark.GetComponent<RectTransform>()!.Place(at, (new Vector2(0.5f, 0.5f) - at) * 14f, new Vector2(52f, 52f));
            var image = mark.AddComponent<Image>();
            image.Colour = Colour.Clear;
            image.Sprite = icon;
            image.SpriteColour = HudStyle.Hint;
            image.RaycastTarget = false;
        }
        // Created after the ring and the marks so that it is drawn over them.
        var handle = Element(scene, stick, "Handle");
        var handleRect = handle.GetComponent<RectTransform>()!;
        handleRect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(HandleSize, HandleSize));
        var knob = Round(handle, HudStyle.Handle, shadow: true);
        knob.RaycastTarget = false;
        // The range is a share of the base's radius: a base of 250 would give (250 - 100) / 250 =
        // 0.6, which is 75 of its 125 units and leaves exactly the handle's own radius of 50.
        var joystick = stick.AddComponent<OnScreenJoystick>();
        joystick.Handle = handleRect;
        // The handle stops with its edge at the base's rim.
        joystick.HandleRange = (HudStyle.StickSize - HandleSize) / HudStyle.StickSize;
        joystick.DeadZone = 0.08f;
        return joystick;
    }

    /// <summary>The jump button in the bottom-right corner of the thumb area, where the thumb rests.</summary>
    static SceneObject AddJumpButton(Scene scene, SceneObject actions)
    {
        var jump = Element(scene, actions, "Jump Button", TagName.JUMPBUTTONUI);
        var rect = jump.GetComponent<RectTransform>()!;
        rect.Place(new Vector2(1f, 1f), Vector2.Zero, new Vector2(HudStyle.ButtonSize, HudStyle.ButtonSize));
        rect.ControlBinding = JumpBinding;
        rect.TouchControl = true;
        var image = Round(jump, HudStyle.Panel, shadow: true);
        image.Sprite = IconName.Jump;
        image.SpriteColour = HudStyle.Icon;
        return jump;
    }

    /// <summary>A red vignette over the whole screen that lets every touch through; the game shows it when the player is hurt.</summary>
    static SceneObject AddBloodEffect(Scene scene, SceneObject canvas)
    {
        var blood = Element(scene, canvas, "Blood Effect", TagName.BLOODEFFECTUI);
        blood.GetComponent<RectTransform>()!.Fill();
        var holder = blood.AddComponent<Image>();
        holder.Colour = Colour.Clear;
        holder.RaycastTarget = false;
        // Bands of faint red along each edge, each deeper than the last: they add up to a soft fade inward.
        var red = new Colour(0.62f, 0.02f, 0.03f, 0.048f);
        // A point is covered by every band deeper than its distance from the edge: all 14 at the
        // rim, only the last beyond 130 units. With ordinary alpha blending, 14 layers of 0.048
        // add up to 1 - 0.952^14, about 0.5; corners come out redder because two edges overlap
        // there.
        for (int band = 1; band <= VignetteBands; band++)
        {
            float depth = band * VignetteStep;
            Band(scene, blood, new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, depth), red);
            Band(scene, blood, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, depth), red);
            Band(scene, blood, new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(depth, 0f), red);
            Band(scene, blood, new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(1f, 0.5f), new Vector2(depth, 0f), red);
        }
        return blood;
    }

    /// <summary>
    /// Bands times step is the depth of the fade, 14 * 10 = 140 units; each extra band costs four
    /// more images.
    /// </summary>
    const int VignetteBands = 14;
    const float VignetteStep = 10f;

    /// <summary>
    /// The two anchors span the whole edge, so size is 0 along it; across the edge they coincide,
    /// so size is the band's depth. The pivot on the edge makes the band grow inward.
    /// </summary>
    static void Band(Scene scene, SceneObject blood, Vector2 from, Vector2 to, Vector2 pivot, Vector2 size, Colour colour)
    {
        var rect = Element(scene, blood, "Vignette").GetComponent<RectTransform>()!;
        rect.AnchorMin = from;
        rect.AnchorMax = to;
        rect.Pivot = pivot;
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = size;
        var image = rect.SceneObject.AddComponent<Image>();
        image.Colour = colour;
        image.RaycastTarget = false;
    }
}
