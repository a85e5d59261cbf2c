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

    /// <summary>The fastest mouse look the file may ask for, in look-panel pixels per pixel of motion.</summary>
    public const float MostMouseLook = 20f;

    /// <summary>The fastest stick look the file may ask for, in look-panel pixels per second.</summary>
    public const float MostStickLook = 20000f;

    /// <summary>
    /// The bindings in a file: written with the defaults when missing (when the folder takes it); the defaults, with
    /// the problem told, when it cannot be read. Controls the file leaves out, and entries it gets wrong, keep their
    /// defaults, and each wrong entry is told; so are bindings that work against each other.
    /// </summary>
    public static ControlBindings Load(string path, ControlBindings defaults, out IReadOnlyList<string> problems)
    {
        var found = new List<string>();
        problems = found;
        try
        {
            if (!File.Exists(path))
            {
                TryWrite(path, defaults);
                return defaults;
            }
            var loaded = Parse(JsonObjectFile.ReadText(path, LongestFile), defaults, found);
            for (int i = 0; i < found.Count; i++) found[i] = $"{path}: {found[i]}";
            return loaded;
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            found.Clear();
            found.Add($"{path}: {e.Message}; the default controls are used");
            return defaults;
        }
    }

    /// <summary>
    /// Reads the file's text over the defaults. A file that is not one JSON object of this version throws
    /// <see cref="FormatException"/>; a wrong entry is added to the problems and keeps its default.
    /// </summary>
    public static ControlBindings Parse(string json, ControlBindings defaults, List<string> problems) => JsonObjectFile.Parse(json, root =>
    {
        var result = defaults;
        foreach (var property in root.EnumerateObject())
        {
            if (property.Name == "version") CheckVersion(property.Value);
        }
        foreach (var property in root.EnumerateObject())
        {
            result = property.Name switch
            {
                "version" => result,
                "controls" => result with { Controls = ReadControls(property.Value, result.Controls, problems) },
                "move" => ReadMove(property.Value, result, problems),
                "mouseLook" => result with { MouseLook = ReadSpeed(property, MostMouseLook, result.MouseLook, problems) },
                "stickLook" => result with { StickLook = ReadSpeed(property, MostStickLook, result.StickLook, problems) },
                _ => Skip(result, problems, $"unknown setting \"{property.Name}\" is left out"),
            };
        }
        ReportCancelling("up", result.MoveUp, "down", result.MoveDown, problems);
        ReportCancelling("left", result.MoveLeft, "right", result.MoveRight, problems);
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

    static void CheckVersion(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out int v) || v != FormatVersion)
            throw new FormatException($"\"version\" must be {FormatVersion}");
    }

    static ControlBindings Skip(ControlBindings result, List<string> problems, string problem)
    {
        problems.Add(problem);
        return result;
    }

    static IReadOnlyList<ControlBinding> ReadControls(JsonElement value, IReadOnlyList<ControlBinding> defaults, List<string> problems)
    {
        if (value.ValueKind != JsonValueKind.Object)
        {
            problems.Add("\"controls\" must be an object of control names; the default controls are used");
            return defaults;
        }
        var controls = new List<ControlBinding>(defaults);
        foreach (var property in value.EnumerateObject())
        {
            int at = controls.FindIndex(c => c.Control == property.Name);
            if (at < 0)
            {
                problems.Add($"there is no control \"{property.Name}\" (the controls: {string.Join(", ", defaults.Select(c => c.Control))}); it is left out");
                continue;
            }
            if (ReadInputs(property.Value, property.Name, problems) is { } inputs) controls[at] = new ControlBinding(property.Name, inputs);
        }
        return controls;
    }

    static ControlBindings ReadMove(JsonElement value, ControlBindings result, List<string> problems)
    {
        if (value.ValueKind != JsonValueKind.Object)
            return Skip(result, problems, "\"move\" must be an object with up, down, left and right; the default moves are used");
        foreach (var property in value.EnumerateObject())
        {
            if (property.Name is not ("up" or "down" or "left" or "right"))
            {
                problems.Add($"\"move\" has no direction \"{property.Name}\" (up, down, left, right); it is left out");
                continue;
            }
            if (ReadInputs(property.Value, "move." + property.Name, problems) is not { } inputs) continue;
            result = property.Name switch
            {
                "up" => result with { MoveUp = inputs },
                "down" => result with { MoveDown = inputs },
                "left" => result with { MoveLeft = inputs },
                _ => result with { MoveRight = inputs },
            };
        }
        return result;
    }

    // A list with one bad name keeps the default list whole: half a binding is harder to notice than none changed.
    static BindingInput[]? ReadInputs(JsonElement value, string what, List<string> problems)
    {
        if (value.ValueKind != JsonValueKind.Array)
        {
            problems.Add($"\"{what}\" must be a list of input names; its default is used");
            return null;
        }
        var inputs = new List<BindingInput>();
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String || !BindingInput.TryParse(item.GetString()!, out var input))
            {
                problems.Add($"\"{what}\" has an unknown input {item.GetRawText()}; its default is used");
                return null;
            }
            inputs.Add(input);
        }
        return [.. inputs];
    }

    static float ReadSpeed(JsonProperty property, float most, float fallback, List<string> problems)
    {
        if (property.Value.ValueKind == JsonValueKind.Number && property.Value.TryGetSingle(out float v) && float.IsFinite(v) &&
            v >= 0f && v <= most) return v;
        problems.Add($"\"{property.Name}\" must be a number from 0 to {most}, not {property.Value.GetRawText()}; {fallback} is used");
        return fallback;
    }

    // NOTE: the joystick adds the two pushes of an axis, so one input in both directions of it never moves at all.
    static void ReportCancelling(string a, IReadOnlyList<BindingInput> first, string b, IReadOnlyList<BindingInput> second, List<string> problems)
    {
        foreach (var input in first)
            if (second.Contains(input)) problems.Add($"{input.Name} is bound to move both {a} and {b}, so it moves neither way");
    }

    static void TryWrite(string path, ControlBindings defaults)
    {
        try
        {
            AtomicFile.WriteAllBytes(path, Encoding.UTF8.GetBytes(defaults.ToJson()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A data folder that takes no files is told about once, at start; the defaults serve meanwhile.
            Scene.Log.Debug($"controls not written: {e.Message}");
        }
    }

    static void WriteInputs(Utf8JsonWriter w, string name, IReadOnlyList<BindingInput> inputs)
    {
        w.WriteStartArray(name);
        foreach (var input in inputs) w.WriteStringValue(input.Name);
        w.WriteEndArray();
    }
}
