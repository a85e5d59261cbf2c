namespace Shahar.Game.Cameras;

/// <summary>Sets a camera's field of view to 55 degrees.</summary>
public class aCTIVEcAMERA : Behaviour
{
    public Camera? cam;

    public void cams()
    {
        if (cam is not null) cam.FieldOfView = 55f;
    }
}
