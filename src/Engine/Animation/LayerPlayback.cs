namespace Shahar.Engine.Animation;

/// <summary>Where one layer of one controller is: its state, its time, and the state it fades from.</summary>
internal sealed class LayerPlayback
{
    public AnimationState? State;
    public float Time;
    public AnimationState? FadingFrom;
    public float FadingFromTime;
    public float Fade = 1f;
    public float FadeSeconds;

    public void Enter(AnimationState target, float fadeSeconds)
    {
        if (State is not null && fadeSeconds > 1e-4f)
        {
            FadingFrom = State;
            FadingFromTime = Time;
            Fade = 0f;
            FadeSeconds = fadeSeconds;
        }
        else
        {
            FadingFrom = null;
            Fade = 1f;
        }
        State = target;
        Time = 0f;
    }
}
