using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Host.Scripting;

/// <summary>
/// <c>camera X Y Z YAW PITCH</c>: puts the main camera at a point looking along a yaw (degrees, 0 north, 90 east) and a
/// pitch (degrees, positive looks down), after every later frame's logic until the run ends or <c>camera follow</c>
/// gives it back to the game, for screenshots.
/// </summary>
public sealed class CameraCommand(Vector3? position, float yaw, float pitch) : IScriptCommand
{
    /// <summary>The word that gives the camera back.</summary>
    public const string Follow = "follow";

    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        if (args.Count == 1 && args.Word(0) == Follow) return new CameraCommand(null, 0f, 0f);
        args.Expect(5, 5, "X Y Z in metres, then YAW and PITCH in degrees, or follow");
        var at = new Vector3(args.Number(0, "X"), args.Number(1, "Y"), args.Number(2, "Z"));
        return new CameraCommand(at, args.Number(3, "YAW"), args.Number(4, "PITCH", -90f, 90f));
    }

    /// <summary>The turn of a camera looking along the yaw and pitch.</summary>
    public static Quaternion Facing(float yaw, float pitch) => EulerAngles.ToQuaternion(new Vector3(pitch, yaw, 0f));

    /// <inheritdoc />
    public void Apply(ScriptContext context)
    {
        if (position is { } at) context.HoldCamera(at, Facing(yaw, pitch));
        else context.ReleaseCamera();
    }
}
