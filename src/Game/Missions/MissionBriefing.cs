using Shahar.Engine.Hud;

namespace Shahar.Game.Missions;

/// <summary>
/// A mission's briefing panel: its words in the chosen language, one line of them a text, shown when the panel
/// opens, and its close button.
/// </summary>
public class MissionBriefing : Behaviour
{
    public Text[] lines = [];
    public string English = "";
    public string Hindi = "";
    public string Marathi = "";

    protected override void OnEnable()
    {
        var words = InLanguage(SaveSystem.UserLanguage).Split('\n');
        for (int i = 0; i < lines.Length; i++) lines[i].Value = i < words.Length ? words[i] : "";
    }

    /// <summary>The words in a language; English for any other.</summary>
    public string InLanguage(string language) => language switch
    {
        TagName.HINDI => Hindi,
        TagName.MARATHI => Marathi,
        _ => English,
    };

    /// <summary>Closes the panel.</summary>
    public void Close() => SceneObject.SetActive(false);
}
