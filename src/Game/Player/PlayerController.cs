/*
 * Turns stick or keyboard input into camera-relative steps of the CharacterMover, and times the
 * foot and swimming sounds by the distance really covered. Each frame OnFrame first checks for
 * death and for scriptIsEnable, then turns an armed player with the camera, then runs AudioManager
 * and last move. The static fields publish speed, swimming and ground contact, which
 * AnimationUpdate reads for the animator. OnStart must find the mover and the camera first; until
 * then movement falls back on the player's own axes and the mover calls are skipped.
 */
using System.Collections;
using Shahar.Engine.Hud;

namespace Shahar.Game.Player;

/// <summary>Moves the player on foot relative to the camera: walking, running, jumping, falling, and footstep sounds.</summary>
public class PlayerController : Behaviour
{
    /// <summary>The frame time the jump force was tuned at: the hop lifts by this much of it at any frame rate.</summary>
    const float JumpFrame = 1f / 60f;

    public static CharacterMover? charactercontroller;
    public static float PlayercurrentSpeed;
    public static bool scriptIsEnable;
    public static bool PlayerInACar;
    public static bool PlayerIsSwimming;

    public float runSpeed = 5f;
    public float MovingSpeed = 2f;
    public float walkSpeed = 3f;
    readonly float speedSmoothTime = 0f;
    float speedSmoothVelocity;
    public float rotationSpeed = 0.1f;
    public float gravity = 3f;
    public float jumpForce = 5f;
    public Transform? mainCameraTransform;
    public SceneObject? cMCamera;
    public GunController? gunController;
    public float playerRotatingdelay = 0.5f;
    public AnimationUpdate? animationUpdate;
    public AudioClip? footSound;
    public AudioClip? SwimmingSound;
    public AudioSource? audioSource;
    public Vector3 lastPos;
    public float currentMagnitudeSpeed;
    public float currenAudioWalkAndRunTimer = 1f;
    public float currenAudioSwimmingTimer = 3f;
    public float maxAudioSwimmingTime = 2f;
    public float maxAudioWalkTime = 2f;
    public float maxAudioRunTime = 2f;
    public float HorizontalInput;
    public float VerticalInput;
    public bool p_Jump;
    public OnScreenJoystick? joystick;
    public FXButton? Jumpbutton;

    static PlayerController() => ResetStatics();

    /// <summary>
    /// Static state outlasts the component, so it is put back by hand. scriptIsEnable must return
    /// to true, since false holds the player still.
    /// </summary>
    internal static void ResetStatics()
    {
        charactercontroller = null;
        PlayercurrentSpeed = 0f;
        scriptIsEnable = true;
        PlayerInACar = false;
        PlayerIsSwimming = false;
    }

    public void scriptDisable(float time)
    {
        scriptIsEnable = false;
        StartRoutine(scriptOnOFF(time));
    }

    public IEnumerator scriptOnOFF(float time)
    {
        yield return Wait.Seconds(time);
        scriptIsEnable = true;
    }

    public void scriptEnable() => scriptIsEnable = true;

    protected override void OnStart()
    {
        Input.CursorLocked = true;
        mainCameraTransform = SceneObject.FindWithTag(TagName.MAINCAMERA)?.Transform;
        cMCamera = SceneObject.FindWithTag(TagName.CMCAMERA);
        charactercontroller = GetComponent<CharacterMover>();
        MovingSpeed = walkSpeed;
        CameraMiniMap.TargetPosition = SceneObject;
        animationUpdate = GetComponent<AnimationUpdate>();
        audioSource = GetComponent<AudioSource>();
        lastPos = Transform.Position;
    }

    protected override void OnFrame()
    {
        if (GameManager.mainPlayerDied) return;
        if (!scriptIsEnable)
        {
            charactercontroller?.Move(Vector3.Zero);
            return;
        }
        if (GunController.holdingGun && cMCamera is not null)
        {
            var target = Angles.Yaw(cMCamera.Transform.LocalEulerAngles.Y);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target, playerRotatingdelay);
        }
        // Sounds come before the move, so the speed measured is what the previous move achieved,
        // after any wall stopped it.
        AudioManager();
        move();
    }

    public void move()
    {
        float h, v;
        if (GameManager.MobilePlatfrom)
        {
            h = HorizontalInput = joystick?.Horizontal ?? 0f;
            v = VerticalInput = joystick?.Vertical ?? 0f;
            p_Jump = Jumpbutton?.Pressed ?? false;
        }
        else
        {
            h = Input.GetAxis(Direction.HORIZONTAL_);
            v = Input.GetAxis(Direction.VERTICAL_);
            p_Jump = Input.GetKeyDown(Key.Space);
        }

        var forward = Flat.Direction(mainCameraTransform?.Forward ?? Transform.Forward);
        var right = Flat.Direction(mainCameraTransform?.Right ?? Transform.Right);
        var direction = v * forward + h * right;
        // A zero vector cannot be normalized, so no input stays zero. Otherwise the length becomes
        // 1 and the tilt of the stick counts only in targetSpeed.
        direction = direction.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(direction);

        float dt = Time.DeltaTime;
        bool grounded = charactercontroller?.IsGrounded ?? false;
        // The hop is one frame's lift; scaled by the frame time it would be twice as high at half the frame rate.
        float rise = 0f;
        if (p_Jump && grounded)
        {
            // Already a distance, not a speed: a jumpForce of 5 lifts him 5/60, about 0.083 units,
            // in this one frame.
            rise = jumpForce * JumpFrame;
            animationUpdate?.jump();
        }
        // rise starts from zero each frame, so he falls at a steady rate instead of accelerating:
        // gravity 3 over a 0.02 second frame gives 0.06 units. Swimming switches the fall off.
        if (!grounded && !PlayerIsSwimming) rise -= gravity * dt;

        // Without input there is no heading to look along, so he keeps the way he faces.
        if (direction.LengthSquared() >= 1e-10f)
        {
            var look = Transform.LookRotation(direction, Vector3.UnitY);
            Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(Transform.Rotation, look, rotationSpeed));
        }

        // The tilt sets the pace: h 0 and v 0.5 with MovingSpeed 5 give 2.5 units a second.
        float targetSpeed = MathF.Sqrt(h * h + v * v) * MovingSpeed;
        PlayercurrentSpeed = Smoothing.SmoothDamp(PlayercurrentSpeed, targetSpeed, ref speedSmoothVelocity, speedSmoothTime, Time.DeltaTime);

        // The walk is a speed and needs dt, while rise below is already this frame's distance and
        // must not be scaled again. With no input direction is zero, so he stops whatever
        // PlayercurrentSpeed still holds.
        charactercontroller?.Move(direction * (PlayercurrentSpeed * dt));
        charactercontroller?.Move(new Vector3(0f, rise, 0f));
        movementManager();
    }

    /// <summary>
    /// Called at the end of each move, so the walkSpeed set in OnStart serves the first move and
    /// runSpeed the later ones, unless other code sets MovingSpeed.
    /// </summary>
    public void movementManager() => MovingSpeed = runSpeed;

    /// <summary>The character meets a pedestrian's volume: one who is neither chasing him nor running may speak.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(TagName.NPC) && other.GetComponent<NPCController>() is { followPlayer: false, runAway: false } npc)
            npc.MainPlayerTouch();
    }

    public void AudioManager()
    {
        var position = Transform.Position;
        float dt = Time.DeltaTime;
        // Distance since the last call over the frame time: 0.1 units in 0.02 seconds is 5 a
        // second. A zero frame time would divide by zero, so it counts as 0 and the method leaves
        // before any sound.
        float speed = dt > 0f ? Vector3.Distance(position, lastPos) / dt : 0f;
        lastPos = position;
        if (dt <= 0f || audioSource is null) return;
        currentMagnitudeSpeed = speed;

        if (PlayerIsSwimming)
        {
            if (SoundBand.Swim.Holds(speed))
                Step(SwimmingSound, SoundBand.Swim, ref currenAudioSwimmingTimer, maxAudioSwimmingTime);
            if (speed <= SoundBand.SwimStill) audioSource.Stop();
            return;
        }
        // Exact comparison works because MovingSpeed is assigned straight from these two fields.
        // Any other value plays no footsteps, and when both are equal the walking band is used.
        if (MovingSpeed == walkSpeed)
        {
            if (SoundBand.Walk.Holds(speed)) Step(footSound, SoundBand.Walk, ref currenAudioWalkAndRunTimer, maxAudioWalkTime);
        }
        else if (MovingSpeed == runSpeed)
        {
            if (SoundBand.Run.Holds(speed)) Step(footSound, SoundBand.Run, ref currenAudioWalkAndRunTimer, maxAudioRunTime);
        }
    }

    /// <summary>
    /// The timer grows only on calls made while the speed lies in the band, so standing still
    /// pauses it. By default the swimming timer starts at 3 against an interval of 2 and sounds on
    /// the first call, while the walking timer starts at 1 and needs another second. Walking and
    /// running share one timer.
    /// </summary>
    void Step(AudioClip? clip, SoundBand band, ref float timer, float interval)
    {
        audioSource!.Clip = clip;
        audioSource.Volume = GameRandom.Range(band.Quietest, 1f);
        timer += Time.DeltaTime;
        if (timer < interval) return;
        timer = 0f;
        audioSource.Play();
    }
}
