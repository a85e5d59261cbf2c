using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;

namespace Shahar.Game.Ui;

/// <summary>
/// Keeps the settings' quality controls showing the level in force, whoever set it (a button, the drop-down, the
/// command line): the drop-down its nearest entry, and the preset button of that level marked. It sets them
/// without notice, so showing a level never runs a handler that would choose another.
/// </summary>
public class QualityShown : Behaviour
{
    /// <summary>The quality level of the drop-down's first entry and of the first preset button.</summary>
    public const int FirstChoiceLevel = 2;

    public Dropdown? graphicOption;
    public Image[] presetFills = [];
    public Colour chosenFill;
    public Colour otherFill;

    int shownLevel = -1;

    protected override void OnEnable() => Show();

    protected override void OnLateFrame()
    {
        if (QualitySettings.Level != shownLevel) Show();
    }

    /// <summary>The drop-down entry nearest a level: low, medium and high stand for levels 2, 3 and 4.</summary>
    public static int NearestEntry(int level, int entries) => Math.Clamp(level - FirstChoiceLevel, 0, entries - 1);

    void Show()
    {
        shownLevel = QualitySettings.Level;
        if (graphicOption is not null) graphicOption.SetValueWithoutNotify(NearestEntry(shownLevel, graphicOption.Options.Count));
        for (int i = 0; i < presetFills.Length; i++)
            presetFills[i].Colour = i == shownLevel - FirstChoiceLevel ? chosenFill : otherFill;
    }
}
