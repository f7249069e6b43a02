using Engine.Scene;
using Game.Monsters;
using Game.Shell;
using Game.Text;

namespace Game.Tests.Monsters;

public sealed class MonsterSmallPanelTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();

    public MonsterSmallPanelTests() => MonsterPanelTemplates.Register(w.Shell.World);

    public void Dispose() => w.Dispose();

    [Fact]
    public void The_materials_panel_counts_each_time_it_is_shown_and_not_while_open()
    {
        w.Global.setUserSageStone(12);
        w.Global.addRelicCoin = 7;
        var o = w.Shell.World.Resources.Instantiate(MonsterPanelTemplates.InventoryPath)!;
        var panel = o.GetComponent<SC_MenuInventory>()!;
        w.Frames(1);
        Assert.Equal(("12", "7", "0"), (panel.itemCount_SGS!.Text, panel.Label_Relic_Coin_Count!.Text, panel.Label_Dark_Essence_Count!.Text));
        Assert.All(panel.Counts(), c => Assert.NotNull(c.Label));

        w.Global.setUserSageStone(3);
        w.Frames(1);
        Assert.Equal("12", panel.itemCount_SGS.Text);
        o.SetActive(false);
        o.SetActive(true);
        Assert.Equal("3", panel.itemCount_SGS.Text);

        panel.preesExit();
        w.Frames(1);
        Assert.True(o.IsDestroyed);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_storage_tile_leads_to_the_shop_only_outside_the_tutorial(bool tutorial, bool leaves)
    {
        w.Main.isTutorial = tutorial;
        var o = new SceneObject("Add", w.Shell.World);
        BuildAndPress(o);
        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.STORAGE && d.Text == TD.Ins.INVENTORY_ADD_STORAGE);
        o.GetComponent<QB_addStorage>()!.add(true);
        Assert.Equal(leaves ? SC_Global.SHOP_NOT_BUILT : null, w.Toast());
    }

    private static void BuildAndPress(SceneObject o)
    {
        MonsterPanelTemplates.BuildAddStorage(o);
        o.GetComponent<QB_addStorage>()!.Press_addStorage();
    }

    [Fact]
    public void The_help_copies_write_their_texts_and_the_upgrade_help_shows_one_and_goes_when_hidden()
    {
        var sage = MonsterPanelTemplates.SageStoneInfo().Instantiate();
        var evol = MonsterPanelTemplates.EvolInfo().Instantiate();
        var info = evol.GetComponent<SC_EvolInfo>()!;
        info.showTranscendence();
        w.Frames(1);

        Assert.Equal(TD.Ins.M_MONSTER_SAGE_STONE_INFO, sage.GetComponent<QB_SageStoneInfo>()!.Label_SgaeStoneInfo!.Text);
        Assert.Equal((false, true), (info.labelTranscendence!.GameObject.ActiveSelf, info.labelTranscendenceSuper!.GameObject.ActiveSelf));
        Assert.Equal(TD.Ins.MONSTER_INVEN_EVOL_INFO_TRANSCENDENCE_SUPER, info.labelTranscendenceSuper.Text);
        evol.SetActive(false);
        w.Frames(1);
        Assert.True(evol.IsDestroyed);
    }

    [Fact]
    public void Opening_the_level_up_adds_its_help_copy()
    {
        w.Own(w.Kind(1, 1));
        w.Storage(4);
        w.Open();
        w.Menu.SubMenuChange0();
        w.Frames(2);
        Assert.NotNull(w.Menu.subPannel[0]!.GetComponentInChildren<QB_SageStoneInfo>());
    }
}
