using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;

namespace Shahar.Game.Ui;

/// <summary>The police car's markers on the minimap and the big map: shown while a car chases, flashing red and blue.</summary>
public class PoliceBlips : Behaviour
{
    /// <summary>Changes of colour a second.</summary>
    const float FlashRate = 4f;

    static readonly Colour red = new(0.92f, 0.12f, 0.1f);
    static readonly Colour blue = new(0.15f, 0.3f, 0.95f);

    public Blip[] blips = [];

    [NotCopied] float clock;

    protected override void OnFrame()
    {
        var chasing = NpcPoliceCarController.Chasing;
        var car = chasing.Count > 0 ? chasing[0] : null;
        clock += Time.DeltaTime;
        var colour = (int)(clock * FlashRate) % 2 == 0 ? red : blue;
        foreach (var blip in blips)
        {
            if (!Alive(blip)) continue;
            bool shown = car is not null && Alive(car);
            if (blip.SceneObject.ActiveSelf != shown) blip.SceneObject.SetActive(shown);
            if (!shown) continue;
            blip.Target = car!.Transform;
            if (blip.GetComponent<Image>() is { } disc) disc.Colour = colour;
        }
    }
}
