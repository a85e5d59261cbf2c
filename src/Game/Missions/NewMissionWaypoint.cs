using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;

namespace Shahar.Game.Missions;

/// <summary>
/// A screen marker over a target with its distance; it holds to the screen's edge when the target is off screen or
/// behind the viewer. It shows only while its target is in the scene.
/// </summary>
public class NewMissionWaypoint : Behaviour
{
    public Image? img;
    public Transform? target;
    public Text? meter;
    public Vector3 offset;

    protected override void OnLateFrame()
    {
        if (img is null) return;
        bool shown = Alive(target) && target!.SceneObject.ActiveInHierarchy;
        img.SceneObject.SetActive(shown);
        if (!shown || Camera.Main is not { } camera) return;
        var rect = img.RectTransform;
        float scale = rect.Canvas?.Scale ?? 1f;
        var at = target!.Position;
        var place = Place(camera.WorldToScreenPoint(at + offset), at, new Vector2(Screen.Width, Screen.Height),
            rect.Rect.Size * scale);
        // The image hangs from the screen's bottom left in canvas units, which count y down.
        rect.AnchoredPosition = new Vector2(place.X / scale, -place.Y / scale);
        if (meter is not null) meter.Value = DistanceText.Metres((int)Vector3.Distance(Transform.Position, at));
    }

    /// <summary>The share of the screen's height, top and bottom, that a marker held at the edge keeps out of: the HUD's corners are there.</summary>
    public const float EdgeBand = 0.4f;

    /// <summary>
    /// Where the marker goes, in pixels from the bottom left: over the target's screen point, kept a half marker
    /// inside the screen; a target behind the viewer goes to the edge across from its side. Held at an edge, it
    /// keeps to the middle of the screen's height, clear of the money, the minimap and the thumb buttons.
    /// </summary>
    public Vector2 Place(Vector3 screenPoint, Vector3 targetPosition, Vector2 screen, Vector2 markerPixels)
    {
        float minX = markerPixels.X * 0.5f, maxX = MathF.Max(minX, screen.X - minX);
        float minY = markerPixels.Y * 0.5f, maxY = MathF.Max(minY, screen.Y - minY);
        float x = screenPoint.X;
        bool behind = Vector3.Dot(targetPosition - Transform.Position, Transform.Forward) < 0f;
        if (behind) x = screenPoint.X < (int)(screen.X / 2f) ? maxX : minX;
        var place = new Vector2(Math.Clamp(x, minX, maxX), Math.Clamp(screenPoint.Y, minY, maxY));
        bool atEdge = behind || place.X != screenPoint.X || place.Y != screenPoint.Y;
        float band = MathF.Round(screen.Y * EdgeBand);
        if (atEdge) place.Y = Math.Clamp(place.Y, MathF.Min(band, maxY), MathF.Max(screen.Y - band, minY));
        return place;
    }
}
