using Shahar.Engine.Audio;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Platform;

/// <summary>
/// Plays its clip from the start whenever its object becomes active: the clip's camera takes over the view and its
/// sound track plays, and each caption's voice as its words appear, until the clip ends, <see cref="Stop"/> or the
/// object goes inactive.
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    Camera? hidden;
    string filmTag = "";
    // The captions whose voices have been started this play.
    int spoken;

    /// <summary>The clip to play.</summary>
    public VideoClip? Clip { get; set; }

    /// <summary>The camera the film is seen through, shown instead of the main camera while it plays.</summary>
    public Camera? FilmCamera { get; set; }

    /// <summary>Seconds played.</summary>
    public float Time { get; private set; }

    /// <summary>True from the start of a clip until it ends or is stopped.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The words written over the film now, or null.</summary>
    public string? Caption => IsPlaying ? Clip?.CaptionAt(Time) : null;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (Clip is null) return;
        Time = 0f;
        spoken = 0;
        IsPlaying = true;
        hidden = Camera.Main;
        if (hidden == FilmCamera) hidden = null;
        if (hidden is not null) hidden.Enabled = false;
        if (FilmCamera is not null)
        {
            // The film's camera is the main camera while it plays, so everything that looks for the view finds it.
            filmTag = FilmCamera.SceneObject.Tag;
            FilmCamera.SceneObject.Tag = Camera.MainCameraTag;
            FilmCamera.Enabled = true;
        }
        if (GetComponent<AudioSource>() is { } sound && Clip.SoundTrack is not null)
        {
            sound.Clip = Clip.SoundTrack;
            sound.SpatialBlend = 0f;
            sound.Play();
        }
        Speak();
        Pose();
    }

    /// <summary>Ends the film and gives the view back.</summary>
    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        if (!IsDestroyed && GetComponent<AudioSource>() is { } sound)
        {
            sound.Stop();
            // The voices play over the sound track; a film cut short takes them with it.
            Runtime.Current?.Audio.StopAll(sound);
        }
        if (FilmCamera is not null && Alive(FilmCamera))
        {
            FilmCamera.Enabled = false;
            FilmCamera.SceneObject.Tag = filmTag;
        }
        if (hidden is not null && Alive(hidden)) hidden.Enabled = true;
        hidden = null;
    }

    /// <inheritdoc />
    protected override void OnEnable() => Play();

    /// <inheritdoc />
    protected override void OnDisable() => Stop();

    /// <inheritdoc />
    protected override void OnLateFrame()
    {
        if (!IsPlaying || Clip is null) return;
        Time += Scene.Time.UnscaledDeltaTime;
        if (Time >= Clip.Length)
        {
            Stop();
            return;
        }
        Speak();
        Pose();
    }

    /// <summary>Starts the voice of every caption whose words have come up since the last frame.</summary>
    void Speak()
    {
        var captions = Clip!.Captions;
        var sound = GetComponent<AudioSource>();
        while (spoken < captions.Count && captions[spoken].Start <= Time)
        {
            var voice = captions[spoken++].Voice;
            if (voice is not null && sound is not null)
            {
                sound.SpatialBlend = 0f;
                sound.PlayOneShot(voice);
            }
        }
    }

    void Pose()
    {
        if (FilmCamera is null || Clip is null) return;
        var (position, lookAt) = Clip.ViewAt(Time);
        FilmCamera.Transform.Position = position;
        FilmCamera.Transform.LookAt(lookAt);
    }
}
