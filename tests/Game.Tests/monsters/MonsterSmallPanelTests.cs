/*
 * Checks the small panels and effects around the monster menu: the materials panel, the storage
 * tile, the help copies, the new-monster sale and the experience effect. Tests either build an
 * object from `MonsterPanelTemplates` or add a component to a bare scene object, then run frames
 * and read back labels, sprites and whether objects are destroyed. Counts come from `w.Global` and
 * sales from the static `Config.NewMonsterList`, which a test that fills it must clear itself, as
 * `Dispose` here only ends the world.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Shop;
using Game.Text;

namespace Game.Tests.Monsters;

public sealed class MonsterSmallPanelTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();

    /// <summary>
    /// Registration comes first because the tests instantiate the materials panel by its path.
    /// </summary>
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
        // Nothing here sets the dark essence, so its label must read "0" and not stay blank.
        Assert.Equal(("12", "7", "0"), (panel.itemCount_SGS!.Text, panel.Label_Relic_Coin_Count!.Text, panel.Label_Dark_Essence_Count!.Text));
        Assert.All(panel.Counts(), c => Assert.NotNull(c.Label));

        // The count drops from 12 to 3 while the panel is open and the label keeps "12". Switching
        // the object off and on makes it read 3 at once, with no frame in between, so the counting
        // happens on being shown.
        w.Global.setUserSageStone(3);
        w.Frames(1);
        Assert.Equal("12", panel.itemCount_SGS.Text);
        o.SetActive(false);
        o.SetActive(true);
        Assert.Equal("3", panel.itemCount_SGS.Text);

        // Leaving destroys the panel instead of hiding it, so a later opening needs a new
        // instance.
        panel.preesExit();
        w.Frames(1);
        Assert.True(o.IsDestroyed);
    }

    [Fact]
    public void Sage_stone_captions_are_the_text_tables_name_of_the_material()
    {
        var inventory = w.Shell.World.Resources.Instantiate(MonsterPanelTemplates.InventoryPath)!;
        var rows = inventory.GetComponent<SC_MenuInventory>()!;
        // The caption is found through the count label's parent, so it has to be in the same row
        // as the count. `Single` fails if the name is missing there or appears twice.
        var row = rows.itemCount_SGS!.Transform.Parent!.GameObject.GetComponentsInChildren<Label>().Single(l => l.GameObject.Name == "Item_Name_Sage_Stone");
        // Inactive objects are searched as well, so captions on panels not shown now are included.
        // Comparing with an array of three also fixes their number: one from the row and two from
        // the slide.
        var captions = w.Slide.GameObject.GetComponentsInChildren<Label>(includeInactive: true)
            .Where(l => l.GameObject.Name == "SageStoneCaption")
            .Select(l => l.Text)
            .Prepend(row.Text)
            .ToArray();

        // The materials panel's row, the information panel's cost caption and the level-up's held count.
        Assert.Equal(new[] { TD.Ins.SAGE_STONE, TD.Ins.SAGE_STONE, TD.Ins.SAGE_STONE }, captions);
    }

    /// <summary>
    /// The storage message appears in both cases. Only the answer differs: in the tutorial it goes
    /// nowhere, outside it the shop shortcut is tried.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_storage_tile_leads_to_the_shop_only_outside_the_tutorial(bool tutorial, bool leaves)
    {
        w.Main.isTutorial = tutorial;
        var o = new SceneObject("Add", w.Shell.World);
        BuildAndPress(o);
        Assert.Contains(w.Messages(), d => d.Title == TD.Ins.STORAGE && d.Text == TD.Ins.INVENTORY_ADD_STORAGE);
        // Capture starts after the press, so only what `add(true)` logs can satisfy the check.
        using var log = new Game.Tests.Data.LogCapture();
        o.GetComponent<QB_addStorage>()!.add(true);

        // This world's main menu has no shop screen: the shortcut there is a logged fault.
        Assert.Equal(leaves, log.Has(MissingLink.Marker + " SC_Global.GoToShopExpansion"));
        Assert.Null(w.Toast());
    }

    /// <summary>
    /// The template puts `QB_addStorage` on the object, so it must be built before the component is
    /// looked up and pressed.
    /// </summary>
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
        // This call leaves `labelTranscendenceSuper` as the visible label and `labelTranscendence`
        // hidden, so the text is checked on the former.
        info.showTranscendence();
        w.Frames(1);

        Assert.Equal(TD.Ins.M_MONSTER_SAGE_STONE_INFO, sage.GetComponent<QB_SageStoneInfo>()!.Label_SgaeStoneInfo!.Text);
        Assert.Equal((false, true), (info.labelTranscendence!.GameObject.ActiveSelf, info.labelTranscendenceSuper!.GameObject.ActiveSelf));
        Assert.Equal(TD.Ins.MONSTER_INVEN_EVOL_INFO_TRANSCENDENCE_SUPER, info.labelTranscendenceSuper.Text);
        // Hiding the upgrade help is the end of it: within a frame the object is destroyed, so it
        // cannot be switched on again.
        evol.SetActive(false);
        w.Frames(1);
        Assert.True(evol.IsDestroyed);
    }

    /// <summary>
    /// The world needs an owned monster and storage before the menu opens. Changing to the level-up
    /// then places a help copy somewhere below `subPannel[0]`.
    /// </summary>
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

    /// <summary>
    /// Sale elements are numbered differently from the catalogue's, where fire is 3 on the monster
    /// card. A number without a sprite, such as 9, falls back to fire.
    /// </summary>
    [Theory]
    [InlineData(1, "icn_elemental_fire")]
    [InlineData(2, "icn_elemental_water")]
    [InlineData(6, "icn_elemental_dark")]
    [InlineData(9, "icn_elemental_fire")]
    public void A_sale_element_picks_its_sprite(int element, string sprite) => Assert.Equal(sprite, NewMonsterSale.ElementIconOrFire(element));

    [Fact]
    public void The_sale_pages_use_the_first_running_sale_in_its_first_form()
    {
        var now = w.Global.getTimeNowSec();
        // The first sale starts 50 seconds from now and is passed over. The second and third are
        // both running, and the second wins by its place in the list, giving monster 3 with
        // element 4.
        Config.NewMonsterList = new List<NewMonster>
        {
            new(1, 2, now + 50, now + 100, now + 200),
            new(3, 4, now - 50, now + 100, now + 200),
            new(2, 5, now - 50, now + 100, now + 200),
        };
        try
        {
            var row = w.Kind(6, 3);
            // Only the first form has the icon name "icon_sale", so finding it on the sprite
            // proves that evolution 0 was used.
            w.Global.dataBase!.monsterInformation[row].rev = new[] { new MonsterRevolution(6, 3, 0) { iconSpriteName = "icon_sale" }, new MonsterRevolution(6, 3, 1) };
            var o = new SceneObject("Icon", w.Shell.World);
            var icon = o.AddComponent<QB_NewMonster_Icon>();
            icon.MonsterIcon = o.AddComponent<Engine.Ui.Sprite>();
            // The 6 is the grade given to `w.Kind`. With the sale's number 3 it leads to the
            // catalogue row, which is why `monsterIndex` is 3 while `ms.index` is `row`.
            icon.Reset(6);

            Assert.Equal((3, row, 0, "icon_sale"), (icon.monsterIndex, icon.ms.index, icon.ms.evolution, icon.MonsterIcon.SpriteName));
            icon.Press_Show_NewMonster();
            Assert.Equal(TD.Ins.NOT_AVAILABLE_MENU_YET, w.Toast());

            var banner = new SceneObject("Banner", w.Shell.World);
            // The object is inactive while the component is added, so its start-up work waits
            // until the sprite field is filled. On an active object it could run with no sprite to
            // write to.
            banner.SetActive(false);
            var shop = banner.AddComponent<QB_NewMonsterShop>();
            shop.Sprite_NewMOnster_Elemental = banner.AddComponent<Engine.Ui.Sprite>();
            banner.SetActive(true);
            Assert.Equal("icn_elemental_wind", shop.Sprite_NewMOnster_Elemental.SpriteName);
        }
        finally
        {
            // Cleared even when an assertion fails, so that the sale does not reach other tests
            // through the static list.
            Config.NewMonsterList = null;
        }
    }

    /// <summary>
    /// A null list is a normal state and means no sale, so the lookup returns null and does not
    /// throw.
    /// </summary>
    [Fact]
    public void Without_a_sale_list_no_sale_runs()
    {
        Config.NewMonsterList = null;
        Assert.Null(NewMonsterSale.OnSale(w.Global.getTimeNowSec()));
    }

    [Fact]
    public void The_experience_effect_rises_leaves_its_burst_and_both_remove_themselves()
    {
        w.Own(w.Kind(1, 1));
        w.Storage(4);
        w.Open();
        w.Menu.ExpApplyCheckSuccess(2, 10, 10, 10, 10);
        // `Single` also checks that one gain adds one effect and that nothing else hangs on the
        // anchor.
        var effect = w.Menu.monImgAnchor!.Children.Single().GameObject;
        Assert.NotNull(effect.GetComponent<SC_ExpGet>());

        // Tweens take their start on their first frame.
        w.Shell.Run(MonsterPanelTemplates.ExpRiseSeconds + 0.3);
        // The 0.3 seconds on top of the rise leave room for that first frame. By then the effect
        // is gone and its burst stands under another parent, `effectParent`, so it outlives the
        // effect.
        Assert.True(effect.IsDestroyed);
        var burst = w.Menu.effectParent!.Children.Single().GameObject;
        Assert.Equal(SC_ExpGet.BurstPosition, burst.Transform.LocalPosition);

        // The burst is still there when the effect has gone and must remove itself within another
        // 0.8 seconds.
        w.Shell.Run(0.8);
        Assert.True(burst.IsDestroyed);
    }
}
