/*
 * Write and Read are mirror images and must change together, since both spell out the same
 * property names. Read checks the size, then the version, then each field's type, and returns null
 * at the first mismatch, so a caller gets a complete record or none. Gun names are checked against
 * GunName, which makes that list part of what counts as readable.
 */
using System.Text.Json;

namespace Shahar.Game.Core;

/// <summary>The save file's bytes: a small versioned JSON object, read strictly (anything odd is unreadable).</summary>
public static class SaveFileFormat
{
    /// <summary>The format written now.</summary>
    public const int Version = 1;

    /// <summary>Files larger than this are not save files.</summary>
    public const int MaxBytes = 16 * 1024;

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

    /// <summary>The record in the bytes, or null when they are not a readable save record.</summary>
    public static PlayerData? Read(ReadOnlySpan<byte> bytes)
    {
        // The size is tested before parsing, so an oversized file costs no parsing work.
        if (bytes.Length == 0 || bytes.Length > MaxBytes) return null;
        try
        {
            var reader = new Utf8JsonReader(bytes);
            using var document = JsonDocument.ParseValue(ref reader);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return null;
            // The kind is tested first because TryGetInt32 throws InvalidOperationException on a
            // non-number, which the catch below does not cover. It returns false for a fraction or
            // overflow, so a playerMoney of 3000000000 also gives null.
            if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number ||
                !version.TryGetInt32(out int v) || v != Version) return null;
            if (!TryBool(root, "FirstTimePlay", out bool firstTimePlay)) return null;
            if (!root.TryGetProperty("CurrentLevel", out var level) || level.ValueKind != JsonValueKind.String) return null;
            if (!root.TryGetProperty("playerMoney", out var money) || money.ValueKind != JsonValueKind.Number ||
                !money.TryGetInt32(out int playerMoney)) return null;
            var unlock = ReadGuns(root, "UnlockGun");
            var locked = ReadGuns(root, "LockGun");
            if (unlock is null || locked is null) return null;
            // GetString makes separate strings, so the record outlives the disposed document.
            return new PlayerData(firstTimePlay, level.GetString()!, playerMoney, unlock, locked);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void WriteList(Utf8JsonWriter json, string name, List<string> items)
    {
        json.WriteStartArray(name);
        foreach (var item in items) json.WriteStringValue(item);
        json.WriteEndArray();
    }

    static bool TryBool(JsonElement root, string name, out bool value)
    {
        value = false;
        // JSON has no single boolean kind, so both are accepted; a string such as "true" is not.
        if (!root.TryGetProperty(name, out var e) || e.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return false;
        value = e.GetBoolean();
        return true;
    }

    static List<string>? ReadGuns(JsonElement root, string name)
    {
        // An empty array is valid and gives an empty list; null means only that the list is
        // missing or malformed.
        if (!root.TryGetProperty(name, out var array) || array.ValueKind != JsonValueKind.Array) return null;
        var guns = new List<string>(array.GetArrayLength());
        foreach (var item in array.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String) return null;
            string gun = item.GetString()!;
            // One unknown name rejects the whole file, so a new gun must be added to IsKnown
            // before it is ever saved. Order and duplicates are kept.
            if (!GunName.IsKnown(gun)) return null;
            guns.Add(gun);
        }
        return guns;
    }
}
