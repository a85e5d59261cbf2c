using Shahar.Engine.Hud;
using Shahar.Engine.Scene;

namespace Shahar.Content.Hud;

/// <summary>What the on-foot HUD builder made, for the scene to wire behaviours and later controls to.</summary>
/// <param name="Canvas">The canvas object every control hangs from.</param>
/// <param name="LookPanel">The full-screen look panel behind every control (tag "FixedTouchPanal", binding "look").</param>
/// <param name="Joystick">The movement stick (its object is tagged "PlayerControllerUI", binding "move").</param>
/// <param name="JumpButton">The jump button (tag "JumpButtonUI", binding "jump").</param>
/// <param name="BloodEffect">The red vignette shown when the player is hurt (tag "BloodEffect").</param>
/// <param name="BlackScreen">The black screen of a death or a scene change, inactive at start (tag "BlackUI").</param>
/// <param name="StatusArea">The top-left strip kept for money, health and stars.</param>
/// <param name="ActionArea">The bottom-right thumb area holding jump, with room for fire, punch and reload.</param>
/// <param name="MapArea">The top-right corner kept for the minimap.</param>
/// <param name="CameraButton">The button that steps the follow camera's distance (binding "camera"), in the column beside the minimap.</param>
public sealed record OnFootHudLayout(
    SceneObject Canvas,
    SceneObject LookPanel,
    OnScreenJoystick Joystick,
    SceneObject JumpButton,
    SceneObject BloodEffect,
    SceneObject BlackScreen,
    RectTransform StatusArea,
    RectTransform ActionArea,
    RectTransform MapArea,
    Button CameraButton);
