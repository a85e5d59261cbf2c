using System.Text;
using System.Text.Json;
using Shahar.Engine.Platform;

namespace Shahar.Engine.Input;

/// <summary>
/// Which keys, mouse buttons and gamepad parts press which on-screen controls, which ones move the on-screen
/// joystick, and how fast the mouse and the right stick drag the look panel; kept as a JSON file the player may edit.
/// </summary>
public sealed record ControlBindings
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "controls.json";

    /// <summary>The control name of the full-screen look panel, which mouse motion and the right stick drag.</summary>
    public const string LookControl = "look";

    /// <summary>The control name of the movement joystick, which the move keys and the left stick push.</summary>
    public const string MoveControl = "move";

    const int FormatVersion = 1;
    const int LongestFile = 64 * 1024;

    /// <summary>The pressable controls, in file order.</summary>
    public required IReadOnlyList<ControlBinding> Controls { get; init; }

    /// <summary>Inputs that push the joystick up.</summary>
    public IReadOnlyList<BindingInput> MoveUp { get; init; } = [];

    /// <summary>Inputs that push the joystick down.</summary>
    public IReadOnlyList<BindingInput> MoveDown { get; init; } = [];

    /// <summary>Inputs that push the joystick left.</summary>
    public IReadOnlyList<BindingInput> MoveLeft { get; init; } = [];

    /// <summary>Inputs that push the joystick right.</summary>
    public IReadOnlyList<BindingInput> MoveRight { get; init; } = [];

    /// <summary>Look-panel pixels dragged per pixel of mouse motion.</summary>
    public float MouseLook { get; init; } = 1f;

    /// <summary>Look-panel pixels dragged per second with the right stick fully over.</summary>
    public float StickLook { get; init; } = 900f;

    /// <summary>The binding of a control, or null.</summary>
    public ControlBinding? Find(string control)
    {
        foreach (var c in Controls)
            if (c.Control == control) return c;
        return null;
    }

    /// <summary>
    /// The bindings in a file: written with the defaults when missing; the defaults, with the problem told, when it
    /// cannot be read. Controls the file leaves out keep their defaults.
    /// </summary>
    public static ControlBindings Load(string path, ControlBindings defaults, out string? problem)
    {
        problem = null;
        try
        {
            if (!File.Exists(path))
            {
                AtomicFile.WriteAllBytes(path, Encoding.UTF8.GetBytes(defaults.ToJson()));
                return defaults;
            }
            return Parse(JsonObjectFile.ReadText(path, LongestFile), defaults);
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            problem = $"{path}: {e.Message}; the default controls are used";
            return defaults;
        }
    }

    /// <summary>Reads the file's text over the defaults; throws <see cref="FormatException"/> saying what is wrong.</summary>
    public static ControlBindings Parse(string json, ControlBindings defaults) => JsonObjectFile.Parse(json, root =>
    {
        var result = defaults;
        foreach (var property in root.EnumerateObject())
        {
            result = property.Name switch
            {
                "version" => CheckVersion(property.Value, result),
                "controls" => result with { Controls = ReadControls(property.Value, result.Controls) },
                "move" => ReadMove(property.Value, result),
                "mouseLook" => result with { MouseLook = ReadSpeed(property) },
                "stickLook" => result with { StickLook = ReadSpeed(property) },
                _ => throw new FormatException($"unknown setting \"{property.Name}\""),
            };
        }
        return result;
    });

    /// <summary>The bindings as the file writes them.</summary>
    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", FormatVersion);
            w.WriteStartObject("controls");
            foreach (var c in Controls) WriteInputs(w, c.Control, c.Inputs);
            w.WriteEndObject();
            w.WriteStartObject("move");
            WriteInputs(w, "up", MoveUp);
            WriteInputs(w, "down", MoveDown);
            WriteInputs(w, "left", MoveLeft);
            WriteInputs(w, "right", MoveRight);
            w.WriteEndObject();
            w.WriteNumber("mouseLook", MouseLook);
            w.WriteNumber("stickLook", StickLook);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    static ControlBindings CheckVersion(JsonElement value, ControlBindings result)
    {
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out int v) || v != FormatVersion)
            throw new FormatException($"\"version\" must be {FormatVersion}");
        return result;
    }

    static List<ControlBinding> ReadControls(JsonElement value, IReadOnlyList<ControlBinding> defaults)
    {
        if (value.ValueKind != JsonValueKind.Object) throw new FormatException("\"controls\" must be an object of control names");
        var controls = new List<ControlBinding>(defaults);
        foreach (var property in value.EnumerateObject())
        {
            if (property.Name.Length == 0) throw new FormatException("a control has an empty name");
            var binding = new ControlBinding(property.Name, ReadInputs(property.Value, property.Name));
            int at = controls.FindIndex(c => c.Control == property.Name);
            if (at >= 0) controls[at] = binding;
            else controls.Add(binding);
        }
        return controls;
    }

    static ControlBindings ReadMove(JsonElement value, ControlBindings result)
    {
        if (value.ValueKind != JsonValueKind.Object) throw new FormatException("\"move\" must be an object with up, down, left and right");
        foreach (var property in value.EnumerateObject())
        {
            var inputs = ReadInputs(property.Value, "move." + property.Name);
            result = property.Name switch
            {
                "up" => result with { MoveUp = inputs },
                "down" => result with { MoveDown = inputs },
                "left" => result with { MoveLeft = inputs },
                "right" => result with { MoveRight = inputs },
                _ => throw new FormatException($"\"move\" has no direction \"{property.Name}\""),
            };
        }
        return result;
    }

    static BindingInput[] ReadInputs(JsonElement value, string what)
    {
        if (value.ValueKind != JsonValueKind.Array) throw new FormatException($"\"{what}\" must be a list of input names");
        var inputs = new List<BindingInput>();
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String || !BindingInput.TryParse(item.GetString()!, out var input))
                throw new FormatException($"\"{what}\" has an unknown input {item.GetRawText()}");
            inputs.Add(input);
        }
        return [.. inputs];
    }

    static float ReadSpeed(JsonProperty property)
    {
        if (property.Value.ValueKind != JsonValueKind.Number || !property.Value.TryGetSingle(out float v) || !float.IsFinite(v) || v < 0f)
            throw new FormatException($"\"{property.Name}\" must be a number of zero or more");
        return v;
    }

    static void WriteInputs(Utf8JsonWriter w, string name, IReadOnlyList<BindingInput> inputs)
    {
        w.WriteStartArray(name);
        foreach (var input in inputs) w.WriteStringValue(input.Name);
        w.WriteEndArray();
    }
}
