namespace Shahar.Content.Sounds;

public sealed partial class VehicleSounds
{
    /// <summary>About how long an engine loop lasts, seconds.</summary>
    const float LoopSeconds = 1f;

    /// <summary>
    /// An engine loop: a train of firing pulses rung through the engine's resonances. The loop holds a whole number of
    /// pulses and every pulse and filter wraps round its end, so it repeats without a seam.
    /// </summary>
    static float[] EngineLoop(Synth synth, Random random, EngineRecipe recipe, float firingHz, float load)
    {
        int interval = Math.Max(1, (int)MathF.Round(Synth.SampleRate / firingHz));
        int pulses = Math.Max(1, (int)MathF.Round(LoopSeconds * Synth.SampleRate / interval));
        int length = pulses * interval;
        var pulse = new float[length];
        var knock = new float[length];
        int burst = Math.Max(8, interval / 3);
        for (int p = 0; p < pulses; p++)
        {
            float strength = recipe.Pattern[p % recipe.Pattern.Length] * (1f + recipe.Jitter * (random.NextSingle() * 2f - 1f));
            int start = p * interval;
            pulse[start] += strength;
            // The hiss of the exhaust after each firing, louder under load.
            float hiss = recipe.Noise * (0.5f + load);
            for (int j = 0; j < burst; j++)
                pulse[(start + j) % length] += strength * hiss * (random.NextSingle() * 2f - 1f) * MathF.Exp(-5f * j / burst);
            if (recipe.Clatter <= 0f) continue;
            int tick = (start + interval / 3) % length;
            for (int j = 0; j < 90; j++)
                knock[(tick + j) % length] += recipe.Clatter * (random.NextSingle() * 2f - 1f) * MathF.Exp(-j / 14f);
        }
        var sound = new float[length];
        float gain = 1f;
        foreach (float hz in recipe.Resonances)
        {
            Ring(pulse, sound, hz, hz * 0.35f, gain);
            gain *= 0.6f;
        }
        Ring(knock, sound, 2600f, 1800f, 0.5f);
        // The engine's own hum at the firing rate, a whole number of cycles per pulse.
        for (int i = 0; i < length; i++) sound[i] += 0.25f * MathF.Sin(MathF.Tau * (i % interval) / interval);
        Synth.Normalise(sound, 0.6f);
        return sound;
    }

    /// <summary>Rings a looped input through a resonant band, adding the settled result: the filter runs round the loop twice.</summary>
    static void Ring(float[] input, float[] output, float hz, float bandwidth, float gain)
    {
        float r = MathF.Exp(-MathF.PI * bandwidth / Synth.SampleRate);
        float a1 = 2f * r * MathF.Cos(MathF.Tau * hz / Synth.SampleRate), a2 = r * r;
        float scale = (1f - r) * gain * 40f;
        float y1 = 0f, y2 = 0f;
        int length = input.Length;
        for (int n = 0; n < length * 2; n++)
        {
            float y = input[n % length] * scale + a1 * y1 - a2 * y2;
            y2 = y1;
            y1 = y;
            if (n >= length) output[n - length] += y;
        }
    }
}
