/*
 * Assembles one house as a single mesh by appending coloured boxes and cylinders to one
 * MeshBuilder. Build puts down the wall block first, then the parapet, the shop front, the front
 * windows with one balcony, the side windows and last the roof tank. The helpers share no state
 * beyond the builder they are handed, and each pushed transform is popped before the next part is
 * added. Parts on the front take z = depth / 2 as the wall plane and stand out from it. The random
 * source is drawn from in a fixed order, balcony floor and then tank position, so reordering the
 * draws changes the house a given seed yields.
 */
using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Shapes;

/// <summary>A low-rise house with a shop on the ground floor: windows, floor bands, a balcony, a parapet and a water tank.</summary>
/// <remarks>Its front, on the street, faces +Z; its origin is the middle of its footprint at ground level.</remarks>
public static class BuildingMesh
{
    /// <summary>The height of one floor in metres.</summary>
    public const float FloorHeight = 3.2f;

    /// <summary>The house's walls as a box: its size, centred above the origin.</summary>
    public static Vector3 BodySize(float width, float depth, int floors) => new(width, floors * FloorHeight, depth);

    /// <summary>Builds one house; the random source chooses its details.</summary>
    public static Mesh Build(string name, float width, float depth, int floors, Colour wall, Colour awning, Random random)
    {
        var b = new MeshBuilder();
        var body = BodySize(width, depth, floors);
        float height = body.Y;
        float front = depth * 0.5f;
        b.AddBox(new Vector3(0f, height * 0.5f, 0f), body, BoxFaces.Standing(wall, Palette.Roof));
        AddParapet(b, width, depth, height, Palette.Trim);
        AddShopFront(b, width, front, awning);
        // About one window per 3 m of width, cut down to a whole number: 10 m gives 3, and
        // anything under 6 m gives 1.
        int columns = Math.Max(1, (int)(width / 3f));
        // Next(floors - 1) starts at 0, so 4 floors give a balcony floor of 1 to 3, never the
        // ground floor. A single-storey house gets -1 and uses up no random draw.
        int balconyFloor = floors > 1 ? 1 + random.Next(floors - 1) : -1;
        for (int floor = 1; floor < floors; floor++)
        {
            float y = floor * FloorHeight;
            b.AddBox(new Vector3(0f, y, front + 0.06f), new Vector3(width + 0.1f, 0.16f, 0.12f), Palette.Trim);
            for (int c = 0; c < columns; c++)
                AddWindow(b, new Vector3(Column(c, columns, width), y + 1.55f, front), wall);
            if (floor == balconyFloor) AddBalcony(b, new Vector3(Column(columns / 2, columns, width), y, front), wall);
        }
        for (int floor = 1; floor < floors; floor++)
        {
            // One window on each side wall, turned to face out of it.
            float y = floor * FloorHeight + 1.55f;
            // The quarter turn carries +Z onto +X, so a window set at z = width / 2 lands on the
            // side wall; half the depth would miss it.
            b.PushTransform(Matrix4x4.CreateRotationY(MathF.PI / 2f));
            AddWindow(b, new Vector3(0f, y, width * 0.5f), wall);
            b.PopTransform();
            b.PushTransform(Matrix4x4.CreateRotationY(-MathF.PI / 2f));
            AddWindow(b, new Vector3(0f, y, width * 0.5f), wall);
            b.PopTransform();
        }
        // Keeps the tank's centre at least 1 m inside the walls: at 10 m wide, x stays within 4 m
        // of the middle, and the 0.65 m radius still clears the 0.22 m parapet.
        var tank = new Vector3((random.NextSingle() - 0.5f) * (width - 2f), height, (random.NextSingle() - 0.5f) * (depth - 2f));
        b.AddCylinder(tank, tank + new Vector3(0f, 1.3f, 0f), 0.65f, Palette.Tank, segments: 10);
        b.AddBox(tank + new Vector3(0f, 1.35f, 0f), new Vector3(0.5f, 0.1f, 0.5f), Palette.Tank);
        return b.Build(name);
    }

    /// <summary>
    /// Centre of cell c when the width is split evenly about x = 0: 3 columns over 9 m give -3, 0
    /// and 3.
    /// </summary>
    static float Column(int c, int columns, float width) => (c + 0.5f) / columns * width - width * 0.5f;

    static void AddParapet(MeshBuilder b, float width, float depth, float height, Colour colour)
    {
        const float Thick = 0.22f, Tall = 0.8f;
        float y = height + Tall * 0.5f;
        b.AddBox(new Vector3(0f, y, depth * 0.5f - Thick * 0.5f), new Vector3(width, Tall, Thick), colour);
        b.AddBox(new Vector3(0f, y, -depth * 0.5f + Thick * 0.5f), new Vector3(width, Tall, Thick), colour);
        // Shortened by both thicknesses to fit between the front and back pieces without
        // overlapping at the corners.
        b.AddBox(new Vector3(width * 0.5f - Thick * 0.5f, y, 0f), new Vector3(Thick, Tall, depth - Thick * 2f), colour);
        b.AddBox(new Vector3(-width * 0.5f + Thick * 0.5f, y, 0f), new Vector3(Thick, Tall, depth - Thick * 2f), colour);
    }

    static void AddShopFront(MeshBuilder b, float width, float front, Colour awning)
    {
        float opening = width * 0.7f;
        b.AddBox(new Vector3(0f, 1.3f, front + 0.02f), new Vector3(opening, 2.6f, 0.04f), Palette.Glass);
        b.AddBox(new Vector3(0f, 2.85f, front + 0.04f), new Vector3(opening + 0.4f, 0.5f, 0.08f), Palette.Trim);
        // A striped cloth awning sloping down towards the street.
        int stripes = Math.Max(3, (int)(opening / 0.9f));
        // Stretches the whole number of stripes to cover the full span: an opening of 7 m gives 7
        // stripes of about 1.06 m.
        float stripe = (opening + 0.4f) / stripes;
        for (int i = 0; i < stripes; i++)
        {
            var colour = i % 2 == 0 ? awning : Palette.Trim;
            float x = -opening * 0.5f - 0.2f + stripe * (i + 0.5f);
            // Tilts first, then moves, so each stripe turns about its own centre and its inner
            // edge meets the wall.
            b.PushTransform(Matrix4x4.CreateRotationX(0.35f) * Matrix4x4.CreateTranslation(x, 3.2f, front + 0.7f));
            b.AddBox(Vector3.Zero, new Vector3(stripe, 0.05f, 1.5f), colour);
            b.PopTransform();
        }
    }

    static void AddWindow(MeshBuilder b, Vector3 centre, Colour wall)
    {
        var frame = Colour.Lerp(wall, Palette.Trim, 0.6f);
        b.AddBox(centre + new Vector3(0f, 0f, 0.03f), new Vector3(1.4f, 1.7f, 0.06f), frame);
        // Reaches 1.5 cm beyond the frame's face, so the frame does not hide the glass.
        b.AddBox(centre + new Vector3(0f, 0f, 0.065f), new Vector3(1.1f, 1.4f, 0.02f), Palette.Glass);
        b.AddBox(centre + new Vector3(0f, -0.9f, 0.12f), new Vector3(1.6f, 0.1f, 0.24f), frame);
    }

    static void AddBalcony(MeshBuilder b, Vector3 floorFront, Colour wall)
    {
        var rail = Colour.Lerp(wall, Palette.Trim, 0.3f).Scaled(0.85f);
        b.AddBox(floorFront + new Vector3(0f, 0.08f, 0.55f), new Vector3(2.8f, 0.16f, 1.1f), Palette.Trim);
        b.AddBox(floorFront + new Vector3(0f, 0.6f, 1.08f), new Vector3(2.8f, 0.9f, 0.06f), rail);
        b.AddBox(floorFront + new Vector3(1.37f, 0.6f, 0.55f), new Vector3(0.06f, 0.9f, 1.1f), rail);
        b.AddBox(floorFront + new Vector3(-1.37f, 0.6f, 0.55f), new Vector3(0.06f, 0.9f, 1.1f), rail);
    }
}
