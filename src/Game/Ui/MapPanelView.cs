using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;

namespace Shahar.Game.Ui;

/// <summary>
/// Lines a map panel up with the top-down camera it shows: the panel's reference point sits under the camera and its
/// zoom fits the camera's view into the picture's height; a picture painted beforehand shows the window the camera
/// looks at, a picture the camera draws into needs nothing more.
/// </summary>
public class MapPanelView : Behaviour
{
    public Camera? viewCamera;
    public MiniMap? map;
    public RawImage? picture;
    // The ground a painted picture covers: its south-west and north-east corners (world x, z).
    public Vector2 pictureMin;
    public Vector2 pictureMax;

    // NOTE: a late step, so the camera has moved for the frame; its markers are placed after it.
    protected override void OnLateFrame()
    {
        if (viewCamera is null || map is null || picture is null) return;
        var view = picture.RectTransform.Rect.Size;
        float halfHeight = viewCamera.OrthographicSize;
        if (view.Y <= 0f || halfHeight <= 0f) return;
        var eye = viewCamera.Transform.Position;
        map.Transform.Position = new Vector3(eye.X, 0f, eye.Z);
        map.zoomLevel = view.Y / (2f * halfHeight);
        if (picture.Target is not null || picture.Texture is null) return;
        float halfWidth = halfHeight * view.X / view.Y;
        var ground = pictureMax - pictureMin;
        if (ground.X <= 0f || ground.Y <= 0f) return;
        // The picture's top row is its north edge.
        picture.UvRect = new Rect(
            (eye.X - halfWidth - pictureMin.X) / ground.X,
            (pictureMax.Y - eye.Z - halfHeight) / ground.Y,
            2f * halfWidth / ground.X,
            2f * halfHeight / ground.Y);
    }
}
