using System.Collections;

namespace Shahar.Game.Npc;

public partial class NPCController
{
    /// <summary>The player's vehicle kills a pedestrian it meets at this speed or more.</summary>
    public const float RunOverSpeed = 9f;

    /// <summary>A bus kills at this speed or more.</summary>
    public const float BusRunOverSpeed = 3f;

    /// <summary>The vehicle name whose run-over rule is harsher.</summary>
    public const string BusName = "Bus";

    /// <summary>Crime added by a run-over.</summary>
    const float RunOverCrime = 0.2f;

    /// <summary>Seconds a bumped pedestrian stands and speaks before walking on.</summary>
    const float TalkTime = 2f;

    /// <summary>The bump line he said last, so that a second bump hears another while he has one.</summary>
    [NotCopied] AudioClip? lastBumpLine;

    /// <summary>The player bumped into him: a line in the chosen language and a short stop facing him.</summary>
    public void MainPlayerTouch()
    {
        if (CurrentspeakTime <= speakTime) return;
        var lines = SaveSystem.UserLanguage switch
        {
            TagName.ENGLISH => EnglishplayerTouchAudio,
            TagName.HINDI => HindiplayerTouchAudio,
            TagName.MARATHI => MarathiplayerTouchAudio,
            _ => null,
        };
        if (lines is null) return;
        if (lines.Length > 0 && mainAudio is not null)
        {
            var clip = NextLine(lines, lastBumpLine);
            lastBumpLine = clip;
            mainAudio.Clip = clip;
            mainAudio.Play();
            Subtitle.Say(clip);
        }
        else if (SaveSystem.UserLanguage == TagName.ENGLISH) Log.Debug("Add English Audio");
        playerIsWalking = false;
        StartRoutine(nameof(walkSystem));
        isMoving = false;
        CurrentspeakTime = 0f;
    }

    /// <summary>One of the lines picked at random, never the last one said when there is another.</summary>
    static AudioClip NextLine(AudioClip[] lines, AudioClip? last)
    {
        int said = last is null ? -1 : Array.IndexOf(lines, last);
        if (said < 0 || lines.Length == 1) return lines[GameRandom.Range(0, lines.Length)];
        int pick = GameRandom.Range(0, lines.Length - 1);
        return lines[pick >= said ? pick + 1 : pick];
    }

    public IEnumerator walkSystem()
    {
        yield return Wait.Seconds(TalkTime);
        playerIsWalking = true;
        isMoving = true;
    }

    /// <summary>
    /// The player's vehicle reaches him. His volume is wider than his body, so the kill comes before the car meets
    /// the body, which is let through: a car driven into a man at speed goes on instead of stopping dead on him.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(TagName.PLAYERCAR) || other.AttachedRigidBody is not { } body) return;
        RunOver(body.Velocity.Length(), other.GetComponentInParent<CarHealth>());
    }

    /// <summary>
    /// A hit by the player's vehicle at a speed: at <see cref="RunOverSpeed"/> or more he dies (crime, or a mission
    /// kill in the spree level); a bus kills from <see cref="BusRunOverSpeed"/> and always adds crime. He dies once,
    /// so a fast bus pays once.
    /// </summary>
    public void RunOver(float speed, CarHealth? vehicle)
    {
        if (npcHealth is null) return;
        if (speed >= RunOverSpeed)
        {
            if (!Kill()) return;
            if (GameManager.currentLevel != LevelManager.Level4) PlayerCrimeManager.CrimeLevel += RunOverCrime;
            else LevelManager.NumberOfNpcKill++;
            MoneyRules.Pay(MoneyRules.PedestrianRunOver);
        }
        else if (speed >= BusRunOverSpeed && vehicle is { vehicleName: BusName })
        {
            if (!Kill()) return;
            PlayerCrimeManager.CrimeLevel += RunOverCrime;
            MoneyRules.Pay(MoneyRules.PedestrianRunOver);
        }
    }

    /// <summary>Dies at once, his body no longer in a car's way.</summary>
    bool Kill()
    {
        if (!npcHealth!.Die()) return false;
        foreach (var collider in SceneObject.GetComponents<Collider>()) collider.Enabled = false;
        return true;
    }
}
