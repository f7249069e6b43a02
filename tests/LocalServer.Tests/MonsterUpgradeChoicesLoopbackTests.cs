/*
 * Plays monster upgrades from the menu's panel to the server's records. Each test seeds a
 * FixturePlayer, selects a target, opens the upgrade panel and compares what the panel shows with
 * what the server then takes. Where an upgrade should go through, the server's random source is
 * first pinned to its worst draw, so the result depends on the chance alone. Where one should be
 * refused, the request is also sent past the menu, and both views must stay as they were. The
 * finally blocks close dialogs and clear the static menu reference while the player still exists.
 */
using Game.Data;
using Game.Monsters;
using Game.Net;
using Game.Text;
using Game.Ui;
using LocalServer;
using static LocalServer.Tests.GrowthFixture;

namespace LocalServer.Tests;

/// <summary>
/// The upgrade choices the monster menu offers, played through the menu to the server: the server
/// takes each material the menu lets go, charges the gold the confirmation showed and draws the
/// chance the menu showed (a shown 100 % wins even the server's worst draw).
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class MonsterUpgradeChoicesLoopbackTests
{
    /// <summary>A target kind, its materials' kinds, whether they wear stones, and the percent the menu shows.</summary>
    public sealed record Choice((int Grade, int Code) Target, (int Grade, int Code)[] Materials, bool Stones, int Shown);

    /// <summary>
    /// Picks a kind of the given grade whose element differs from the target's, so that an upgrade
    /// chance can't come from a shared element; skip is handed on to Kind.
    /// </summary>
    private static (int, int) Other(int grade, (int Grade, int Code) target, int skip = 0) =>
        Kind(grade, skip: skip, notElement: Element(target));

    /// <summary>
    /// The theory data carries names, and this builds the matching case from them. The last arm
    /// takes any name not listed above it as the stone-wearing case, so a new name in Choices needs
    /// an arm of its own here.
    /// </summary>
    private static Choice ChoiceOf(string name)
    {
        var (g1, g2, g3, g5) = (Kind(1), Kind(2), Kind(3), Kind(5));
        return name switch
        {
            "another kind of its grade" => new(g2, [Other(2, g2)], false, 100),
            "a lower grade" => new(g3, [Other(1, g3)], false, 25),
            "four of other kinds and lower grades" => new(g5, [Other(4, g5), Other(3, g5), Other(2, g5), Other(1, g5)], false, 86),
            _ => new(g1, [Other(1, g1, skip: 1)], true, 100), // a material wearing fitted stones
        };
    }

    public static TheoryData<string> Choices => new()
    {
        "another kind of its grade", "a lower grade", "four of other kinds and lower grades", "a material with fitted stones",
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_server_takes_the_materials_the_menu_lets_go_at_the_shown_gold_and_chance(string name)
    {
        var choice = ChoiceOf(name);
        long target = 0;
        var materials = new List<long>();
        var stones = new List<long>();
        using var w = new FixturePlayer((p, next) =>
        {
            AddTeamKinds(p, next);
            target = Add(p, next, choice.Target).MonsterNo;
            foreach (var kind in choice.Materials)
            {
                var m = Add(p, next, kind);
                materials.Add(m.MonsterNo);
                if (choice.Stones)
                {
                    // Remembered by number, because the stones worn by a spent material must be
                    // gone from the server's records afterwards.
                    stones.AddRange(FitStones(p, next, m, 2, 0, 0));
                }
            }

            p.Gold = 100_000;
        });
        try
        {
            // The price comes from the row of the target's grade, not the material's, and is
            // charged per material: a grade-5 target with four materials costs four times the
            // entry at [4, 0].
            var gold = Config.monster_transcendenceCost[choice.Target.Grade - 1, 0] * materials.Count;
            var menu = LoopbackMonsterMenu.Build(w);
            LoopbackMonsterMenu.Select(w, menu, target);
            LoopbackMonsterMenu.Action(w, menu, 1, 2);
            foreach (var m in materials)
            {
                LoopbackMonsterMenu.Select(w, menu, m);
            }

            Assert.Equal(materials.Count, menu.selectMonster.Count);
            // The panel groups thousands and the later confirmation popup does not: a price of
            // 12000 reads "12,000" here and "12000" there.
            Assert.Equal($"{gold.ToString("##,##0", System.Globalization.CultureInfo.InvariantCulture)} {TD.Ins.GOLD}\n{choice.Shown}% {TD.Ins.SUCCESS}", menu.evolInfo!.Text);

            // The server's worst draw: only a shown certainty succeeds.
            MonsterRules.Draws = new PinnedDraw(lowest: false);
            LoopbackMonsterMenu.Press(w, menu, "Button_EvolutionApply");
            // Materials that wear stones bring up an extra warning that the stones will be
            // destroyed. It has to be answered first, or the price popup checked below would not
            // be reached.
            if (choice.Stones)
            {
                Assert.Contains(w.Kit.Ui.Calls, c => c.EndsWith("|" + TD.Ins.M_MATERIAL_MONSTER_FUSION_DESTROY_ITEM, StringComparison.Ordinal));
                LoopbackMonsterMenu.Answer(w);
            }

            Assert.EndsWith($"({TD.Ins.GOLD} : {gold})", w.Kit.Ui.Calls.Last(c => c.StartsWith("popup|", StringComparison.Ordinal)));
            w.Start(() => LoopbackMonsterMenu.Answer(w));
            // Gives the upgrade at most 50 steps of 0.1, five seconds of world time, to finish.
            // The bound keeps a stuck upgrade from hanging the test.
            for (var i = 0; i < 50 && w.G.isUpgrade; i++)
            {
                w.Kit.World.Step(0.1);
            }

            // The spent materials leave no chance or price behind on the panel.
            Assert.Equal(string.Empty, menu.evolInfo.Text);
            var state = w.State;
            // Gold and materials are spent whether the upgrade succeeds or fails, so these checks
            // hold for the 25 % and 86 % cases too.
            Assert.Equal(100_000 - gold, state.Gold);
            Assert.DoesNotContain(state.Monsters, m => materials.Contains(m.MonsterNo));
            Assert.DoesNotContain(state.Stones, s => stones.Contains(s.StoneNo));
            // With the worst draw pinned, a shown 100 % raises the target to 1, and any lower
            // chance leaves it at 0.
            Assert.Equal(choice.Shown == 100 ? 1 : 0, state.Monsters.Single(m => m.MonsterNo == target).Transcendence);
            w.AssertAgree();
        }
        finally
        {
            LoopbackMonsterMenu.CloseDialogs(w);
            SC_MenuMain.menuMain = null;
        }
    }

    [Fact]
    public void A_material_of_a_higher_grade_is_refused_by_the_menu_and_by_the_server()
    {
        long target = 0, material = 0;
        using var w = new FixturePlayer((p, next) =>
        {
            AddTeamKinds(p, next);
            target = Add(p, next, Kind(2)).MonsterNo;
            material = Add(p, next, Kind(3)).MonsterNo;
            p.Gold = 100_000;
        });
        try
        {
            var menu = LoopbackMonsterMenu.Build(w);
            LoopbackMonsterMenu.Select(w, menu, target);
            LoopbackMonsterMenu.Action(w, menu, 1, 2);
            LoopbackMonsterMenu.Select(w, menu, material);
            LoopbackMonsterMenu.Press(w, menu, "Button_EvolutionApply");
            Assert.Contains(w.Kit.Ui.Calls, c => c.EndsWith("|" + TD.Ins.M_MONSTER_UPGRADE_SUB_MONSTER_IS_BETTER_MONSTER, StringComparison.Ordinal));

            // The views are taken after the menu's refusal, and the request then goes straight
            // through the client call. That way the server's own check is tested, not just the
            // menu's. The -1 values fill the unused material slots.
            var views = (w.ServerView(), w.ClientView());
            w.Run(w.Kit.Client.monster_transcendence(target, material, -1, -1, -1));
            Assert.Equal(views, (w.ServerView(), w.ClientView()));
        }
        finally
        {
            LoopbackMonsterMenu.CloseDialogs(w);
            SC_MenuMain.menuMain = null;
        }
    }

    [Fact]
    public void A_grade_7_super_upgrade_reaches_its_cap_for_its_gold_and_essences_of_the_element()
    {
        var kind = Kind(7);
        var element = Element(kind);
        // The target starts one below this cap, so a single success must land exactly on it.
        var cap = Config.monster_transcenden_super_per_upgrade * Config.monster_transcenden_super_max;
        long target = 0, material = 0;
        using var w = new FixturePlayer((p, next) =>
        {
            AddTeamKinds(p, next);
            target = Add(p, next, kind, transcendence: cap - 1).MonsterNo;
            material = Add(p, next, kind).MonsterNo;
            p.Gold = 400_000;
            // All essences start equal, so the later checks can tell that the target's element
            // alone was charged.
            Array.Fill(p.Stage.Essences, 1000);
        });
        try
        {
            var menu = LoopbackMonsterMenu.Build(w);
            LoopbackMonsterMenu.Select(w, menu, target);
            LoopbackMonsterMenu.Action(w, menu, 1, 2);
            // The essence price is already shown before any material is chosen; gold and chance
            // appear once one is selected.
            Assert.Equal($"{Config.monster_transcendenceEssenceSuper}", menu.Label_Evolution_Consume_Elemental_Essence!.Text);
            LoopbackMonsterMenu.Select(w, menu, material);
            Assert.Equal($"{Config.monster_transcendenceCostSuper.ToString("##,##0", System.Globalization.CultureInfo.InvariantCulture)} {TD.Ins.GOLD}\n100% {TD.Ins.SUCCESS}", menu.evolInfo!.Text);
            MonsterRules.Draws = new PinnedDraw(lowest: false);
            LoopbackMonsterMenu.Press(w, menu, "Button_EvolutionApply");
            w.Start(() => LoopbackMonsterMenu.Answer(w));
            for (var i = 0; i < 50 && w.G.isUpgrade; i++)
            {
                w.Kit.World.Step(0.1);
            }

            var state = w.State;
            Assert.Equal(cap, state.Monsters.Single(m => m.MonsterNo == target).Transcendence);
            Assert.Equal(400_000 - Config.monster_transcendenceCostSuper, state.Gold);
            Assert.Equal(1000 - Config.monster_transcendenceEssenceSuper, state.Stage.Essences[element]);
            // The other five of the six element slots must still hold their starting 1000.
            Assert.All(Enumerable.Range(0, 6).Where(e => e != element), e => Assert.Equal(1000, state.Stage.Essences[e]));
            w.AssertAgree();

            Assert.Equal(string.Empty, menu.evolInfo.Text);

            // At the cap the server takes no further super upgrade.
            var views = (w.ServerView(), w.ClientView());
            // Another monster the player still owns is needed here, because the first material was
            // spent. First throws if the setup left no grade-1 monster.
            var spare = w.State.Monsters.First(m => m.MonsterNo != target && m.Grade == 1).MonsterNo;
            w.Run(w.Kit.Client.monster_transcendence(target, spare, -1, -1, -1));
            Assert.Equal(views, (w.ServerView(), w.ClientView()));
        }
        finally
        {
            LoopbackMonsterMenu.CloseDialogs(w);
            SC_MenuMain.menuMain = null;
        }
    }

    // The super upgrade has no upgrade-stone way: at grade 7 the menu's stone button offers nothing
    // (not even through the tutorial's confirmation), and the server takes no request without a material.
    [Fact]
    public void A_grade_7_monster_is_offered_no_upgrade_stones_and_the_server_refuses_them()
    {
        long target = 0;
        using var w = new FixturePlayer((p, next) =>
        {
            AddTeamKinds(p, next);
            target = Add(p, next, Kind(7)).MonsterNo;
            (p.Gold, p.Stage.UpgradeStone) = (400_000, 1000);
            Array.Fill(p.Stage.Essences, 1000);
        });
        try
        {
            var menu = LoopbackMonsterMenu.Build(w);
            LoopbackMonsterMenu.Select(w, menu, target);
            menu.SubMenuChange1();
            // Marks how many interface calls were made before the press, so that the check below
            // looks at later ones and not at messages from building the menu.
            var seen = w.Kit.Ui.Calls.Count;
            LoopbackTouch.Press(w, LoopbackTouch.Named(menu.GameObject, "Action_3"));
            // Calls the confirmation's handler directly with a yes, so the grade rule must hold
            // even when no dialog was offered.
            menu.UseEvolStoneCheck(true);

            Assert.DoesNotContain(w.Kit.Ui.Calls.Skip(seen), c => c.Contains(TD.Ins.M_MONSTER_UPGRADE_NEED_STONE_1, StringComparison.Ordinal));
            Assert.False(menu.isUsingUpgradeStone);
            Assert.Empty(menu.selectMonster);
            Assert.Equal(string.Empty, menu.evolInfo!.Text);

            var views = (w.ServerView(), w.ClientView());
            // All four material slots are -1, which is how a request for the upgrade-stone way
            // looks to the server.
            w.Run(w.Kit.Client.monster_transcendence(target, -1, -1, -1, -1));
            Assert.Equal(views, (w.ServerView(), w.ClientView()));
        }
        finally
        {
            LoopbackMonsterMenu.CloseDialogs(w);
            SC_MenuMain.menuMain = null;
        }
    }
}
