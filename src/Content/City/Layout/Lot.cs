namespace Shahar.Content.City.Layout;

/// <summary>A plot along a block's edge; <see cref="Yaw"/> faces the street; <see cref="Building"/> is -1 when empty.</summary>
public sealed record Lot(PlanRect Area, float Yaw, int Building);
