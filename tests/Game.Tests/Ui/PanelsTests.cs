/*
 * Checks three small components: the toggle that shows and hides a panel, the offline notice and
 * the restart. Each test builds its own objects and drives them by direct calls or by counted
 * steps. The notice is polled, so its tests depend on how many steps pass between a change and a
 * check.
 */
using Shahar.Engine.Platform;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Game.Tests.Ui;

public class PanelsTests : GameTest
{
    /// <summary>
    /// With the panel shown at the start, the first call leaves it shown: the toggle goes by its
    /// own calls, not by the panel's state.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { true, false, true })]
    [InlineData(false, new[] { true, false, true })]
    public void The_panel_shows_on_odd_calls_whatever_it_showed_before(bool shownAtStart, bool[] after)
    {
        var panel = Create("panel");
        panel.SetActive(shownAtStart);
        var toggle = Create("toggle").AddComponent<panelopenclose>();
        toggle.panel = panel;

        var seen = new List<bool>();
        for (int i = 0; i < after.Length; i++)
        {
            toggle.showhidepanel();
            seen.Add(panel.ActiveSelf);
        }
        Assert.Equal(after, seen);
    }

    [Fact]
    public void The_offline_notice_follows_the_network_about_once_a_second()
    {
        bool online = false;
        // The lambda reads the variable at each check, so setting it later changes the answer.
        Network.Reachability = () => online;
        var notice = Create("notice");
        notice.SetActive(false);
        var check = Create("check").AddComponent<internetconnect>();
        check.offlinePanel = notice;

        Step(60);
        Assert.False(notice.ActiveSelf);
        Step(2);
        Assert.True(notice.ActiveSelf);

        online = true;
        // The notice came up by step 62. It must still show after step 120 and be gone by step
        // 124, so the network is asked again only about 60 steps later.
        Step(58);
        Assert.True(notice.ActiveSelf);
        Step(4);
        Assert.False(notice.ActiveSelf);
    }

    [Fact]
    public void A_failing_reachability_check_counts_as_offline()
    {
        Network.Reachability = () => throw new InvalidOperationException("no interfaces");
        var notice = Create("notice");
        Create("check").AddComponent<internetconnect>().offlinePanel = notice;
        notice.SetActive(false);

        // Long enough to pass the first check, which comes just after step 60.
        Step(70);
        Assert.True(notice.ActiveSelf);
    }

    [Fact]
    public void Restart_loads_the_city_again()
    {
        int builds = 0;
        Runtime.RegisterScene(1, scene =>
        {
            builds++;
            scene.CreateObject("restart").AddComponent<restart>();
        });
        Runtime.LoadNow(1);

        Scene.FindFirst<restart>()!.reset();
        // LoadNow built the scene once; the step carries out the load that reset asks for, which
        // makes two.
        Step();
        Assert.Equal(2, builds);
    }
}
