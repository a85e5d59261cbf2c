using System.Numerics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content.Places;

/// <summary>
/// A painted board on a dark frame, made once and placed as often as wanted: its face looks along the object's forward,
/// and a two-sided board reads the right way round from the back too. Its width follows the picture.
/// </summary>
sealed class PaintedBoard
{
    readonly Mesh face;
    readonly Mesh frame;
    readonly Material picture;

    public PaintedBoard(string name, Texture painting, float height, bool twoSided = false)
    {
        Height = height;
        Width = height * painting.Width / painting.Height;
        float x = Width * 0.5f, y = height * 0.5f, z = 0.06f;
        var b = new MeshBuilder();
        // Corners from the top left as the board is seen (facing it, +x is on the left), so the picture reads the right way.
        b.AddQuad(new(x, y, z), new(-x, y, z), new(-x, -y, z), new(x, -y, z), Vector3.UnitZ, Colour.White);
        if (twoSided) b.AddQuad(new(-x, y, -z), new(x, y, -z), new(x, -y, -z), new(-x, -y, -z), -Vector3.UnitZ, Colour.White);
        face = b.Build(name);
        b.Clear();
        b.AddBox(Vector3.Zero, new Vector3(Width + 0.16f, height + 0.16f, 0.1f), new Colour(0.22f, 0.22f, 0.24f));
        frame = b.Build(name + " frame");
        picture = new Material(name) { Texture = painting };
    }

    public float Width { get; }
    public float Height { get; }

    /// <summary>The board below a parent, centred on a point of the parent's frame.</summary>
    public SceneObject Place(SceneObject parent, string name, Vector3 localCentre, Quaternion? localTurn = null)
    {
        var board = PlaceKit.Drawn(parent, name, frame, PlaceKit.Painted, localCentre);
        if (localTurn is { } turn) board.Transform.LocalRotation = turn;
        PlaceKit.Drawn(board, "Face", face, picture, Vector3.Zero);
        return board;
    }
}
