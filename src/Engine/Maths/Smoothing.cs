namespace Shahar.Engine.Maths;

/// <summary>Easing and damped approach of a value towards a target.</summary>
public static class Smoothing
{
    /// <summary>0 below <paramref name="from"/>, 1 above <paramref name="to"/>, and an S-curve between.</summary>
    public static float SmoothStep(float from, float to, float x)
    {
        float t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Critically damped smoothing towards a target; a smoothing time of 0 gives the target at once.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        if (smoothTime <= 0f || dt <= 0f)
        {
            velocity = 0f;
            return target;
        }
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float e = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * e;
        return target + (change + temp) * e;
    }
}
