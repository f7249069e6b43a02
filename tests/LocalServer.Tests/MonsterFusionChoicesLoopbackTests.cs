/*
 * Runs two kinds of fusion through the client's menus and compares the outcome with the server's
 * state. The first test fuses a grade-4 pair from the monster menu, passing two confirmations
 * before the request goes out. The second fills the three slots of the event-fusion panel, presses
 * its button and waits for the show to end. Both tests seed the player in the fixture's setup
 * lambda, which also records the monster numbers used later, and both clean up dialogs and the
 * static menu in a finally block.
 */
using Game.Data;
using Game.Monsters;
using Game.Net;
using Game.Shell;
using Game.Shop;
using Game.Text;
using Game.Ui;
using LocalServer;
using static LocalServer.Tests.GrowthFixture;

namespace LocalServer.Tests;

/// <summary>
/// The fusions the menus offer, against the server: a grade-4 pair wearing the three stones the
/// menu requires fuses (the stones go with them), for the essences the menu shows; the event fusion
/// makes a grade-5 monster of three of grade 5 or higher and refuses a lower one.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class MonsterFusionChoicesLoopbackTests
{
    /// <summary>
    /// True pairs two monsters of one kind; false picks a partner of another element, which is
    /// priced from a different essence table.
    /// </summary>
    public static TheoryData<bool> SameElement => new() { true, false };

    [Theory]
    [MemberData(nameof(SameElement))]
    public void A_grade_4_pair_wearing_its_stones_fuses_for_the_essences_the_menu_shows(bool sameElement)
    {
        var kind = Kind(4);
        var element = Element(kind);
        var partner = sameElement ? kind : Kind(4, notElement: element);
        // The essence and upgrade tables are indexed by grade minus one, but the gold table by the
        // grade itself, so grade 4 reads [3] here and [4] below.
        var essence = sameElement ? Config.monster_fusion_need_essence_same[3] : Config.monster_fusion_need_essence[3];
        var gold = Config.monster_fusion_need_gold[4];
        // Assigned inside the setup lambda; target still being 0 is how the loop there tells the
        // first monster from the second.
        long target = 0, material = 0;
        var stones = new List<long>();
        using var w = new FixturePlayer((p, next) =>
        {
            AddTeamKinds(p, next);
            foreach (var k in new[] { kind, partner })
            {
                var m = Add(p, next, k, MonsterInstance.MAX_LEVEL, Config.monster_fusion_need_upgrade[3]);
                // Stones of both monsters go into one list, so the later check covers the target's
                // set as well as the material's.
                stones.AddRange(FitStones(p, next, m, Config.monster_fusion_grade4needItemGrade, Config.monster_fusion_grade4needItemUpgrade,
                    Config.monster_fusion_grade4needItemPercent));
                (target, material) = target == 0 ? (m.MonsterNo, 0L) : (target, m.MonsterNo);
            }

            p.Gold = 100_000;
            // All elements get the same stock, so the test can pay whichever element Kind(4) turns
            // out to have.
            Array.Fill(p.Stage.Essences, 100);
        });
        // The finally block runs before the using declaration disposes w, which CloseDialogs still
        // needs.
        try
        {
            var menu = LoopbackMonsterMenu.Build(w);
            LoopbackMonsterMenu.Select(w, menu, target);
            LoopbackMonsterMenu.Action(w, menu, 4);
            Assert.Equal(2, menu.subMenuIndex);
            LoopbackMonsterMenu.Select(w, menu, material);
            Assert.Equal($"{essence}", menu.Label_Sysnthesis_Consume_Elemental_Essence!.Text);
            LoopbackMonsterMenu.Press(w, menu, "Button_SynthesisApply");
            LoopbackMonsterMenu.Press(w, menu, "Button_Fusion");
            // The last popup is the current one, and its text has to end with the same essence
            // count as the label.
            Assert.EndsWith($" : {essence})", w.Kit.Ui.Calls.Last(c => c.StartsWith("popup|", StringComparison.Ordinal)));
            // This first yes only accepts the price and brings up the warning that the worn stones
            // will be destroyed. The second yes starts the fusion, so that one is handed to
            // w.Start.
            LoopbackMonsterMenu.Answer(w);
            Assert.Contains(w.Kit.Ui.Calls, c => c.EndsWith("|" + TD.Ins.M_MONSTER_FUSION_DESTROY_ITEM, StringComparison.Ordinal));
            w.Start(() => LoopbackMonsterMenu.Answer(w));

            var state = w.State;
            Assert.DoesNotContain(state.Monsters, m => m.MonsterNo == target || m.MonsterNo == material);
            Assert.DoesNotContain(state.Stones, s => stones.Contains(s.StoneNo));
            // The fused monster is found by its number, the highest in the list, because new
            // monsters are numbered after the existing ones.
            Assert.Equal(5, state.Monsters.MaxBy(m => m.MonsterNo)!.Grade);
            Assert.Equal(100_000 - gold, state.Gold);
            // The essences are taken from the target's element, even when the partner has another
            // one.
            Assert.Equal(100 - essence, state.Stage.Essences[element]);
            w.AssertAgree();
        }
        finally
        {
            LoopbackMonsterMenu.CloseDialogs(w);
            SC_MenuMain.menuMain = null;
        }
    }

    public static TheoryData<int[], bool> EventFusions => new()
    {
        { new[] { 5, 5, 5 }, true },
        { new[] { 6, 6, 6 }, true },
        { new[] { 5, 4, 5 }, false },
    };

    // The summon screen's event-fusion panel, its slots filled through the monster menu's picker
    // (which offers no monster below grade 5: a grade-4 one is put in its slot as a modified
    // client could, and the server refuses it), fused by its own button: the request goes out in
    // the middle of the panel's show.
    [Theory]
    [MemberData(nameof(EventFusions))]
    public void The_event_fusion_makes_a_grade_5_monster_of_three_of_grade_5_or_higher(int[] grades, bool accepted)
    {
        // Filled by the setup lambda in slot order, so chosen[i] has grade grades[i].
        var chosen = new long[3];
        using var w = new FixturePlayer((p, next) =>
        {
            AddTeamKinds(p, next);
            for (var i = 0; i < chosen.Length; i++)
            {
                // The skip argument runs 0, 1, 0, so the middle monster is requested with a
                // different skip from the outer two.
                chosen[i] = Add(p, next, Kind(grades[i], skip: i % 2)).MonsterNo;
            }

            // Leaves gold to spare, so a refusal cannot come from a lack of it.
            p.Gold = 200_000;
        });
        try
        {
            var main = LoopbackMonsterMenu.WaitingRoom(w);
            var panel = LoopbackEventFusion.Panel(w, main);
            var menu = (SC_MenuMonster)main.MMon!;
            for (var i = 0; i < chosen.Length; i++)
            {
                if (grades[i] < 5)
                {
                    continue;
                }

                // Slots are numbered from 1 here but from 0 in chosen. The callback checks that
                // the picker shows no tile for a low-grade monster; with no low grades in the row
                // it has nothing to check.
                LoopbackEventFusion.Pick(w, main, panel, i + 1, chosen[i],
                    () => Assert.All(chosen.Where((_, j) => grades[j] < 5), low => Assert.DoesNotContain(Offered(w, menu), m => m == low)));
            }

            // Confirms that the picker stored its choices before the low-grade slot is written by
            // hand, so that write cannot hide a failed pick.
            Assert.All(Enumerable.Range(0, 3).Where(i => grades[i] >= 5), i => Assert.Equal(chosen[i], w.G.FusionSynthesisSelect_Monster[i]));
            foreach (var i in Enumerable.Range(0, 3).Where(i => grades[i] < 5))
            {
                w.G.FusionSynthesisSelect_Monster[i] = chosen[i];
            }

            // Snapshots are taken once the slots are filled and just before the button is pressed,
            // so a difference afterwards comes from the fusion itself.
            var views = (w.ServerView(), w.ClientView());
            var count = w.State.Monsters.Count;
            LoopbackEventFusion.PressFuse(w, panel);
            LoopbackEventFusion.AwaitShow(w, panel);

            var state = w.State;
            if (!accepted)
            {
                // A refusal must leave both sides exactly as they were; the return still passes
                // through the finally block.
                Assert.Equal(views, (w.ServerView(), w.ClientView()));
                return;
            }

            Assert.DoesNotContain(state.Monsters, m => chosen.Contains(m.MonsterNo));
            // Three monsters go and one arrives, a net loss of two.
            Assert.Equal(count - 2, state.Monsters.Count);
            Assert.Equal(5, state.Monsters.MaxBy(m => m.MonsterNo)!.Grade);
            Assert.Equal(200_000 - Config.spawn_event_new_monster_fusion_gold, state.Gold);
            w.AssertAgree();
        }
        finally
        {
            LoopbackMonsterMenu.CloseDialogs(w);
            SC_MenuMain.menuMain = null;
        }
    }

    // The monsters whose tiles the picker shows.
    private static IEnumerable<long> Offered(FixturePlayer w, SC_MenuMonster menu) =>
        menu.arMonsterIcon
            .Where(icon => icon != null && icon.GameObject.ActiveInHierarchy)
            .Select(icon => icon.Transform.Find("Bt")?.GameObject.GetComponent<Indexer>()?.index ?? -1)
            .Where(i => i >= 0 && i < w.G.invenMonster.Count)
            .Select(i => w.G.invenMonster[i].pid);
}
