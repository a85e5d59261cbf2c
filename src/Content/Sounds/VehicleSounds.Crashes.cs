/*
 * Builds an impact clip by summing decaying layers into one buffer: a falling thump and filtered
 * noise, plus a ring and glass chips when heavy. The noise draws on the caller's synth, so
 * reordering the clips made from it changes their sound.
 */
using Shahar.Engine.Audio;

namespace Shahar.Content.Sounds;

public sealed partial class VehicleSounds
{
    /// <summary>An impact: a low thump, a burst of crunching noise, and for a hard one glass tinkling and the body ringing.</summary>
    static AudioClip MakeCrash(Synth synth, bool heavy)
    {
        float seconds = heavy ? 1.4f : 0.45f;
        var samples = Synth.Buffer(seconds);
        var thump = Synth.Buffer(0.3f);
        Synth.AddTone(thump, heavy ? 90f : 130f, 40f, 1f);
        Synth.Envelope(thump, 0.002f, heavy ? 12f : 20f);
        // This loop has no bounds check, so the layer must not outlast the clip: 0.3 s fits even
        // the light 0.45 s.
        for (int i = 0; i < thump.Length; i++) samples[i] += thump[i];

        var crunch = Synth.Buffer(heavy ? 0.6f : 0.15f);
        synth.AddNoise(crunch, heavy ? 0.9f : 0.5f, heavy ? 0.45f : 0.2f);
        Synth.Envelope(crunch, 0.001f, heavy ? 7f : 30f);
        for (int i = 0; i < crunch.Length; i++) samples[i] += crunch[i];

        if (heavy)
        {
            // The body panel rings on, slightly out of tune with itself.
            var ring = Synth.Buffer(seconds);
            Synth.AddTone(ring, 410f, 395f, 0.12f);
            Synth.AddTone(ring, 627f, 610f, 0.08f);
            Synth.Envelope(ring, 0.005f, 4f);
            for (int i = 0; i < ring.Length; i++) samples[i] += ring[i];
            // A separate fixed seed keeps the chips the same whatever the synth has already drawn.
            var random = new Random(17);
            for (int k = 0; k < 30; k++)
            {
                int at = (int)((0.05f + random.NextSingle() * 0.8f) * Synth.SampleRate);
                // Later chips are quieter: about 0.18 at 0.05 s, 0.02 at 0.85 s.
                float chip = 0.2f * MathF.Exp(-at / (float)Synth.SampleRate * 2.5f);
                float hz = 2500f + random.NextSingle() * 3500f;
                for (int j = 0; j < 600 && at + j < samples.Length; j++)
                    samples[at + j] += chip * MathF.Sin(j * hz * MathF.Tau / Synth.SampleRate) * MathF.Exp(-j / 120f);
            }
        }
        // Scaling comes last because the summed layers set the peak together.
        Synth.Normalise(samples, heavy ? 0.95f : 0.7f);
        return new AudioClip(heavy ? "car crash" : "car knock", samples, Synth.SampleRate);
    }
}
