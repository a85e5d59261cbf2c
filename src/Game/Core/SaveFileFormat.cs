using System.Text.Json;

namespace Shahar.Game.Core;

/// <summary>The save file's bytes: a small versioned JSON object, read strictly (anything odd is unreadable).</summary>
public static class SaveFileFormat
{
    /// <summary>The format written now.</summary>
    public const int Version = 1;

    /// <summary>Files larger than this are not save files.</summary>
    public const int MaxBytes = 16 * 1024;

    static readonly JsonDocumentOptions strict = new() { AllowDuplicateProperties = false };

    /// <summary>The record as file bytes.</summary>
    public static byte[] Write(PlayerData data)
    {
        using var buffer = new MemoryStream();
        // The inner using ends before ToArray because disposing the writer flushes its last bytes
        // into the buffer.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            json.WriteBoolean("FirstTimePlay", data.FirstTimePlay_);
            json.WriteString("CurrentLevel", data.CurrentLevel_);
            json.WriteNumber("playerMoney", data.playerMoney_);
            WriteList(json, "UnlockGun", data.UnlockGun_);
            WriteList(json, "LockGun", data.LockGun_);
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// The record in the bytes; throws <see cref="NewerSaveFileException"/> when a newer build wrote them, and
    /// <see cref="FormatException"/> saying what is wrong when they are not a save record.
    /// </summary>
    public static PlayerData Read(ReadOnlyMemory<byte> bytes)
    {
        if (bytes.Length > MaxBytes) throw new FormatException($"longer than {MaxBytes} bytes");
        try
        {
            using var document = JsonDocument.Parse(bytes, strict);
            return Read(document.RootElement);
        }
        catch (JsonException e)
        {
            throw new FormatException($"not valid JSON ({e.Message})");
        }
        // Text that is not UTF-8, or a lone surrogate escape, fails only when its string is taken.
        catch (InvalidOperationException)
        {
            throw new FormatException("a name or a text is not valid UTF-8");
        }
    }

    static PlayerData Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the file must hold one JSON object");
        // The version comes first: a newer format may have fields this build does not know.
        if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number ||
            !version.TryGetInt32(out int v) || v < 1)
            throw new FormatException("\"version\" must be a format number");
        if (v > Version) throw new NewerSaveFileException(v);

        bool? firstTimePlay = null;
        string? level = null;
        int? money = null;
        List<string>? unlock = null, locked = null;
        foreach (var p in root.EnumerateObject())
        {
            switch (p.Name)
            {
                case "version":
                    break;
                case "FirstTimePlay":
                    firstTimePlay = Flag(p);
                    break;
                case "CurrentLevel":
                    level = Level(p);
                    break;
                case "playerMoney":
                    money = Money(p);
                    break;
                case "UnlockGun":
                    unlock = Guns(p);
                    break;
                case "LockGun":
                    locked = Guns(p);
                    break;
                default:
                    throw new FormatException($"unknown field \"{p.Name}\"");
            }
        }
        return new PlayerData(firstTimePlay ?? throw Missing("FirstTimePlay"), level ?? throw Missing("CurrentLevel"),
            money ?? throw Missing("playerMoney"), unlock ?? throw Missing("UnlockGun"), locked ?? throw Missing("LockGun"));
    }

    static FormatException Missing(string name) => new($"\"{name}\" is missing");

    static void WriteList(Utf8JsonWriter json, string name, List<string> items)
    {
        json.WriteStartArray(name);
        foreach (var item in items) json.WriteStringValue(item);
        json.WriteEndArray();
    }

    static bool Flag(JsonProperty p) => p.Value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new FormatException($"\"{p.Name}\" must be true or false"),
    };

    static string Level(JsonProperty p)
    {
        if (p.Value.ValueKind != JsonValueKind.String || p.Value.GetString() is not { } level || !LevelManager.IsLevelName(level))
            throw new FormatException($"\"{p.Name}\" must be a level name");
        return level;
    }

    // No rule takes money below zero, so a negative sum is read as none.
    static int Money(JsonProperty p)
    {
        if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out int money))
            throw new FormatException($"\"{p.Name}\" must be a whole number from {int.MinValue} to {int.MaxValue}");
        return Math.Max(0, money);
    }

    // A gun may be in both lists (the mission-3 pickup leaves it for sale); it is owned then.
    static List<string> Guns(JsonProperty p)
    {
        if (p.Value.ValueKind != JsonValueKind.Array) throw new FormatException($"\"{p.Name}\" must be a list of guns");
        var guns = new List<string>(p.Value.GetArrayLength());
        foreach (var item in p.Value.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String || item.GetString() is not { } gun || !GunName.IsKnown(gun))
                throw new FormatException($"\"{p.Name}\" holds something that is not a gun name");
            if (guns.Contains(gun)) throw new FormatException($"\"{p.Name}\" holds {gun} twice");
            guns.Add(gun);
        }
        return guns;
    }
}
