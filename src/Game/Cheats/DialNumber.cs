using Shahar.Engine.Hud;

namespace Shahar.Game.Cheats;

/// <summary>A key of the phone's pad: it adds its own letter or digit to the code field, or takes the last one off.</summary>
public class DialNumber : Behaviour
{
    /// <summary>What the key that takes the last character off types.</summary>
    public const char Erase = '\b';

    public TextInput? texts;

    /// <summary>The key's character: a letter, a digit or <see cref="Erase"/>.</summary>
    public char key = '1';

    /// <summary>The key is pressed; the field's own limit holds here too.</summary>
    public void dial1()
    {
        if (texts is null) return;
        string text = texts.Text;
        if (key == Erase)
        {
            if (text.Length > 0) texts.Text = text[..^1];
        }
        else if (texts.CharacterLimit == 0 || text.Length < texts.CharacterLimit) texts.Text = text + key;
        texts.Focus();
    }
}
