using Shahar.Engine.Rendering;

namespace Shahar.Game.Ui;

/// <summary>Lets a camera that draws into a picture (the minimap) draw only every few frames; the picture keeps the last one.</summary>
/// <remarks>PERF: a second view of the city costs about a fifth of a frame on software drawing; at half the rate the map still moves smoothly.</remarks>
public class MinimapRefresh : Behaviour
{
    public Camera? view;
    public int everyFrames = 2;

    protected override void OnFrame()
    {
        if (view is not null) view.Enabled = everyFrames <= 1 || Time.FrameCount % everyFrames == 0;
    }
}
