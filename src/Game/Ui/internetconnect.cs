using Shahar.Engine.Platform;

namespace Shahar.Game.Ui;

/// <summary>Every <see cref="waitTime"/> seconds asks whether the network is reachable and shows a notice while it is not.</summary>
public class internetconnect : Behaviour
{
    public float waitTime = 1f;
    public SceneObject? offlinePanel;

    float timer;

    protected override void OnFrame()
    {
        timer += Time.DeltaTime;
        if (timer <= waitTime) return;
        bool online = Network.IsReachable;
        Log.Debug(online ? "Network Available" : "Network Not Avilable");
        if (Alive(offlinePanel)) offlinePanel!.SetActive(!online);
        timer = 0f;
    }
}
