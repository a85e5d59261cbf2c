/*
 * Adds icons for places, people and touch controls to the icon table, and draws the wide city
 * skyline. AddPlaces only stores painters; Draw later sets the origin, size, aspect and colour
 * they read, then runs the one asked for. Skyline is stored as a method rather than a lambda, with
 * an aspect of 2.4, so a step in x covers 2.4 times the pixels of the same step in y.
 */
using System.Numerics;
using Raylib_cs;
using Shahar.Content.Hud;

namespace Shahar.Desktop.Hud;

public static partial class HudIcons
{
    static void AddPlaces(Dictionary<string, (Action Paint, float Aspect)> all)
    {
        all.Add(IconName.Shop, (() =>
        {
            Box(0.22f, 0.36f, 0.56f, 0.48f, 0.07f);
            // The half ring from 180 to 360 degrees is the upper one, so the handle stands on the
            // box's top edge at 0.36.
            Arc(0.5f, 0.36f, 0.15f, 0.07f, 180f, 360f);
        }, 1f));
        all.Add(IconName.Portrait, (() =>
        {
            Dot(0.5f, 0.34f, 0.17f);
            Polygon((0.16f, 0.9f), (0.22f, 0.64f), (0.38f, 0.56f), (0.62f, 0.56f), (0.78f, 0.64f), (0.84f, 0.9f));
        }, 1f));
        all.Add(IconName.Badge, (() =>
        {
            Polygon((0.5f, 0.12f), (0.8f, 0.24f), (0.76f, 0.56f), (0.5f, 0.88f), (0.24f, 0.56f), (0.2f, 0.24f));
        }, 1f));
        all.Add(IconName.Train, (() =>
        {
            Frame(0.26f, 0.14f, 0.48f, 0.58f, 0.07f);
            Box(0.34f, 0.24f, 0.32f, 0.18f, 0.04f);
            Dot(0.37f, 0.58f, 0.05f);
            Dot(0.63f, 0.58f, 0.05f);
            Line(0.06f, (0.34f, 0.76f), (0.22f, 0.9f));
            Line(0.06f, (0.66f, 0.76f), (0.78f, 0.9f));
        }, 1f));
        all.Add(IconName.Helicopter, (() =>
        {
            Line(0.06f, (0.14f, 0.22f), (0.86f, 0.22f));
            Line(0.05f, (0.5f, 0.22f), (0.5f, 0.34f));
            Dot(0.42f, 0.5f, 0.17f);
            Line(0.07f, (0.55f, 0.48f), (0.88f, 0.44f));
            Line(0.05f, (0.88f, 0.34f), (0.88f, 0.54f));
            Line(0.05f, (0.26f, 0.8f), (0.62f, 0.8f));
        }, 1f));
        all.Add(IconName.Player, (() =>
        {
            // Two mirrored halves share the edge from the tip (0.5, 0.12) to the notch (0.5,
            // 0.66), which keeps the tail hollow. One polygon started at a tail corner would fill
            // the notch, because Polygon fans out from its first point.
            Polygon((0.5f, 0.12f), (0.8f, 0.84f), (0.5f, 0.66f));
            Polygon((0.5f, 0.12f), (0.5f, 0.66f), (0.2f, 0.84f));
        }, 1f));
        all.Add(IconName.Pedal, (() =>
        {
            Frame(0.3f, 0.1f, 0.4f, 0.8f, 0.06f);
            for (int i = 0; i < 4; i++) Line(0.05f, (0.4f, 0.28f + i * 0.15f), (0.6f, 0.28f + i * 0.15f));
        }, 1f));
        all.Add(IconName.Brake, (() =>
        {
            Frame(0.2f, 0.26f, 0.6f, 0.48f, 0.06f);
            for (int i = 0; i < 3; i++) Line(0.05f, (0.32f, 0.38f + i * 0.12f), (0.68f, 0.38f + i * 0.12f));
        }, 1f));
        all.Add(IconName.Skyline, (Skyline, 2.4f));
    }

    // The city against the sky: houses and water tanks either side of a domed monument with four minarets.
    static void Skyline()
    {
        (float X, float W, float H)[] houses =
        [
            (0.02f, 0.07f, 0.3f), (0.085f, 0.05f, 0.42f), (0.13f, 0.08f, 0.24f), (0.2f, 0.06f, 0.36f), (0.26f, 0.05f, 0.28f),
            (0.7f, 0.06f, 0.3f), (0.76f, 0.08f, 0.44f), (0.84f, 0.05f, 0.26f), (0.89f, 0.08f, 0.38f),
        ];
        foreach (var (x, w, h) in houses) Box(x, 0.9f - h, w, h, 0.004f);
        // The tank's foot, 0.43 + 0.05, meets the second house's roof at 0.9 - 0.42 = 0.48, so the
        // two must be moved together.
        Box(0.095f, 0.43f, 0.03f, 0.05f, 0.01f);
        Box(0.79f, 0.41f, 0.03f, 0.05f, 0.01f);
        // The monument: plinth, hall, dome and its finial, and the minarets at the corners.
        Box(0.32f, 0.8f, 0.36f, 0.1f, 0.005f);
        Box(0.4f, 0.56f, 0.2f, 0.25f, 0.005f);
        Dot(0.5f, 0.46f, 0.16f);
        Triangle(At(0.5f, 0.16f), At(0.47f, 0.34f), At(0.53f, 0.34f));
        foreach (float x in (ReadOnlySpan<float>)[0.33f, 0.64f])
        {
            Box(x, 0.36f, 0.03f, 0.45f, 0.005f);
            Dot(x + 0.015f, 0.35f, 0.025f);
        }
        // A line of ground under it all.
        Raylib.DrawRectangleRec(new Rectangle(At(0f, 0.9f), aspect * size, 0.03f * size), colour);
    }
}
