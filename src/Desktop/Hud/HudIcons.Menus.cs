/*
 * Adds the square menu icons to the icon table as painters that Draw runs later, against the
 * placement it has just set.
 */
using Shahar.Content.Hud;

namespace Shahar.Desktop.Hud;

public static partial class HudIcons
{
    static void AddMenus(Dictionary<string, (Action Paint, float Aspect)> all)
    {
        all.Add(IconName.Play, (() => Triangle(At(0.32f, 0.2f), At(0.32f, 0.8f), At(0.8f, 0.5f)), 1f));
        all.Add(IconName.Home, (() =>
        {
            Triangle(At(0.14f, 0.5f), At(0.5f, 0.16f), At(0.86f, 0.5f));
            Box(0.24f, 0.48f, 0.52f, 0.36f, 0.03f);
        }, 1f));
        all.Add(IconName.Power, (() =>
        {
            // Angles run clockwise from the right, so -60 to 240 leaves a 60 degree gap centred on
            // straight up, where the stroke below passes through.
            Arc(0.5f, 0.54f, 0.28f, 0.08f, -60f, 240f);
            Line(0.08f, (0.5f, 0.14f), (0.5f, 0.48f));
        }, 1f));
        all.Add(IconName.Keyboard, (() =>
        {
            Frame(0.08f, 0.26f, 0.84f, 0.48f, 0.06f);
            for (int row = 0; row < 2; row++)
                for (int key = 0; key < 5; key++)
                    Box(0.19f + key * 0.13f, 0.35f + row * 0.11f, 0.08f, 0.07f, 0.015f);
            Line(0.06f, (0.32f, 0.62f), (0.68f, 0.62f));
        }, 1f));
    }
}
