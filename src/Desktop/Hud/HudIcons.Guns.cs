/*
 * Adds the side-view gun pictures to the icon table. AddGuns runs while Icons() fills the table
 * and only stores lambdas; the shapes are drawn later, once Draw has set the origin, size, aspect
 * and colour and calls the stored painter. Coordinates run from 0 to 1 both ways, with x stretched
 * by the aspect of 2 stored beside each painter. A gun is built from overlapping shapes in one
 * colour, so it reads by its outline.
 */
using Shahar.Content.Hud;

namespace Shahar.Desktop.Hud;

public static partial class HudIcons
{
    // Side views with the muzzle to the right, in a square stretched to twice its width.
    static void AddGuns(Dictionary<string, (Action Paint, float Aspect)> all)
    {
        // With an aspect of 2, x counts double but stroke widths do not: in a 200 by 100 box the
        // size is 100, so a step of 0.1 is 20 pixels across and 10 down.
        all.Add(IconName.GunAk, (() =>
        {
            Polygon((0.03f, 0.44f), (0.24f, 0.41f), (0.24f, 0.55f), (0.05f, 0.64f));
            Box(0.23f, 0.38f, 0.36f, 0.14f, 0.03f);
            Box(0.58f, 0.38f, 0.17f, 0.09f, 0.03f);
            Line(0.05f, (0.74f, 0.42f), (0.97f, 0.42f));
            Box(0.9f, 0.31f, 0.015f, 0.1f, 0.005f);
            Polygon((0.45f, 0.5f), (0.53f, 0.5f), (0.58f, 0.78f), (0.5f, 0.8f));
            Polygon((0.3f, 0.5f), (0.36f, 0.5f), (0.33f, 0.7f), (0.27f, 0.69f));
        }, 2f));
        all.Add(IconName.GunM4, (() =>
        {
            Box(0.03f, 0.4f, 0.14f, 0.13f, 0.03f);
            Line(0.05f, (0.16f, 0.44f), (0.24f, 0.44f));
            Box(0.22f, 0.37f, 0.33f, 0.14f, 0.03f);
            Box(0.25f, 0.3f, 0.26f, 0.05f, 0.02f);
            Box(0.54f, 0.38f, 0.22f, 0.1f, 0.04f);
            Line(0.04f, (0.75f, 0.43f), (0.97f, 0.43f));
            Polygon((0.4f, 0.5f), (0.48f, 0.5f), (0.5f, 0.76f), (0.42f, 0.76f));
            Polygon((0.27f, 0.5f), (0.33f, 0.5f), (0.3f, 0.72f), (0.24f, 0.71f));
        }, 2f));
        all.Add(IconName.GunAug, (() =>
        {
            Box(0.06f, 0.38f, 0.66f, 0.17f, 0.07f);
            Box(0.34f, 0.24f, 0.24f, 0.08f, 0.04f);
            // The two posts start at 0.31, inside the box above, which ends at 0.32, and reach the
            // top of the body at 0.38; shorter ones would leave the upper box floating.
            Line(0.035f, (0.4f, 0.31f), (0.4f, 0.38f));
            Line(0.035f, (0.52f, 0.31f), (0.52f, 0.38f));
            Line(0.045f, (0.71f, 0.45f), (0.97f, 0.45f));
            Polygon((0.58f, 0.54f), (0.64f, 0.54f), (0.63f, 0.74f), (0.57f, 0.74f));
            Polygon((0.2f, 0.54f), (0.29f, 0.54f), (0.3f, 0.76f), (0.21f, 0.77f));
            Polygon((0.42f, 0.54f), (0.48f, 0.54f), (0.46f, 0.72f), (0.4f, 0.71f));
        }, 2f));
        all.Add(IconName.GunM6, (() =>
        {
            Polygon((0.02f, 0.42f), (0.2f, 0.38f), (0.2f, 0.55f), (0.03f, 0.62f));
            Box(0.19f, 0.35f, 0.38f, 0.17f, 0.03f);
            Line(0.04f, (0.28f, 0.31f), (0.46f, 0.31f));
            Box(0.33f, 0.52f, 0.16f, 0.2f, 0.04f);
            Box(0.56f, 0.37f, 0.2f, 0.1f, 0.02f);
            Line(0.05f, (0.75f, 0.42f), (0.98f, 0.42f));
            Line(0.03f, (0.8f, 0.45f), (0.74f, 0.72f));
            Line(0.03f, (0.8f, 0.45f), (0.87f, 0.72f));
        }, 2f));
        all.Add(IconName.GunSniper, (() =>
        {
            Polygon((0.02f, 0.46f), (0.22f, 0.43f), (0.22f, 0.55f), (0.04f, 0.64f));
            Box(0.21f, 0.42f, 0.25f, 0.11f, 0.03f);
            Line(0.035f, (0.45f, 0.46f), (0.99f, 0.46f));
            Box(0.24f, 0.27f, 0.26f, 0.08f, 0.04f);
            Box(0.21f, 0.25f, 0.05f, 0.12f, 0.02f);
            Line(0.03f, (0.3f, 0.34f), (0.3f, 0.42f));
            Line(0.03f, (0.44f, 0.34f), (0.44f, 0.42f));
            Polygon((0.28f, 0.53f), (0.34f, 0.53f), (0.31f, 0.72f), (0.25f, 0.71f));
            Line(0.025f, (0.78f, 0.48f), (0.74f, 0.72f));
            Line(0.025f, (0.78f, 0.48f), (0.83f, 0.72f));
        }, 2f));
    }
}
