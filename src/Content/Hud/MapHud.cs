using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Ui;

namespace Shahar.Content.Hud;

/// <summary>
/// The two maps: the minimap in the top-right corner (the painted city under a camera that follows the player, in a
/// rounded picture, markers, the quarter's name, the map button) and the big map over the whole screen (the painted city, panned by
/// the big-map camera 1500 m up, with the player's marker, the places and the quarters' names).
/// </summary>
public static class MapHud
{
    /// <summary>The sort order of the big map's canvas: over the HUD, under the pause menu.</summary>
    public const int BigMapOrder = 10;

    /// <summary>The name of the minimap's picture, in whose middle the player is.</summary>
    public const string MinimapPictureName = "Minimap Picture";

    /// <summary>A vehicle's own mark for the middle of the minimap, over the player's dot, hidden until he boards it.</summary>
    public static SceneObject AddVehicleMark(Scene scene, string name, string icon, Colour colour)
    {
        var picture = scene.Find(MinimapPictureName)!;
        var mark = HudKit.Placed(picture, name, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 40f));
        var disc = HudKit.Disc(mark, colour, icon);
        disc.RaycastTarget = false;
        disc.Outline = Colour.White;
        mark.SetActive(false);
        return mark;
    }

    /// <summary>The name of the big map's picture, whose markers follow the world.</summary>
    public const string BigMapPictureName = "City Map";

    const float MinimapHeight = 160f;
    const float MinimapHalfView = 70f;
    const float BigMapHalfView = 330f;
    // Metres per second the big map moves for each layout pixel per frame that the look panel is dragged.
    const float PanSpeed = 55f;

    /// <summary>Builds both maps: the minimap in the map area of the HUD, the big map as its own canvas, and their cameras.</summary>
    public static MapHudParts Build(SceneObject hudCanvas, RectTransform mapArea, CityLayout layout, FixedTouchController? lookPanel)
    {
        var scene = hudCanvas.Scene!;
        var places = scene.CreateObject("Map Places");
        var shop = Place(places, "Gun Shop", layout.Site(SiteNames.GunShopEntrance).Position);

        var minimapCamera = AddMinimapCamera(scene);
        var (minimap, mapButton) = AddMinimap(mapArea.SceneObject, minimapCamera.GetComponent<Camera>()!, layout);
        AddBlip(minimap, shop.Transform, IconName.Shop, HudKit.Accent, MapColours.SafeShop, 30f);

        var start = layout.Site(SiteNames.PlayerStart).Position;
        var bigCamera = AddBigMapCamera(scene, layout.Bounds, start, lookPanel);
        var location = scene.CreateObject("Player Location");
        location.AddComponent<CurrentLocation>();
        var (bigMap, panel, close) = AddBigMap(scene, bigCamera.GetComponent<Camera>()!, layout, places, shop, location);
        return new MapHudParts(minimapCamera, minimap, mapButton, bigMap, panel, close, bigCamera, bigCamera.GetComponent<BigMapInput>()!, location);
    }

    /// <summary>The police car's markers on both maps, hidden until a car chases; they follow a stand-in until then.</summary>
    public static PoliceBlips AddPoliceBlips(SceneObject hudCanvas, MapHudParts maps)
    {
        var standIn = hudCanvas.Scene!.CreateObject("Police Car");
        var colour = new Colour(0.92f, 0.12f, 0.1f);
        Blip[] blips =
        [
            AddBlip(maps.Minimap, standIn.Transform, IconName.Car, colour, MapColours.SafePolice, 30f),
            AddBlip(maps.BigMapPanel, standIn.Transform, IconName.Car, colour, MapColours.SafePolice, 38f),
        ];
        foreach (var blip in blips) blip.SceneObject.SetActive(false);
        var flasher = hudCanvas.AddComponent<PoliceBlips>();
        flasher.blips = blips;
        return flasher;
    }

    /// <summary>A marker on a map panel that follows a world object: a rimmed disc with an icon.</summary>
    public static Blip AddBlip(MiniMap map, Transform target, string icon, Colour colour, Colour safeColour, float size, bool keepInBounds = true)
    {
        var o = HudKit.Placed(map.SceneObject, $"{target.SceneObject.Name} Marker", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
        var disc = HudKit.Disc(o, colour, icon);
        disc.RaycastTarget = false;
        disc.Outline = Colour.White;
        disc.Shadow = false;
        StatusHud.Wear(disc, colour, disc.SpriteColour, Colour.White, safeColour, MapColours.SafeIconOn(safeColour), MapColours.SafeOutline);
        return Follow(o, map, target, keepInBounds);
    }

    static SceneObject AddMinimapCamera(Scene scene)
    {
        var o = scene.CreateObject("Minimap Camera");
        o.Tag = TagName.MINICAMERA;
        o.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(90f, 0f, 0f));
        var camera = o.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = MinimapHalfView;
        camera.NearClip = 1f;
        camera.FarClip = MinimapHeight + 60f;
        // PERF: the camera only says where the minimap looks; the picture is the painted city map, as on the big map,
        // since a second view of the city costs several milliseconds on software drawing.
        o.AddComponent<CameraMiniMap>().offcet = new Vector3(0f, MinimapHeight, 0f);
        return o;
    }

    static (MiniMap, Button) AddMinimap(SceneObject area, Camera camera, CityLayout layout)
    {
        var frame = HudKit.Filled(area, "Minimap Frame");
        // No shadow: the frame is large, and its rim sets it off the street well enough.
        HudKit.Panel(frame, HudStyle.Panel, radius: 26f, shadow: false).Outline = HudStyle.Rim;
        var pictureObject = HudKit.Filled(frame, MinimapPictureName, 6f);
        var city = CityMapPicture.For(layout);
        var picture = pictureObject.AddComponent<RawImage>();
        picture.Texture = city.Texture;
        picture.Shape = ImageShape.RoundedRectangle;
        picture.CornerRadius = 20f;
        picture.RaycastTarget = false;
        var markers = HudKit.Filled(pictureObject, "Minimap Markers", 14f);
        var map = markers.AddComponent<MiniMap>();
        var view = pictureObject.AddComponent<MapPanelView>();
        view.viewCamera = camera;
        view.map = map;
        view.picture = picture;
        view.pictureMin = city.Min;
        view.pictureMax = city.Max;
        // The camera hangs over the player, so he is always in the middle.
        var you = HudKit.Placed(pictureObject, "You", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(20f, 20f)).AddComponent<Image>();
        you.Shape = ImageShape.Circle;
        you.Colour = HudKit.Accent;
        you.Outline = Colour.White;
        you.RaycastTarget = false;
        StatusHud.Wear(you, HudKit.Accent, you.SpriteColour, Colour.White, MapColours.SafePlayer, you.SpriteColour, MapColours.SafeOutline);
        HudKit.PlacedLabel(frame, "North", "N", 16f, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(24f, 22f), bold: true);
        var plate = HudKit.Placed(area, "Quarter", new Vector2(0.5f, 1f), new Vector2(0f, 38f), new Vector2(200f, 30f));
        HudKit.Panel(plate, HudStyle.Panel, radius: 15f, shadow: false);
        var caption = HudKit.Label(plate, "Name", "", 17f, TextAlignment.MiddleCenter, bold: true);
        plate.AddComponent<DistrictCaption>().Show(caption, layout);
        var button = HudKit.RoundButton(area, "Map Button", IconName.Map, Vector2.Zero, HudLayout.MapColumn(0), HudLayout.MapColumnButton, "map");
        return (map, button);
    }

    static SceneObject AddBigMapCamera(Scene scene, PlanRect bounds, Vector3 start, FixedTouchController? lookPanel)
    {
        var o = scene.CreateObject("Big Map Camera");
        o.Tag = TagName.BIGMAP;
        o.Transform.SetPositionAndRotation(new Vector3(start.X, BigMapInput.Height, start.Z), EulerAngles.ToQuaternion(new Vector3(90f, 0f, 0f)));
        var camera = o.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = BigMapHalfView;
        var input = o.AddComponent<BigMapInput>();
        input.DirectionX = new Vector2(bounds.MinX, bounds.MaxX);
        input.DirectionZ = new Vector2(bounds.MinZ, bounds.MaxZ);
        input.TouchField = lookPanel;
        input.speed = PanSpeed;
        input.mobileSensitivity = PanSpeed;
        return o;
    }

    static (SceneObject, MiniMap, Button) AddBigMap(Scene scene, Camera camera, CityLayout layout, SceneObject places, SceneObject shop,
        SceneObject location)
    {
        var root = scene.CreateObject("Big Map");
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortOrder = BigMapOrder;
        var pictureObject = HudKit.Filled(root, BigMapPictureName);
        var city = CityMapPicture.For(layout);
        var picture = pictureObject.AddComponent<RawImage>();
        picture.Texture = city.Texture;
        var map = pictureObject.AddComponent<MiniMap>();
        var view = pictureObject.AddComponent<MapPanelView>();
        view.viewCamera = camera;
        view.map = map;
        view.picture = picture;
        view.pictureMin = city.Min;
        view.pictureMax = city.Max;
        AddQuarterNames(map, places, layout);
        AddBlip(map, shop.Transform, IconName.Shop, HudKit.Accent, MapColours.SafeShop, 38f);
        AddBlip(map, Place(places, "Police Station", layout.Site(SiteNames.PoliceStation).Position).Transform, IconName.Badge,
            new Colour(0.2f, 0.35f, 0.8f), MapColours.SafePolice, 34f);
        AddBlip(map, Place(places, "Railway Station", layout.Site(SiteNames.RailwayStation).Position).Transform, IconName.Train,
            new Colour(0.35f, 0.32f, 0.3f), MapColours.SafeStation, 34f);
        var you = AddBlip(map, location.Transform, IconName.Player, new Colour(0.95f, 0.25f, 0.2f), MapColours.SafePlayer, 40f);
        you.SceneObject.Name = "You Marker";
        var close = AddMapFrame(root);
        root.SetActive(false);
        return (root, map, close);
    }

    static void AddQuarterNames(MiniMap map, SceneObject places, CityLayout layout)
    {
        foreach (var district in layout.Districts)
        {
            // The railway and the helipad are plain to see on the map; their names would only sit on them.
            if (district.Kind is DistrictKind.Railway or DistrictKind.Helipad) continue;
            var at = Place(places, district.Name, district.Area.Centre());
            var o = HudKit.Placed(map.SceneObject, $"{district.Name} Name", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260f, 30f));
            var text = o.AddComponent<Text>();
            text.Value = district.Name.ToUpperInvariant();
            text.FontSize = 19f;
            text.Bold = true;
            text.Shadow = false;
            text.Colour = new Colour(0.3f, 0.22f, 0.16f, 0.9f);
            Follow(o, map, at.Transform, keepInBounds: false);
        }
    }

    /// <summary>The title bar with the close button, the legend and the hint round the big map.</summary>
    static Button AddMapFrame(SceneObject root)
    {
        var bar = HudKit.Placed(root, "Map Title", new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(360f, 56f));
        HudKit.Panel(bar, HudKit.MenuPanel, radius: 28f);
        HudKit.Icon(bar, "Icon", IconName.Map, HudKit.Accent, new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(44f, 44f));
        HudKit.Label(bar, "Title", "CITY MAP", 24f, TextAlignment.MiddleCenter, bold: true);
        var close = HudKit.RoundButton(root, "Close Map", IconName.Close, new Vector2(1f, 0f), new Vector2(-HudStyle.Margin, 18f), 60f, "map");
        close.SceneObject.GetComponent<Image>()!.Colour = HudKit.MenuPanel;

        var legend = HudKit.Placed(root, "Legend", new Vector2(0f, 1f), new Vector2(HudStyle.Margin, -HudStyle.Margin), new Vector2(250f, 196f));
        HudKit.Panel(legend, HudKit.MenuPanel, radius: 18f);
        (string Name, Colour Colour)[] keys =
        [
            ("Boulevard", MapColours.Of(RoadKind.Boulevard)), ("Main road", MapColours.Of(RoadKind.MainRoad)), ("Street", MapColours.Road),
            ("Water", MapColours.Water), ("Park and garden", MapColours.Park), ("Railway", MapColours.Rail),
        ];
        for (int i = 0; i < keys.Length; i++)
        {
            var chip = HudKit.Placed(legend, keys[i].Name, Vector2.Zero, new Vector2(18f, 16f + i * 28f), new Vector2(30f, 18f)).AddComponent<Image>();
            chip.Shape = ImageShape.RoundedRectangle;
            chip.CornerRadius = 5f;
            chip.Colour = keys[i].Colour;
            chip.RaycastTarget = false;
            HudKit.PlacedLabel(legend, "Key", keys[i].Name, 17f, TextAlignment.MiddleLeft, Vector2.Zero, new Vector2(60f, 14f + i * 28f),
                new Vector2(180f, 22f));
        }
        var hint = HudKit.Placed(root, "Hint", new Vector2(0.5f, 1f), new Vector2(0f, -HudStyle.Margin), new Vector2(460f, 44f));
        HudKit.Panel(hint, HudKit.MenuPanel, radius: 22f);
        HudKit.Label(hint, "Text", "Move the mouse or drag to pan  ·  M closes the map", 17f, TextAlignment.MiddleCenter);
        return close;
    }

    // The marker finds its map and rectangle when it starts; they are set here too, as a hidden map's markers start late.
    internal static Blip Follow(SceneObject marker, MiniMap map, Transform? target, bool keepInBounds)
    {
        var blip = marker.AddComponent<Blip>();
        blip.Target = target;
        blip.keepInBounds = keepInBounds;
        blip.map = map;
        blip.myRectransfrom = marker.GetComponent<RectTransform>();
        return blip;
    }

    static SceneObject Place(SceneObject places, string name, Vector3 position)
    {
        var o = places.Scene!.CreateObject(name, places.Transform);
        o.Transform.Position = position;
        return o;
    }
}
