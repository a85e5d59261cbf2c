using Shahar.Content.City.Layout;
using Shahar.Engine.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Content.Hud;

/// <summary>Writes under the minimap the name of the quarter the player (or his vehicle) is in, and the city's name elsewhere.</summary>
public sealed class DistrictCaption : Behaviour
{
    /// <summary>What the caption says outside every named quarter.</summary>
    public const string CityName = "Shahar";

    PlanRect[] areas = [];
    string[] names = [];
    Text? label;

    /// <summary>Sets the text to write into and the quarters to look in; smaller quarters win where they lie inside bigger ones.</summary>
    public void Show(Text caption, CityLayout layout)
    {
        label = caption;
        var quarters = layout.Districts.OrderBy(d => d.Area.Area).ToArray();
        areas = [.. quarters.Select(d => d.Area)];
        names = [.. quarters.Select(d => d.Name)];
        caption.Value = CityName;
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (label is null || !Alive(CameraMiniMap.TargetPosition)) return;
        var p = CameraMiniMap.TargetPosition!.Transform.Position;
        string name = CityName;
        for (int i = 0; i < areas.Length; i++)
        {
            if (!areas[i].Contains(p)) continue;
            name = names[i];
            break;
        }
        // PERF: the names are made once; the text only changes when the quarter does.
        if (!ReferenceEquals(label.Value, name)) label.Value = name;
    }
}
