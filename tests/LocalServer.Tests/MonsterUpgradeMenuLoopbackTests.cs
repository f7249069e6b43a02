/*
 * Upgrades a grade-1 monster once with a material and once with upgrade stones, pressing the
 * menu's own buttons. The constructor seeds the player, builds the menu and selects the target, so
 * each test starts with the target chosen; xUnit makes a new instance per test. Each test pins the
 * server's draw before applying, steps the world until the upgrade ends, and then compares the
 * server's records with the client's.
 */
using Game.Data;
using Game.Monsters;
using Game.Ui;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>The monster menu's upgrade against the server it talks to.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class MonsterUpgradeMenuLoopbackTests : IDisposable
{
    private long target, material;
    private readonly FixturePlayer w;
    private readonly SC_MenuMonster menu;

    public MonsterUpgradeMenuLoopbackTests()
    {
        // The callback runs while the player is being constructed, so both numbers are set before
        // the target is selected below. Target and material share grade 1 and code 1, and the loop
        // adds codes 2 and 3.
        w = new FixturePlayer((p, next) =>
        {
            target = next();
            material = next();
            p.Monsters.Add(StarterKit.NewMonster(target, 1, 1));
            p.Monsters.Add(StarterKit.NewMonster(material, 1, 1));
            for (var code = 2; code <= 3; code++)
            {
                p.Monsters.Add(StarterKit.NewMonster(next(), 1, code));
            }

            (p.Gold, p.Stage.UpgradeStone) = (10_000, 20);
        });
        menu = LoopbackMonsterMenu.Build(w);
        LoopbackMonsterMenu.Select(w, menu, target);
    }

    /// <summary>
    /// The dialogs are closed while the player still exists, so w must be disposed last.
    /// </summary>
    public void Dispose()
    {
        LoopbackMonsterMenu.CloseDialogs(w);
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    // A material of the target's own kind makes the shown chance 100 %: even the server's worst draw succeeds.
    [Fact]
    public void An_upgrade_with_a_material_spends_it_and_the_gold_and_shows_the_success()
    {
        MonsterRules.Draws = new GrowthFixture.PinnedDraw(lowest: false);
        var gold = w.State.Gold;
        LoopbackMonsterMenu.Action(w, menu, 1, 2);
        LoopbackMonsterMenu.Select(w, menu, material);
        Assert.Single(menu.selectMonster);
        LoopbackMonsterMenu.Press(w, menu, "Button_EvolutionApply");
        w.Start(() => LoopbackMonsterMenu.Answer(w));

        // The answer lands and the show ends by itself within its few seconds.
        for (var i = 0; i < 50 && (w.G.isUpgrade || w.G.invenMonster.Any(m => m.pid == material)); i++)
        {
            w.Kit.World.Step(0.1);
        }

        Assert.False(w.G.isUpgrade);
        Assert.DoesNotContain(w.G.invenMonster, m => m.pid == material);
        Assert.DoesNotContain(w.State.Monsters, m => m.MonsterNo == material);
        // Row 0 is grade 1, and one material was used, so the entry is charged once.
        Assert.Equal(gold - Config.monster_transcendenceCost[0, 0], w.State.Gold);
        var upgraded = w.State.Monsters.Single(m => m.MonsterNo == target);
        Assert.Equal(1, upgraded.Transcendence);
        Assert.Equal(0, upgraded.TranscendenceRateUp);
        Assert.Equal(1, w.G.invenMonster.Single(m => m.pid == target).TRANSCENDENCE);
        w.AssertAgree();
    }

    [Fact]
    public void An_upgrade_with_upgrade_stones_spends_them_and_keeps_the_monsters()
    {
        // The best draw is pinned here, so success doesn't depend on the chance that the stones
        // give.
        MonsterRules.Draws = new GrowthFixture.PinnedDraw(lowest: true);
        var count = w.State.Monsters.Count;
        LoopbackMonsterMenu.Action(w, menu, 1, 2);
        LoopbackMonsterMenu.Action(w, menu, 3);
        LoopbackMonsterMenu.Answer(w);
        LoopbackMonsterMenu.Press(w, menu, "Button_EvolutionApply");
        w.Start(() => LoopbackMonsterMenu.Answer(w));

        for (var i = 0; i < 50 && w.G.isUpgrade; i++)
        {
            w.Kit.World.Step(0.1);
        }

        Assert.Equal(count, w.State.Monsters.Count);
        // Checks that some of the 20 stones were spent, without fixing how many.
        Assert.True(w.State.Stage.UpgradeStone < 20);
        Assert.Equal(string.Empty, menu.evolInfo!.Text);
        w.AssertAgree();
    }
}
