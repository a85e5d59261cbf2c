namespace Shahar.Game.Missions;

public partial class BombBlastEffect
{
    /// <summary>How far the blast throws the camera about at first, metres, and how long that takes to die away, seconds.</summary>
    public float shakeAmplitude = 0.4f;
    public float shakeSeconds = 1.5f;

    [NotCopied] float shake;
    [NotCopied] Vector3 shakeOffset;
    [NotCopied] Transform? shaken;

    void StartShake()
    {
        shake = 1f;
        shaken = Camera.Main?.Transform;
    }

    // NOTE: the offset of the last frame is taken back before the next is added, so the camera's own placing keeps
    // its say and nothing is left over when the shake ends. A disabled component gets no late step, so the shake
    // ends with the story's close at the latest.
    protected override void OnLateFrame()
    {
        if (shaken is null) return;
        if (Alive(shaken.SceneObject)) shaken.LocalPosition -= shakeOffset;
        shakeOffset = Vector3.Zero;
        if (shake <= 0f || !Alive(shaken.SceneObject))
        {
            shaken = null;
            return;
        }
        var wobble = new Vector3(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f));
        shakeOffset = wobble * (shakeAmplitude * shake * shake);
        shaken.LocalPosition += shakeOffset;
        shake = MathF.Max(0f, shake - Time.DeltaTime / MathF.Max(shakeSeconds, 0.01f));
    }
}
