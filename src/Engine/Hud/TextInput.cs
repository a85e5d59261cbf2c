using System.Numerics;
using Shahar.Engine.Input;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Hud;

/// <summary>A field the player types into once it is pressed; enter submits, and the length is bounded.</summary>
public sealed class TextInput : Selectable
{
    string text = "";
    int characterLimit;

    /// <summary>Raised with the new text whenever it changes.</summary>
    [field: NotCopied] public event Action<string>? ValueChanged;

    /// <summary>Raised with the text when enter is typed.</summary>
    [field: NotCopied] public event Action<string>? Submit;

    /// <summary>The text that shows what was typed; found as the first text below the field when not set.</summary>
    public Text? TextDisplay { get; set; }

    /// <summary>A hint shown while the field is empty.</summary>
    public Text? Placeholder { get; set; }

    /// <summary>True while typed characters go into this field.</summary>
    public bool IsFocused { get; internal set; }

    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set
        {
            characterLimit = Math.Max(0, value);
            Text = text;
        }
    }

    /// <summary>The text; longer text is cut to the limit; a new text raises <see cref="ValueChanged"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            string v = characterLimit > 0 && value.Length > characterLimit ? value[..characterLimit] : value;
            if (v == text) return;
            text = v;
            Show();
            HudEvents.Raise(ValueChanged, v, nameof(ValueChanged));
        }
    }

    /// <inheritdoc />
    protected override void OnLive()
    {
        base.OnLive();
        Show();
    }

    /// <inheritdoc />
    protected override void OnNotLive()
    {
        base.OnNotLive();
        IsFocused = false;
    }

    /// <summary>Takes the typed characters, as a press on the field does.</summary>
    public void Focus() => Hud?.Focus(this);

    internal override void Pressed(PointerData pointer, Vector2 canvasPoint) => Focus();

    internal void Type(ReadOnlySpan<char> typed)
    {
        foreach (char c in typed)
        {
            if (c == InputState.Backspace)
            {
                if (text.Length > 0) Text = text[..^1];
            }
            else if (c is InputState.Enter or '\r')
            {
                HudEvents.Raise(Submit, text, nameof(Submit));
                Hud?.Focus(null);
                return;
            }
            else if (!char.IsControl(c) && (characterLimit == 0 || text.Length < characterLimit))
            {
                Text = text + c;
            }
        }
    }

    void Show()
    {
        TextDisplay ??= FirstTextBelow();
        if (TextDisplay is not null) TextDisplay.Value = text;
        if (Placeholder is not null) Placeholder.Enabled = text.Length == 0;
    }

    Text? FirstTextBelow()
    {
        foreach (var t in SceneObject.GetComponentsInChildren<Text>(includeInactive: true))
            if (t != Placeholder) return t;
        return null;
    }
}
