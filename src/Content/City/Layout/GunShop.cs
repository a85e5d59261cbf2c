namespace Shahar.Content.City.Layout;

/// <summary>The gun shop: its building and the zone before its door that opens the shop.</summary>
public sealed record GunShop(int Building, Box Entrance);
