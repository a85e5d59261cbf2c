namespace Shahar.Game.Weapons;

/// <summary>The ammunition of one gun: reserve, magazine and magazine capacity.</summary>
public class BulletManager
{
    public BulletManager(int totalBullets, int currentBullets, int maxBulletsHold)
    {
        this.totalBullets = totalBullets;
        this.currentBullets = currentBullets;
        this.maxBulletsHold = maxBulletsHold;
    }

    public int totalBullets { get; set; }
    public int currentBullets { get; set; }
    public int maxBulletsHold { get; set; }
}
