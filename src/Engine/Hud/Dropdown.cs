using Shahar.Engine.Scene;

namespace Shahar.Engine.Hud;

/// <summary>A choice among options: a click opens the list below it, a press on an option picks it.</summary>
public sealed class Dropdown : Selectable
{
    int value;

    /// <summary>Raised with the new index whenever the choice changes.</summary>
    [field: NotCopied] public event Action<int>? ValueChanged;

    /// <summary>The options, in the order shown.</summary>
    public List<string> Options { get; set; } = [];

    /// <summary>The text that shows the chosen option; found as the first text below the drop-down when not set.</summary>
    public Text? Caption { get; set; }

    /// <summary>True while the list is open.</summary>
    public bool IsOpen { get; internal set; }

    /// <summary>The index of the chosen option; setting a new one raises <see cref="ValueChanged"/>.</summary>
    public int Value
    {
        get => value;
        set
        {
            int v = Clamp(value);
            if (v == this.value) return;
            SetValueWithoutNotify(v);
            HudEvents.Raise(ValueChanged, v, nameof(ValueChanged));
        }
    }

    /// <summary>Chooses an option without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueWithoutNotify(int index)
    {
        value = Clamp(index);
        RefreshShownValue();
    }

    /// <summary>Writes the chosen option into the caption (after the options were changed).</summary>
    public void RefreshShownValue()
    {
        Caption ??= GetComponentInChildren<Text>();
        if (Caption is not null) Caption.Value = value < Options.Count ? Options[value] : "";
    }

    /// <summary>Where option <paramref name="index"/> shows while open, in canvas units: stacked below, or above when there is no room.</summary>
    public Rect ItemRect(int index)
    {
        var r = RectTransform.Rect;
        float below = r.Bottom + index * r.Height;
        float canvasHeight = RectTransform.Canvas?.RectTransform.Rect.Height ?? float.MaxValue;
        bool flip = r.Bottom + Options.Count * r.Height > canvasHeight && r.Y - Options.Count * r.Height >= 0f;
        return new Rect(r.X, flip ? r.Y - (Options.Count - index) * r.Height : below, r.Width, r.Height);
    }

    /// <inheritdoc />
    protected override void OnLive()
    {
        base.OnLive();
        RefreshShownValue();
    }

    /// <inheritdoc />
    protected override void OnNotLive()
    {
        base.OnNotLive();
        IsOpen = false;
    }

    internal override void Released(PointerData pointer, bool inside)
    {
        if (inside) Hud?.Open(this);
    }

    int Clamp(int index) => Options.Count == 0 ? 0 : Math.Clamp(index, 0, Options.Count - 1);
}
