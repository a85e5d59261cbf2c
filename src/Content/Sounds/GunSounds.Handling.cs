using Shahar.Engine.Audio;

namespace Shahar.Content.Sounds;

public static partial class GunSounds
{
    // The magazine catch and the old magazine sliding out, the new one seated with a thunk, then the bolt racked.
    static AudioClip MakeReload()
    {
        var synth = new Synth(6);
        var samples = Synth.Buffer(1.4f);
        Mix(samples, 0.05f, Click(synth, 2100f), 0.7f);
        Mix(samples, 0.08f, Noise(synth, 0.15f, 0.3f, 25f, 0.02f), 0.3f);
        Mix(samples, 0.55f, Thump(0.08f, 180f, 90f, 60f), 0.6f);
        Mix(samples, 0.56f, Click(synth, 1500f));
        Mix(samples, 0.95f, Noise(synth, 0.12f, 0.45f, 20f, 0.03f), 0.4f);
        Mix(samples, 1.08f, Click(synth, 2600f));
        Mix(samples, 1.1f, Thump(0.06f, 300f, 150f, 70f), 0.4f);
        return Clip("reload", samples, 0.8f);
    }

    static AudioClip MakeEmpty()
    {
        var synth = new Synth(8);
        var samples = Synth.Buffer(0.08f);
        Mix(samples, 0f, Click(synth, 3200f));
        return Clip("empty click", samples, 0.6f);
    }

    static AudioClip MakePunch()
    {
        var synth = new Synth(9);
        var samples = Synth.Buffer(0.22f);
        Mix(samples, 0f, Thump(0.22f, 95f, 50f, 22f));
        Mix(samples, 0f, Noise(synth, 0.1f, 0.12f, 35f), 0.7f);
        return Clip("punch", samples, 0.85f);
    }

    static AudioClip MakeHitMarker()
    {
        var samples = Synth.Buffer(0.05f);
        Mix(samples, 0f, Thump(0.05f, 1900f, 1700f, 90f));
        return Clip("hit marker", samples, 0.45f);
    }

    // A small metal click: a snap of bright noise and a ping that dies at once.
    static float[] Click(Synth synth, float hz)
    {
        var part = Noise(synth, 0.04f, 0.9f, 160f, 0.0002f);
        Mix(part, 0f, Thump(0.04f, hz, hz * 0.9f, 140f), 0.6f);
        return part;
    }
}
