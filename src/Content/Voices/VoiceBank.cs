using Shahar.Content.Sounds;
using Shahar.Engine.Audio;
using Shahar.Game.Core;
using Shahar.Game.Ui;

namespace Shahar.Content.Voices;

/// <summary>
/// The people's voices: bump lines in each language, death cries, screams, and their footsteps; and the intro film's
/// narration in each language. The spoken
/// clips are files beside the program (made by tools/voices/make-voices.sh from lines.tsv); they are read once
/// a run, and the words of every spoken line are registered with the subtitles as they are.
/// </summary>
public static class VoiceBank
{
    /// <summary>The folder of the clips and their table, beside the program.</summary>
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Voices");

    static Loaded? loaded;
    static AudioClip? footstep;

    /// <summary>The lines said when the player bumps into someone, in a language; empty for any other language.</summary>
    public static AudioClip[] BumpLines(string language) => Clips.Bump.TryGetValue(language, out var c) ? c : [];

    /// <summary>
    /// The bump lines of one speaker in a language: the number picks one of the men's or the women's voices, the
    /// same speaker in every language, so a person keeps one voice. A language without that speaker gives the
    /// lines of his sex, and one with neither sex all its lines.
    /// </summary>
    public static AudioClip[] BumpLines(string language, bool feminine, int speaker)
    {
        var lines = BumpLines(language);
        var said = Clips.Said;
        var ofSex = Array.FindAll(lines, c => said[c].Feminine == feminine);
        if (ofSex.Length == 0) return lines;
        var speakers = said.Values.Where(l => l.Kind == VoiceLine.Bump && l.Feminine == feminine).Select(l => l.Speaker).Distinct()
            .Order(StringComparer.Ordinal).ToArray();
        string own = speakers[(int)((uint)speaker % speakers.Length)];
        var ownLines = Array.FindAll(ofSex, c => said[c].Speaker == own);
        return ownLines.Length > 0 ? ownLines : ofSex;
    }

    /// <summary>Cries at death, men's and women's.</summary>
    public static AudioClip[] DeathCries => Clips.Death;

    /// <summary>Screams of people running from gunfire.</summary>
    public static AudioClip[] Screams => Clips.Screams;

    /// <summary>A pedestrian's step: a sandal on the footpath, softer than the player's shoe.</summary>
    public static AudioClip Footstep => footstep ??= MakeFootstep();

    /// <summary>The gangsters' own cries at death: the don's, and the boss's last.</summary>
    public static AudioClip[] DonCries => Clips.Don;

    /// <summary>The intro film's narration in a language, its lines in order with their words; empty for any other language.</summary>
    public static (AudioClip Voice, string Words)[] FilmLines(string language) =>
        Clips.Film.TryGetValue(language, out var lines) ? lines : [];

    static Loaded Clips => loaded ??= Load();

    static Loaded Load()
    {
        var lines = VoiceLine.Parse(File.ReadAllText(Path.Combine(Folder, "lines.tsv")));
        var bump = new Dictionary<string, List<AudioClip>>
        {
            [TagName.ENGLISH] = [],
            [TagName.HINDI] = [],
            [TagName.MARATHI] = [],
        };
        var said = new Dictionary<AudioClip, VoiceLine>();
        var death = new List<AudioClip>();
        var screams = new List<AudioClip>();
        var don = new List<AudioClip>();
        var film = bump.Keys.ToDictionary(language => language, _ => new List<(AudioClip, string)>());
        foreach (var line in lines)
        {
            var clip = WaveFile.Decode(line.Clip, File.ReadAllBytes(Path.Combine(Folder, line.Clip + ".wav")));
            said[clip] = line;
            switch (line.Kind)
            {
                case VoiceLine.Bump when bump.TryGetValue(line.Language, out var set):
                    set.Add(clip);
                    Subtitle.Register(clip, line.Words, line.Language);
                    break;
                case VoiceLine.Death: death.Add(clip); break;
                case VoiceLine.Scream: screams.Add(clip); break;
                case VoiceLine.Don: don.Add(clip); break;
                // The film writes its own words over itself, so they are not the subtitles' to show.
                case VoiceLine.Film when film.TryGetValue(line.Language, out var narration):
                    narration.Add((clip, line.Words));
                    break;
                default: throw new InvalidDataException($"voice line {line.Clip}: unknown kind or language");
            }
        }
        return new Loaded(bump.ToDictionary(p => p.Key, p => p.Value.ToArray()), said, [.. death], [.. screams], [.. don],
            film.ToDictionary(p => p.Key, p => p.Value.ToArray()));
    }

    static AudioClip MakeFootstep()
    {
        var synth = new Synth(11);
        var samples = Synth.Buffer(0.09f);
        synth.AddNoise(samples, 1f, 0.55f);
        Synth.AddTone(samples, 160f, 90f, 0.25f);
        Synth.Envelope(samples, 0.002f, 60f);
        Synth.Normalise(samples, 0.45f);
        return new AudioClip("pedestrian footstep", samples, Synth.SampleRate);
    }

    /// <param name="Said">Each clip's row of the table, which tells who says it.</param>
    sealed record Loaded(Dictionary<string, AudioClip[]> Bump, Dictionary<AudioClip, VoiceLine> Said, AudioClip[] Death, AudioClip[] Screams, AudioClip[] Don,
        Dictionary<string, (AudioClip, string)[]> Film);
}
