using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Animation;

/// <summary>Plays a character's animation from named parameters, states and transitions, and fires clip events.</summary>
/// <remarks>Stepped by the engine after delayed calls and before late steps.</remarks>
public sealed partial class AnimationController : Component
{
    AnimatorDefinition? definition;
    [NotCopied] float[] values = [];
    [NotCopied] LayerPlayback[] layers = [];
    [NotCopied] Rig? rig;
    [NotCopied] readonly Dictionary<AnimationClip, int[]> bindings = [];
    [NotCopied] Quaternion[] poseRotation = [];
    [NotCopied] Vector3[] poseOffset = [];
    [NotCopied] bool[] posed = [];
    [NotCopied] bool[][] masks = [];
    [NotCopied] bool shown;
    [NotCopied] readonly HashSet<string> warned = new(StringComparer.Ordinal);

    /// <summary>The shared states and parameters.</summary>
    public AnimatorDefinition? Definition
    {
        get => definition;
        set
        {
            definition = value;
            Reset();
            if (IsLive) ShowPose();
        }
    }

    /// <summary>A disabled controller holds its pose and fires nothing.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Playback speed of every layer.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Beyond this distance from the viewpoint the pose is not updated (time and events go on).</summary>
    public float PoseDistance { get; set; } = 80f;

    /// <summary>Beyond this distance from the viewpoint the pose is updated every other frame, which the eye cannot tell there.</summary>
    public float HalfRateDistance { get; set; } = 20f;

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value) => Set(name, value);

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f);

    /// <summary>Sets a trigger; it stays set until a transition consumes it.</summary>
    public void SetTrigger(string name) => Set(name, 1f);

    /// <summary>Clears a trigger.</summary>
    public void ResetTrigger(string name) => Set(name, 0f);

    /// <summary>A float parameter's value.</summary>
    public float GetFloat(string name) => Get(name);

    /// <summary>A bool parameter's value (or whether a trigger is set).</summary>
    public bool GetBool(string name) => Get(name) != 0f;

    /// <summary>The current state's name of a layer.</summary>
    public string? CurrentState(int layer = 0)
    {
        Ensure();
        return layer < layers.Length ? layers[layer].State?.Name : null;
    }

    /// <summary>Time in the current state of a layer, as a fraction of its clip (may exceed 1 for a looping clip).</summary>
    public float NormalizedTime(int layer = 0)
    {
        Ensure();
        if (layer >= layers.Length || layers[layer].State is not { } s) return 0f;
        return layers[layer].Time / Leading(s).Length;
    }

    /// <summary>Cross-fades a layer to a named state over a fraction of the target clip's length.</summary>
    public void CrossFade(string state, float normalizedDuration, int layer = 0)
    {
        Ensure();
        if (definition is null || layer >= layers.Length) return;
        if (!definition.Layers[layer].States.TryGetValue(state, out var target))
        {
            Warn($"state {state}");
            return;
        }
        layers[layer].Enter(target, Math.Max(0f, normalizedDuration) * Leading(target).Length);
    }

    /// <summary>Jumps a layer to a named state at once.</summary>
    public void Play(string state, int layer = 0) => CrossFade(state, 0f, layer);

    /// <inheritdoc />
    protected override void OnLive()
    {
        rig = GetComponent<Rig>();
        Runtime.Current?.Animation.Add(this);
        // A character placed after this frame's poses, or far away, would otherwise be drawn in its bind pose.
        if (!shown) ShowPose();
    }

    /// <inheritdoc />
    protected override void OnNotLive() => Runtime.Current?.Animation.Remove(this);

    void Set(string name, float value)
    {
        Ensure();
        int i = definition?.IndexOf(name) ?? -1;
        if (i < 0)
        {
            Warn($"parameter {name}");
            return;
        }
        values[i] = value;
    }

    float Get(string name)
    {
        Ensure();
        int i = definition?.IndexOf(name) ?? -1;
        return i < 0 ? 0f : values[i];
    }

    void Warn(string what)
    {
        if (warned.Add(what)) Log.Debug($"animation controller on \"{Owner?.Name}\" has no {what}");
    }

    void Ensure()
    {
        if (definition is not null && layers.Length != definition.Layers.Count) Reset();
    }

    void Reset()
    {
        bindings.Clear();
        poseRotation = [];
        shown = false;
        if (definition is null)
        {
            values = [];
            layers = [];
            return;
        }
        values = new float[definition.Parameters.Count];
        layers = new LayerPlayback[definition.Layers.Count];
        for (int i = 0; i < layers.Length; i++)
        {
            layers[i] = new LayerPlayback();
            if (definition.Layers[i].DefaultState is { } start) layers[i].Enter(start, 0f);
        }
    }

    AnimationClip Leading(AnimationState s) =>
        s.Leading(s.BlendParameter is null ? 0f : Get(s.BlendParameter));
}
