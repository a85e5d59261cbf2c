namespace Shahar.Content.Characters;

/// <summary>The measures of one way of moving the legs and arms in a cycle of two steps (walk, run, flee).</summary>
/// <param name="Thigh">Swing of the thighs either side of their middle, in degrees.</param>
/// <param name="ThighMiddle">Where the thighs swing about (negative is forward).</param>
/// <param name="KneeLoad">Knee bend as the foot takes the weight.</param>
/// <param name="KneeSwing">Knee bend as the leg swings through.</param>
/// <param name="PushOff">How far the toes point down as the foot leaves the ground.</param>
/// <param name="Arm">Swing of the arms either side of their middle.</param>
/// <param name="ArmMiddle">Where the arms swing about (negative is forward).</param>
/// <param name="ArmSpread">How far the arms are held out from the body.</param>
/// <param name="Elbow">Elbow bend with the arm back.</param>
/// <param name="ElbowSwing">Further elbow bend as the arm comes forward.</param>
/// <param name="Twist">Turn of the pelvis with each step (the shoulders turn against it).</param>
/// <param name="Sway">Sideways shift of the hips over the standing foot, in metres.</param>
/// <param name="Lean">Forward lean of the upper body.</param>
/// <param name="Flight">Lift of the whole body between two steps, in metres (running).</param>
internal readonly record struct Stride(
    float Thigh, float ThighMiddle, float KneeLoad, float KneeSwing, float PushOff,
    float Arm, float ArmMiddle, float ArmSpread, float Elbow, float ElbowSwing,
    float Twist, float Sway, float Lean, float Flight)
{
    /// <summary>A brisk walk, about 2 m/s.</summary>
    public static Stride Walk => new(22f, -4f, 12f, 58f, 26f, 17f, 3f, 6f, 12f, 14f, 5f, 0.018f, 3f, 0f);

    /// <summary>A run, about 5 m/s.</summary>
    public static Stride Run => new(36f, -10f, 30f, 105f, 34f, 36f, -10f, 12f, 78f, 18f, 9f, 0.01f, 11f, 0.03f);

    /// <summary>A panicked run away, arms thrown up and out.</summary>
    public static Stride Flee => new(38f, -14f, 24f, 92f, 30f, 24f, -40f, 32f, 55f, 25f, 8f, 0.014f, 7f, 0.025f);

}
