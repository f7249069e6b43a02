/*
 * Fuses two identical grade-1 monsters at maximum level through the monster menu and checks the
 * result on server and client. The constructor seeds the pair, builds the menu and selects the
 * target, so the test starts at the fusion action and only has to pick the material. The result
 * must appear in the server's list, the client's inventory, the book and the revolution stage.
 */
using Game.Data;
using Game.Monsters;
using Game.Ui;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>The monster menu's fusion against the server it talks to.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class MonsterFusionMenuLoopbackTests : IDisposable
{
    /// <summary>
    /// Not readonly, because C# does not let a lambda assign readonly fields, even inside the
    /// constructor.
    /// </summary>
    private long target, material;
    private readonly FixturePlayer w;
    private readonly SC_MenuMonster menu;

    public MonsterFusionMenuLoopbackTests()
    {
        w = new FixturePlayer((p, next) =>
        {
            target = next();
            material = next();
            // Both get the level and transcendence that a grade-1 fusion requires; the upgrade
            // table is read at [0], grade minus one.
            foreach (var no in new[] { target, material })
            {
                var m = StarterKit.NewMonster(no, 1, 1);
                (m.Level, m.Transcendence) = (MonsterInstance.MAX_LEVEL, Config.monster_fusion_need_upgrade[0]);
                p.Monsters.Add(m);
            }

            for (var code = 2; code <= 3; code++)
            {
                p.Monsters.Add(StarterKit.NewMonster(next(), 1, code));
            }

            p.Gold = 10_000;
            Array.Fill(p.Stage.Essences, 100);
        });
        menu = LoopbackMonsterMenu.Build(w);
        LoopbackMonsterMenu.Select(w, menu, target);
    }

    public void Dispose()
    {
        LoopbackMonsterMenu.CloseDialogs(w);
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    [Fact]
    public void A_fusion_of_two_maxed_monsters_yields_the_new_one_and_marks_the_book()
    {
        var gold = w.State.Gold;
        LoopbackMonsterMenu.Action(w, menu, 4);
        // The fusion action moves the menu to sub-menu 2, and a finished fusion has to bring it
        // back to -1.
        Assert.Equal(2, menu.subMenuIndex);
        LoopbackMonsterMenu.Select(w, menu, material);
        LoopbackMonsterMenu.Press(w, menu, "Button_SynthesisApply");
        LoopbackMonsterMenu.Press(w, menu, "Button_Fusion");
        w.Start(() => LoopbackMonsterMenu.Answer(w));

        Assert.DoesNotContain(w.State.Monsters, m => m.MonsterNo == target || m.MonsterNo == material);
        var made = w.State.Monsters.MaxBy(m => m.MonsterNo)!;
        Assert.Equal(2, made.Grade);
        // The menu must have moved its selection to the new monster, so the index is read only
        // after the fusion.
        var shown = w.G.invenMonster[menu.invenMonsterSelectIndex];
        Assert.Equal(made.MonsterNo, shown.pid);
        Assert.Equal(gold - Config.monster_fusion_need_gold[1], w.State.Gold);
        // Both indexes count from 0: grade 2 is row 1, and the monster's Index minus one is its
        // digit.
        Assert.NotEqual('0', w.G.monsterDictionary[1]![made.Index - 1]);
        Assert.Equal(-1, menu.subMenuIndex);
        var stage = menu.monsterRevolution!.GetComponent<QB_Monster_Revolution>()!;
        Assert.Same(shown, stage.revolutionMonster);
        w.AssertAgree();
    }
}
