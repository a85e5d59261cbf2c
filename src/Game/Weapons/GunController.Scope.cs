namespace Shahar.Game.Weapons;

public partial class GunController
{
    const float ScopeFieldOfView = 5f;

    /// <summary>The scope button: with the sniper in hand, the scope's narrow view on or off.</summary>
    public void PlayerSniperScoping()
    {
        if (currentGun != Gun.Sniper) return;
        if (sniperIsScoping)
        {
            EndScope();
            return;
        }
        sniperIsScoping = true;
        if (camera is not null)
        {
            camera.SensorSize = SniperscopeSize;
            camera.FieldOfView = ScopeFieldOfView;
        }
        // His own body would fill the narrow view.
        SetActive(DummyMESH, false);
        if (SniperMesh is not null) SniperMesh.Visible = false;
    }

    /// <summary>A gun change ends the scope.</summary>
    void SniperReset() => EndScope();

    /// <summary>Back to the camera's own view, with his body and the rifle shown again.</summary>
    void EndScope()
    {
        SetActive(DummyMESH, true);
        if (SniperMesh is not null) SniperMesh.Visible = true;
        if (sniperIsScoping && camera is not null && Alive(camera.SceneObject))
        {
            camera.SensorSize = normalScope;
            camera.FieldOfView = normalFieldOfView;
        }
        sniperIsScoping = false;
    }
}
