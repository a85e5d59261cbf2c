using Shahar.Engine.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Game.Tests.Scenarios;

/// <summary>The city HUD's on-screen controls, found as a desktop key finds them: by their binding.</summary>
internal static class HudControl
{
    /// <summary>The button bound to a control, shown or not.</summary>
    public static Button Bound(string binding) =>
        SceneObject.FindFirst<UiManager>()!.SceneObject.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .First(r => r.ControlBinding == binding).SceneObject.GetComponent<Button>()!;
}
