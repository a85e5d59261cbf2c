/*
 * Places a crosshair piece by the player's speed: above 1 between its minimum and maximum corners,
 * below 1 back towards the minimum, at exactly 1 unmoved.
 */
using Shahar.Engine.Hud;

namespace Shahar.Game.Economy;

/// <summary>A crosshair piece that spreads out while the player moves and closes in when he slows.</summary>
public class CrossManager : Behaviour
{
    public float crossMovingSpeed = 2f;
    public RectTransform? rectTransform;
    public float min_X;
    public float max_X;
    public float min_Y;
    public float max_Y;

    protected override void OnStart() => rectTransform = GetComponent<RectTransform>();

    protected override void OnFrame()
    {
        if (rectTransform is null) return;
        // The default 2 clamps to 1, which covers the whole way in one frame.
        float t = Math.Clamp(crossMovingSpeed, 0f, 1f);
        float speed = PlayerController.PlayercurrentSpeed;
        if (speed > 1f) rectTransform.AnchoredPosition = new Vector2(min_X + t * (max_X - min_X), min_Y + t * (max_Y - min_Y));
        else if (speed < 1f)
        {
            var at = rectTransform.AnchoredPosition;
            // Covers a share of what is left: with t 0.5 and min_X 0, X goes from 10 to 5.
            rectTransform.AnchoredPosition = new Vector2(at.X + t * (min_X - at.X), at.Y + t * (min_Y - at.Y));
        }
    }
}
