using Shahar.Engine.Rendering;

namespace Shahar.Game.Ui;

/// <summary>Waits for every screen refresh and asks for an uncapped frame rate, again every frame.</summary>
public class frame60 : Behaviour
{
    // Far above any screen's refresh: in effect no cap where the target rules.
    const int Uncapped = 1111;

    protected override void OnStart()
    {
        QualitySettings.VSyncCount = 1;
        QualitySettings.TargetFrameRate = Uncapped;
    }

    protected override void OnFrame() => QualitySettings.TargetFrameRate = Uncapped;
}
