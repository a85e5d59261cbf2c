using Shahar.Engine.Rendering;

namespace Shahar.Game.Ui;

/// <summary>Four fixed quality buttons: low, medium, high and ultra are quality levels 2 to 5.</summary>
public class ChangeGraphics : Behaviour
{
    public void SetLow() => QualitySettings.SetLevel(2);

    public void SetMed() => QualitySettings.SetLevel(3);

    public void SetHigh() => QualitySettings.SetLevel(4);

    public void SetUltraHigh() => QualitySettings.SetLevel(5);

    public void ChangeQuality() { }
}
