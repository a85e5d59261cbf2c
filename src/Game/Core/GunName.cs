namespace Shahar.Game.Core;

/// <summary>Gun names as the gun lists and the save file store them; part of the file format.</summary>
public static class GunName
{
    public const string AK = "AK";
    public const string M4A16 = "M4A1";
    public const string AUG = "AUG";
    public const string M6 = "M6";
    public const string SNIPER = "SNIPER";

    /// <summary>True for one of the five stored gun names.</summary>
    public static bool IsKnown(string name) => name is AK or M4A16 or AUG or M6 or SNIPER;
}
