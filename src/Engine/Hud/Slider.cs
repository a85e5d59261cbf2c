using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Hud;

/// <summary>A value between a minimum and a maximum, set by pressing or dragging along the slider from left to right.</summary>
public sealed class Slider : Selectable
{
    float minValue;
    float maxValue = 1f;
    float value;
    bool wholeNumbers;

    /// <summary>Raised with the new value whenever it changes.</summary>
    [field: NotCopied] public event Action<float>? ValueChanged;

    /// <summary>The value at the left end.</summary>
    public float MinValue
    {
        get => minValue;
        set { minValue = value; Set(this.value, true); }
    }

    /// <summary>The value at the right end.</summary>
    public float MaxValue
    {
        get => maxValue;
        set { maxValue = value; Set(this.value, true); }
    }

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set { wholeNumbers = value; Set(this.value, true); }
    }

    /// <summary>The value, kept between the ends; setting a new one raises <see cref="ValueChanged"/>.</summary>
    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>Where the value lies between the ends, 0 to 1.</summary>
    public float NormalizedValue => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);

    /// <summary>The element that stretches from the left to the value (its right anchor follows).</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>The element that sits at the value (both its horizontal anchors follow).</summary>
    public RectTransform? HandleRect { get; set; }

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float v) => Set(v, false);

    /// <inheritdoc />
    protected override void OnLive()
    {
        base.OnLive();
        PlaceParts();
    }

    internal override void Pressed(PointerData pointer, Vector2 canvasPoint) => Follow(canvasPoint);

    internal override void Dragged(PointerData pointer, Vector2 canvasPoint) => Follow(canvasPoint);

    void Follow(Vector2 canvasPoint)
    {
        var r = RectTransform.Rect;
        if (r.Width <= 0f) return;
        float t = Math.Clamp((canvasPoint.X - r.X) / r.Width, 0f, 1f);
        Value = minValue + (maxValue - minValue) * t;
    }

    void Set(float v, bool notify)
    {
        float low = MathF.Min(minValue, maxValue);
        float high = MathF.Max(minValue, maxValue);
        v = MathF.Min(MathF.Max(v, low), high);
        if (wholeNumbers) v = MathF.Round(v);
        bool changed = v != value;
        value = v;
        PlaceParts();
        if (changed && notify) HudEvents.Raise(ValueChanged, v, nameof(ValueChanged));
    }

    void PlaceParts()
    {
        float t = NormalizedValue;
        if (FillRect is not null) FillRect.AnchorMax = new Vector2(t, FillRect.AnchorMax.Y);
        if (HandleRect is not null)
        {
            HandleRect.AnchorMin = new Vector2(t, HandleRect.AnchorMin.Y);
            HandleRect.AnchorMax = new Vector2(t, HandleRect.AnchorMax.Y);
        }
    }
}
