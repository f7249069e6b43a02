/*
 * Drives the client's event fusion panel against a loopback server, once for each answer to the
 * stone warning. The arrange callback builds three monsters, puts stones on the third and sets the
 * gold. The test then picks the three, presses fuse and answers the popup. After OK it reads the
 * server's state; after Cancel it compares views taken before the press with the ones after it.
 */
using Game.Data;
using Game.Monsters;
using Game.Text;
using Game.Ui;
using LocalServer;
using static LocalServer.Tests.GrowthFixture;

namespace LocalServer.Tests;

/// <summary>
/// The event fusion with a chosen monster that wears stones: the fuse button first warns that the
/// stones disappear. OK fuses, and the stones go with the monster; Cancel leaves the panel idle
/// with its three slots, and nothing reaches the server.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class EventFusionStoneLoopbackTests
{
    public static TheoryData<bool> Answers => new() { true, false };

    [Theory]
    [MemberData(nameof(Answers))]
    public void A_stone_wearer_among_the_three_is_fused_only_after_the_warning(bool ok)
    {
        // The arrange callback fills both arrays while the FixturePlayer constructor runs, so the
        // numbers are known before the panel opens.
        var chosen = new long[3];
        var stones = Array.Empty<long>();
        using var w = new FixturePlayer((p, next) =>
        {
            AddTeamKinds(p, next);
            var grades = new[] { 7, 5, 6 };
            for (var i = 0; i < chosen.Length; i++)
            {
                chosen[i] = Add(p, next, Kind(grades[i])).MonsterNo;
            }

            // The wearer is the grade 6 monster, which goes into the third slot.
            stones = FitStones(p, next, MonsterRules.Monster(p, chosen[2])!, 3, 2, 0);
            p.Gold = 250_000;
        });
        try
        {
            var main = LoopbackMonsterMenu.WaitingRoom(w);
            var panel = LoopbackEventFusion.Panel(w, main);
            for (var i = 0; i < chosen.Length; i++)
            {
                LoopbackEventFusion.Pick(w, main, panel, i + 1, chosen[i]);
            }

            // Taken after the picks and before the press, so any difference after Cancel comes
            // from the fuse button or the answer.
            var views = (w.ServerView(), w.ClientView());
            LoopbackEventFusion.PressFuse(w, panel);
            Assert.Equal($"popup|{TD.Ins.TITLE_MONSTER_FUSION}|{TD.Ins.M_MONSTER_FUSION_DESTROY_ITEM}", w.Kit.Ui.Calls.Last(c => c.StartsWith("popup|", StringComparison.Ordinal)));
            Assert.Equal(QB_Fusion.FusionAnimation.IDLE, panel.F_Animation);

            LoopbackMonsterMenu.Answer(w, ok);
            LoopbackEventFusion.AwaitShow(w, panel);
            if (!ok)
            {
                // The extra frames give a request sent late the time to show up in the views.
                LoopbackMonsterMenu.Frames(w, 120);
                Assert.Equal((QB_Fusion.FusionAnimation.IDLE, false), (panel.F_Animation, panel.bfusion));
                Assert.True(panel.GameObject.ActiveInHierarchy && panel.Btn_FusionSynthesis!.ActiveSelf, "the panel stays open with its fuse button");
                Assert.Equal(chosen, w.G.FusionSynthesisSelect_Monster);
                Assert.Equal(views, (w.ServerView(), w.ClientView()));
                return;
            }

            var state = w.State;
            Assert.DoesNotContain(state.Monsters, m => chosen.Contains(m.MonsterNo));
            Assert.DoesNotContain(state.Stones, s => stones.Contains(s.StoneNo));
            // The highest monster number is taken as the fusion's result.
            Assert.Equal(MonsterGrowthActions.EventFusionGrade, state.Monsters.MaxBy(m => m.MonsterNo)!.Grade);
            Assert.Equal(250_000 - Config.spawn_event_new_monster_fusion_gold, state.Gold);
            w.AssertAgree();
        }
        finally
        {
            LoopbackMonsterMenu.CloseDialogs(w);
            // The menu is static and would otherwise stay set for the next test.
            SC_MenuMain.menuMain = null;
        }
    }
}
