/*
 * Handlers that each keep their own position between presses: one index for cameras, one for
 * canvases and a press counter for the panel. Both cycles wrap to the first entry and pass through
 * ShowOnly, which playerswitch also uses.
 */
namespace Shahar.Game.Cameras;

/// <summary>Buttons that cycle cameras and canvases, toggle a panel and move a character to fixed points.</summary>
public class EnterExitMG : Behaviour
{
    public SceneObject[] cams = [];
    int arraypos;
    /// <summary>
    /// Differs from the field below only in case: this one is shown and hidden, the lower-case one
    /// is moved.
    /// </summary>
    public SceneObject? Character;
    int counter;
    public SceneObject? character;
    public SceneObject? ExitPoint;
    public SceneObject? Teleport;
    public SceneObject? VehicleSwamp;
    public SceneObject[] canvas = [];
    int m_CurrentActiveObject;

    protected override void OnStart()
    {
        if (arraypos < cams.Length && Alive(cams[arraypos])) cams[arraypos].SetActive(true);
    }

    public void ChangeCam()
    {
        if (cams.Length == 0) return;
        arraypos++;
        if (arraypos >= cams.Length) arraypos = 0;
        ShowOnly(cams, arraypos);
    }

    public void showhidepanel()
    {
        // Odd presses hide and even presses show, so the first press expects a visible panel.
        counter++;
        if (Alive(Character)) Character!.SetActive(counter % 2 == 0);
    }

    public void City1() => MoveTo(ExitPoint);

    public void City2() => MoveTo(Teleport);

    public void City3() => MoveTo(VehicleSwamp);

    public void NextCamera()
    {
        if (canvas.Length == 0) return;
        m_CurrentActiveObject = (m_CurrentActiveObject + 1) % canvas.Length;
        ShowOnly(canvas, m_CurrentActiveObject);
    }

    void MoveTo(SceneObject? point)
    {
        // Only the position is copied; the character keeps its rotation.
        if (Alive(character) && Alive(point)) character!.Transform.Position = point!.Transform.Position;
    }

    /// <summary>Activates the entry at an index and deactivates every other one.</summary>
    internal static void ShowOnly(SceneObject[] objects, int index)
    {
        // Entries that are not alive are skipped but still take their turn in the cycle.
        for (int i = 0; i < objects.Length; i++)
            if (Alive(objects[i])) objects[i].SetActive(i == index);
    }
}
