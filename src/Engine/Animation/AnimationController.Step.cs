/*
 * Moves each layer's playhead, fires the clip events it passes, takes at most one transition per
 * layer, then mixes the layers into one rotation and offset per bone for the rig. Step runs
 * StepLayer on the layers in order and then ShowPose, which can also be called alone to pose
 * without advancing time. Parameter values are shared by the layers, so a trigger consumed by a
 * lower layer is already clear when a higher one looks for it. Bindings and masks are caches for
 * one definition and rig, emptied or rebuilt after Reset.
 */
using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Animation;

public sealed partial class AnimationController
{
    /// <summary>
    /// Advances time and events; the pose follows unless the character is far from the viewpoint (on an off frame
    /// from <see cref="HalfRateDistance"/>, always from <see cref="PoseDistance"/>), both distances stretched by the reach of the lens.
    /// </summary>
    internal void Step(float seconds, Vector3? viewpoint, float reach, bool offFrame)
    {
        Ensure();
        if (!Enabled || definition is null) return;
        float dt = seconds * Speed;
        for (int l = 0; l < layers.Length; l++) StepLayer(definition.Layers[l], layers[l], dt);
        // Until a first pose has been shown, distance is ignored, so a far character does not stay
        // in its bind pose.
        if (shown && viewpoint is { } eye)
        {
            // Dividing by the squared reach shortens the distance without a square root: at 100
            // units with reach 2, 10000 / 4 = 2500 counts as 50 units, inside a PoseDistance of
            // 80.
            float far = Vector3.DistanceSquared(eye, Transform.Position) / (reach * reach);
            if (far > PoseDistance * PoseDistance || (offFrame && far > HalfRateDistance * HalfRateDistance)) return;
        }
        ShowPose();
    }

    void ShowPose()
    {
        Ensure();
        // Returning here leaves shown false, so the pose is tried again later, for instance when
        // the controller goes live and finds its rig.
        if (rig is null || definition is null) return;
        ApplyPose();
        shown = true;
    }

    void StepLayer(AnimationLayer layer, LayerPlayback p, float dt)
    {
        if (p.State is null) return;
        var clip = Leading(p.State);
        float before = p.Time;
        p.Time += dt * p.State.Speed;
        // Events fire before transitions are chosen, so those in the last stretch of a state are
        // not lost when it is left in this step.
        FireEvents(clip, before, p.Time);
        if (p.FadingFrom is not null)
        {
            p.FadingFromTime += dt * p.FadingFrom.Speed;
            // Fade runs from 0 to 1 over FadeSeconds: with 0.5 s, a step of 0.1 s adds 0.2. At 1
            // the old state is dropped and no longer sampled.
            p.Fade = p.FadeSeconds > 0f ? Math.Min(1f, p.Fade + dt / p.FadeSeconds) : 1f;
            if (p.Fade >= 1f) p.FadingFrom = null;
        }
        // The state's own transitions come before the layer's any-state ones. Only the latter get
        // the current state, so that a condition that stays true does not restart the state on
        // each step.
        var next = Choose(p.State.Transitions, p.Time / clip.Length) ?? Choose(layer.AnyState, p.Time / clip.Length, p.State);
        if (next is not null && layer.States.TryGetValue(next.Target, out var target))
        {
            // Triggers are cleared only once the target is known to exist; with an unknown target
            // the layer stays put and the trigger stays set.
            Consume(next);
            p.Enter(target, next.Duration * Leading(target).Length);
        }
    }

    AnimationTransition? Choose(List<AnimationTransition> transitions, float normalizedTime, AnimationState? current = null)
    {
        // List order is priority: the first transition that passes wins.
        foreach (var t in transitions)
        {
            if (current is not null && t.Target == current.Name) continue;
            // The time is not wrapped, so on a looping clip an exit time of 0.9 stays passed in
            // later laps (1.2, 2.05).
            if (t.ExitTime is { } exit && normalizedTime < exit) continue;
            if (Holds(t)) return t;
        }
        return null;
    }

    /// <summary>
    /// Conditions are joined by "and", so a transition with none holds at once. An undeclared
    /// parameter reads as 0, which passes False and also Less with a positive value.
    /// </summary>
    bool Holds(AnimationTransition t)
    {
        foreach (var c in t.Conditions)
        {
            int i = definition!.IndexOf(c.Parameter);
            float v = i < 0 ? 0f : values[i];
            bool ok = c.Test switch
            {
                ConditionTest.True => v != 0f,
                ConditionTest.False => v == 0f,
                ConditionTest.Greater => v > c.Value,
                ConditionTest.Less => v < c.Value,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    void Consume(AnimationTransition t)
    {
        foreach (var c in t.Conditions)
        {
            int i = definition!.IndexOf(c.Parameter);
            if (i >= 0 && definition.Parameters[i].Kind == ParameterKind.Trigger) values[i] = 0f;
        }
    }

    void FireEvents(AnimationClip clip, float from, float to)
    {
        // A playhead that stands still or runs backwards fires nothing.
        if (clip.Events.Length == 0 || to <= from) return;
        float length = clip.Length;
        // Fire each event whose time the playhead passed, looping clips once per lap.
        int lapFrom = clip.Loop ? (int)MathF.Floor(from / length) : 0;
        int lapTo = clip.Loop ? (int)MathF.Floor(to / length) : 0;
        for (int lap = lapFrom; lap <= lapTo; lap++)
        {
            foreach (var e in clip.Events)
            {
                float at = lap * length + e.Time;
                // The interval excludes its start and includes its end, so an event on a step
                // boundary fires once. Looping a 1 s clip from 0.9 to 1.2 fires an event at 0.1 in
                // lap 1, as 1.1. The second test lets an event at time 0 fire on the first step,
                // which starts exactly there.
                if (at > from && at <= to || from == 0f && at == 0f && lap == 0) Fire(e.Operation);
            }
        }
    }

    void Fire(string operation)
    {
        // The |= does not short-circuit, so each live behaviour is called even after one has
        // answered.
        bool answered = false;
        foreach (var c in SceneObject.Components)
            if (c is Behaviour b && !b.IsDestroyed) answered |= b.TryCall(operation);
        if (!answered) Runtime.CurrentScene.ReportUnknownCall(this, operation, "no behaviour of the object has an operation");
    }

    void ApplyPose()
    {
        int count = rig!.BoneCount;
        // Reset empties poseRotation, so this test also rebuilds the masks after a change of
        // definition, even when the bone count is the same.
        if (poseRotation.Length != count)
        {
            poseRotation = new Quaternion[count];
            poseOffset = new Vector3[count];
            posed = new bool[count];
            masks = new bool[layers.Length][];
            for (int l = 0; l < layers.Length; l++)
            {
                masks[l] = new bool[count];
                for (int bone = 0; bone < count; bone++)
                    masks[l][bone] = definition!.Layers[l].Mask?.Contains(rig.NameOf(bone)) ?? true;
            }
        }
        // posed tells whether a lower layer has set a bone in this pass; without the clear, last
        // frame's values would be taken as the base.
        Array.Clear(posed);
        for (int l = 0; l < layers.Length; l++)
        {
            var p = layers[l];
            if (p.State is null) continue;
            var layer = definition!.Layers[l];
            // The lowest layer has nothing beneath it to mix with, so its own Weight is not used.
            float weight = l == 0 ? 1f : layer.Weight;
            if (weight <= 0f) continue;
            for (int bone = 0; bone < count; bone++)
            {
                if (!masks[l][bone]) continue;
                var baseRot = posed[bone] ? poseRotation[bone] : Quaternion.Identity;
                var baseOff = posed[bone] ? poseOffset[bone] : Vector3.Zero;
                bool hasNow = SampleState(p.State, p.Time, bone, out var rot, out var off);
                var r0 = baseRot;
                var o0 = baseOff;
                bool hasBefore = p.FadingFrom is not null &&
                                 SampleState(p.FadingFrom, p.FadingFromTime, bone, out r0, out o0);
                // When neither state moves the bone, the result of the layers below stands.
                // SampleState writes identity and zero when it returns false, so a missing side
                // must be given the base again before the fade.
                if (!hasNow && !hasBefore) continue;
                if (!hasNow) (rot, off) = (baseRot, baseOff);
                if (p.FadingFrom is not null)
                {
                    // A bone the other state leaves alone fades to or from what the layers below give it.
                    if (!hasBefore) (r0, o0) = (baseRot, baseOff);
                    rot = Quaternion.Slerp(r0, rot, p.Fade);
                    off = Vector3.Lerp(o0, off, p.Fade);
                }
                if (weight < 1f)
                {
                    rot = Quaternion.Slerp(baseRot, rot, weight);
                    off = Vector3.Lerp(baseOff, off, weight);
                }
                poseRotation[bone] = rot;
                poseOffset[bone] = off;
                posed[bone] = true;
            }
        }
        // Bones that no layer moved are written too, with identity and zero, so a bone that was
        // just released does not keep its last pose.
        for (int bone = 0; bone < count; bone++)
            rig.Pose(bone, posed[bone] ? poseRotation[bone] : Quaternion.Identity, posed[bone] ? poseOffset[bone] : Vector3.Zero);
    }

    bool SampleState(AnimationState s, float time, int bone, out Quaternion rotation, out Vector3 offset)
    {
        rotation = Quaternion.Identity;
        offset = Vector3.Zero;
        var blend = s.Blend;
        if (blend.Length == 1 || s.BlendParameter is null)
            return SampleClip(blend[0].Clip, time, bone, out rotation, out offset);

        float v = Get(s.BlendParameter);
        // Finds the first threshold not below v, relying on the ascending sort. With thresholds 0,
        // 2 and 6 and v = 3, hi is 2 and t is (3 - 2) / (6 - 2) = 0.25. Values outside the range
        // use the end clip alone.
        int hi = 0;
        while (hi < blend.Length && blend[hi].Threshold < v) hi++;
        if (hi == 0) return SampleClip(blend[0].Clip, time, bone, out rotation, out offset, Leading(s));
        if (hi == blend.Length) return SampleClip(blend[^1].Clip, time, bone, out rotation, out offset, Leading(s));
        var a = blend[hi - 1];
        var b = blend[hi];
        float t = (v - a.Threshold) / Math.Max(1e-5f, b.Threshold - a.Threshold);
        bool hasA = SampleClip(a.Clip, time, bone, out var ra, out var oa, Leading(s));
        bool hasB = SampleClip(b.Clip, time, bone, out var rb, out var ob, Leading(s));
        if (!hasA && !hasB) return false;
        // If just one clip has a track for the bone, the other counts as identity and zero, not as
        // the pose of the layers below.
        rotation = Quaternion.Slerp(hasA ? ra : Quaternion.Identity, hasB ? rb : Quaternion.Identity, t);
        offset = Vector3.Lerp(oa, ob, t);
        return true;
    }

    bool SampleClip(AnimationClip clip, float time, int bone, out Quaternion rotation, out Vector3 offset, AnimationClip? syncTo = null)
    {
        rotation = Quaternion.Identity;
        offset = Vector3.Zero;
        // A negative track means the clip does not move this bone, and false lets the caller fall
        // back to its base.
        int track = Binding(clip)[bone];
        if (track < 0) return false;
        // Blended clips share the leading clip's phase, so feet stay in step from walk to run.
        float local = syncTo is null || syncTo == clip ? time : time / syncTo.Length * clip.Length;
        // Playback time keeps growing over the laps, so it is wrapped here; past the end of a
        // non-looping clip, the track holds its last key.
        if (clip.Loop) local %= clip.Length;
        clip.Tracks[track].Sample(local, clip.Length, clip.Loop, out rotation, out offset);
        return true;
    }

    /// <summary>
    /// Maps each rig bone to its track in the clip, or -1, built on first use to avoid name lookups
    /// per sample. Tracks for bones the rig lacks are ignored, and of two tracks for one bone the
    /// later wins.
    /// </summary>
    int[] Binding(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out var map)) return map;
        map = new int[rig!.BoneCount];
        Array.Fill(map, -1);
        for (int t = 0; t < clip.Tracks.Length; t++)
        {
            int bone = rig.IndexOf(clip.Tracks[t].Bone);
            if (bone >= 0) map[bone] = t;
        }
        bindings[clip] = map;
        return map;
    }
}
