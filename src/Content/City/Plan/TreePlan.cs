/*
 * Adds one tree, taking scale, turn and a number from 0 to 3 in that order from the draft's shared
 * random sequence, so another draw here shifts later ones.
 */
using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>Plants trees with a trunk collider sized to the kind.</summary>
static class TreePlan
{
    public static int Shade(CityDraft draft, Vector3 at, PropKind kind)
    {
        float scale = draft.Random.Range(0.8f, 1.25f);
        // Only the trunk's width follows the scale: a banyan at 1.25 gets 2.
        float trunk = kind switch
        {
            PropKind.BanyanTree => 1.6f,
            PropKind.NeemTree => 0.7f,
            PropKind.CypressTree => 0.4f,
            _ => 0.35f,
        } * scale;
        return draft.AddProp(kind, at, draft.Random.Range(0f, 360f), scale, draft.Random.Next(4), null,
            new Vector3(trunk, 3f, trunk), SolidKind.TreeTrunk);
    }
}
