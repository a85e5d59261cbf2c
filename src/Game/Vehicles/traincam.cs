/*
 * Each view method hands its own camera to Show, which passes all six through Set, so a switch
 * needs no record of which view was on before.
 */
namespace Shahar.Game.Vehicles;

/// <summary>The train's six fixed views; each view button shows its own and hides the other five.</summary>
public class traincam : Behaviour
{
    public SceneObject? traincamq;
    public SceneObject? topcam;
    public SceneObject? fpscam;
    public SceneObject? leftcam;
    public SceneObject? rightcam;
    public SceneObject? frontcam;

    public void traincamview() => Show(traincamq);

    public void topcamview() => Show(topcam);

    public void fpscamview() => Show(fpscam);

    public void leftcamview() => Show(leftcam);

    public void rightcamview() => Show(rightcam);

    public void frontcamview() => Show(frontcam);

    void Show(SceneObject? view)
    {
        Set(traincamq, view);
        Set(topcam, view);
        Set(fpscam, view);
        Set(leftcam, view);
        Set(rightcam, view);
        Set(frontcam, view);
    }

    /// <summary>
    /// With topcam chosen, only the topcam call passes true and the other five pass false; a view
    /// left null matches no assigned camera, so those all go off.
    /// </summary>
    static void Set(SceneObject? camera, SceneObject? shown) => CarSwitch.SetActive(camera, camera == shown);
}
