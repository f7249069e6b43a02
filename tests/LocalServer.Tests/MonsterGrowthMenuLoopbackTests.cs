/*
 * Feeds sage stones to a monster and resets its stats through the menu, checking the price and the
 * effect on both sides. The constructor gives the player one extra grade-1 monster, 30 gems and 10
 * sage stones, then selects that monster. In both tests the final yes is handed to w.Start, and
 * the client's values are then compared with the server's.
 */
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Ui;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>The monster menu's level-up and stat reset against the server they talk to.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class MonsterGrowthMenuLoopbackTests : IDisposable
{
    /// <summary>
    /// Holds the number rather than the monster, so client and server copies can both be looked up
    /// by it.
    /// </summary>
    private long fed;
    private readonly FixturePlayer w;
    private readonly SC_MenuMonster menu;

    public MonsterGrowthMenuLoopbackTests()
    {
        w = new FixturePlayer((p, next) =>
        {
            fed = next();
            p.Monsters.Add(StarterKit.NewMonster(fed, 1, 1));
            (p.Gem, p.Stage.SageStone) = (30, 10);
        });
        menu = LoopbackMonsterMenu.Build(w);
        LoopbackMonsterMenu.Select(w, menu, fed);
    }

    public void Dispose()
    {
        LoopbackMonsterMenu.CloseDialogs(w);
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    /// <summary>
    /// Searches the client's inventory again on each read, so it gives the current instance even if
    /// an answer replaced the list's contents. Single throws if the number is missing or appears
    /// twice.
    /// </summary>
    private MonsterInstance Fed => w.G.invenMonster.Single(m => m.pid == fed);

    [Fact]
    public void Feeding_sage_stones_raises_the_level_and_lowers_the_held_count_on_both_sides()
    {
        LoopbackMonsterMenu.Action(w, menu, 0);
        // A grade-1 monster needs two stones to reach level 30; four typed are lowered to those.
        menu.Input_SageStone!.Value = "4";
        LoopbackMonsterMenu.Press(w, menu, "Button_UseSageStone");
        Assert.Equal(2, menu.Consumption_SageStone_Count);

        // The player thinks better of it and feeds one.
        LoopbackMonsterMenu.Answer(w, yes: false);
        // Lowers the count of two left from the cancelled attempt to one.
        LoopbackMonsterMenu.Press(w, menu, "Button_Minus");
        LoopbackMonsterMenu.Press(w, menu, "Button_UseSageStone");
        Assert.Equal(1, menu.Consumption_SageStone_Count);
        w.Start(() => LoopbackMonsterMenu.Answer(w));

        // Ten stones minus the one fed leaves nine, which also shows that the cancelled
        // confirmation spent nothing.
        Assert.Equal(9, w.G.getUserSageStone());
        Assert.Equal(9, w.State.Stage.SageStone);
        Assert.True(Fed.LV > 1);
        Assert.Equal(w.State.Monsters.Single(m => m.MonsterNo == fed).Level, Fed.LV);
        Assert.Equal("9", menu.sageStoneLabel!.Text);
        Assert.True(menu.addExp > 0);
        w.AssertAgree();
    }

    [Fact]
    public void A_stat_reset_charges_its_gems_and_shows_the_new_stats()
    {
        LoopbackMonsterMenu.Action(w, menu, 6);
        LoopbackMonsterMenu.Press(w, menu, "Concept_2");
        LoopbackMonsterMenu.Press(w, menu, "Button_RestatOkay");
        w.Start(() => LoopbackMonsterMenu.Answer(w));

        // The fixture's 30 gems minus the configured price; this monster is grade 1, so the
        // ordinary cost applies.
        Assert.Equal(30 - Game.Data.Config.monster_restatCost, w.State.Gem);
        Assert.Equal(w.State.Gem, w.G.getUserGem());
        Assert.True(menu.old);
        var m = Fed;
        // The label lists attack, defence and intelligence on separate lines, with fractions cut
        // off by the int casts rather than rounded.
        Assert.Equal($"{(int)m.GetFinalAtt()}\n{(int)m.GetFinalDef()}\n{(int)m.GetFinalInt()}", menu.statNew!.Text);
        w.AssertAgree();
    }
}
