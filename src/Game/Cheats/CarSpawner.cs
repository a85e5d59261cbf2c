/*
 * Hands one vehicle field per public method to a shared VehicleBay, together with the spawn point.
 * Each method passes its field by reference to the private Bring, which stores what the bay gives
 * back. The next press of the same button therefore starts from the vehicle last returned, not
 * from the one first set in the scene.
 */
namespace Shahar.Game.Cheats;

/// <summary>The spawn menu's vehicles: each button brings its one vehicle to the point before the player.</summary>
public class CarSpawner : Behaviour
{
    public Transform? Spwan;
    public SceneObject? Scorpio;
    public SceneObject? fortuner;
    public SceneObject? ertiga;
    public SceneObject? omni;
    public SceneObject? shivshahi;
    public SceneObject? thar;
    public SceneObject? maruti;
    public SceneObject? bolero;
    public SceneObject? ambesedor;
    public SceneObject? rollsroce;
    public SceneObject? volsvagon;
    public SceneObject? bullet;
    public SceneObject? pulsur;
    public SceneObject? cd100;
    public SceneObject? ktm;
    public SceneObject? splendor;

    /// <summary>The vehicles it shares with the codes.</summary>
    public VehicleBay? bay;

    public void scorpiospawn() => Bring(ref Scorpio);
    public void fortunerspawn() => Bring(ref fortuner);
    public void omnispawn() => Bring(ref omni);
    public void shivshahispawn() => Bring(ref shivshahi);
    public void ertigaspawn() => Bring(ref ertiga);
    public void tharspawn() => Bring(ref thar);
    public void marutispawn() => Bring(ref maruti);
    public void bolerospawn() => Bring(ref bolero);
    public void ambesedorcar() => Bring(ref ambesedor);
    public void rollsroycecar() => Bring(ref rollsroce);
    public void VolsvgonGti() => Bring(ref volsvagon);
    public void ktmspawn() => Bring(ref ktm);
    public void cd100spawn() => Bring(ref cd100);
    public void pulsurspawn() => Bring(ref pulsur);
    public void bulletspawn() => Bring(ref bullet);
    public void splendorspawn() => Bring(ref splendor);

    void Bring(ref SceneObject? vehicle)
    {
        // Without a bay or a spawn point the press does nothing and the field stays as it was.
        if (bay is null || Spwan is null) return;
        // A null from the bay keeps the old reference, so one failed call does not empty the field
        // for later presses.
        vehicle = bay.Bring(vehicle, Spwan) ?? vehicle;
    }
}
