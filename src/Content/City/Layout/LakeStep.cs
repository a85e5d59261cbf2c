namespace Shahar.Content.City.Layout;

/// <summary>One step of a ghat: its tread on the plan and the height of its top.</summary>
public sealed record LakeStep(PlanRect Tread, float Top);
