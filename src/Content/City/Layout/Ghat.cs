namespace Shahar.Content.City.Layout;

/// <summary>A flight of steps from the bank down into the water; <see cref="Yaw"/> faces down the steps, towards the water.</summary>
public sealed record Ghat(PlanRect Area, float Yaw, IReadOnlyList<LakeStep> Steps);
