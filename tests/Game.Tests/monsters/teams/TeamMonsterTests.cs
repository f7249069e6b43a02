/*
 * Drives the figure that stands for one team place in the waiting room and checks what it shows
 * over time. The view is built for place 1 and takes its monster from the global team table at the
 * shown team, so a test changes battleTeam or the table, calls Refresh, and runs frames until the
 * fade or the exchange is done. Teams 0 and 1 have a monster at that place and team 2 has none,
 * which gives the tests a filled, a changed and an empty place. Pressing the view hands its team,
 * place and monster over to the storage picker.
 */
using Engine.Scene;
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Monsters.Teams;

public sealed class TeamMonsterTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();
    private readonly MonsterInstance first, second;
    private readonly MonsterMainMenu view;

    public TeamMonsterTests()
    {
        // Grade 7 with transcendence 5 falls in the enlarged range, so this monster also proves
        // that the view applies the scale.
        first = w.Own(w.Kind(7, 1), level: 12, transcendence: 5);
        second = w.Own(w.Kind(3, 2), level: 4);
        w.Storage(6);
        w.Global.battleMonster[0, 1] = first.pid;
        w.Global.battleMonster[1, 1] = second.pid;
        var room = new SceneObject("Stand", w.Shell.World);
        view = MonsterMainMenuTemplate.Build(room.Transform, 1, 0f, 0f);
        // Both the current and the previous menu type start as the waiting room, because the
        // view's press is tied to the previous one.
        w.Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.WAITINGROOM;
        w.Main.Menu_Type = SC_MenuMain.MENU_TYPE.WAITINGROOM;
    }

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Time is counted at 60 frames a second and cut to whole frames, so 0.5 runs 30 frames.
    /// </summary>
    private void Seconds(float s) => w.Frames((int)(s * 60f));

    /// <summary>
    /// The enlarged rows fit 0.8 plus 0.02 for each transcendence: 5 gives 0.9 and 2 gives 0.84.
    /// Grade 7 with transcendence 1 and grade 6 with 5 both stay at 0.8, so grade and transcendence
    /// must both be high enough.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 0.9f)]
    [InlineData(7, 1, 0.8f)]
    [InlineData(6, 5, 0.8f)]
    [InlineData(8, 2, 0.84f)]
    public void The_figure_grows_only_for_super_transcended_monsters(int grade, int transcendence, float scale) =>
        Assert.Equal(scale, MonsterMainMenu.MonsterScale(grade, transcendence), 4);

    [Fact]
    public void A_reload_shows_the_shown_teams_monster_with_its_labels_and_fades_in_within_half_a_second()
    {
        view.Refresh();
        // One frame is enough for the monster, labels and scale to be set; the opacity follows
        // over the next 30 frames.
        w.Frames(1);
        Assert.Equal(first.pid, view.ins!.pid);
        Assert.Equal(("Lv12", "+5"), (view.level!.Text, view.transcendence!.Text));
        Assert.Equal(0.9f, view.Transform.LocalScale.X, 4);
        Assert.True(view.namePanel!.ActiveSelf);

        Seconds(0.5f);
        Assert.Equal(1f, view.fColor_Alpha);
        Assert.Equal(1f, view.sprite!.Color.A);
        Assert.False(view.nullOut);
    }

    [Fact]
    public void A_language_change_renames_the_monster_standing_in_its_place()
    {
        // The name table is indexed by language: 0 is read for ENG, 1 for KOR and 4 for TWN.
        var names = w.Global.dataBase!.monsterInformation[first.INVEN_INDEX].rev[0].name;
        (names[0], names[1], names[4]) = ("Ember Pup", "불씨강아지", "火種小犬");
        view.Refresh();
        w.Frames(2);
        Assert.Equal("Ember Pup", view.nameInfo!.Text);

        TD.Ins.resetLanguage("KOR");
        try
        {
            // No Refresh is called after the language change, so the view has to notice it by
            // itself in its next frame.
            w.Frames(1);
            Assert.Equal("불씨강아지", view.nameInfo.Text);
            TD.Ins.resetLanguage("TWN");
            w.Frames(1);
            Assert.Equal("火種小犬", view.nameInfo.Text);
        }
        finally
        {
            // TD.Ins is shared beyond this test, so English is restored even when an assertion
            // fails.
            TD.Ins.resetLanguage("ENG");
        }
    }

    [Fact]
    public void A_team_switch_makes_the_place_leave_then_arrive_with_the_new_teams_monster()
    {
        view.Refresh();
        Seconds(1f);

        w.Global.battleTeam = 1;
        view.Refresh();
        w.Frames(1);
        // One frame after the switch the old monster is still held and only the exit has begun;
        // swapping ins at once would change the figure in full view.
        Assert.True(view.exitCheck);
        Assert.Equal(first.pid, view.ins!.pid);

        Seconds(1f);
        Assert.False(view.exitCheck);
        Assert.Equal(second.pid, view.ins!.pid);
        // A monster without transcendence gets an empty label rather than a +0.
        Assert.Equal(string.Empty, view.transcendence!.Text);
        Assert.Equal("Lv4", view.level!.Text);
    }

    [Fact]
    public void An_empty_place_shows_the_set_monster_panel_with_its_caption_and_the_captions_shadow_on_it()
    {
        // No monster was placed in team 2, so the table holds 0 for this place and the view ends
        // with a null ins and nullOut set.
        w.Global.battleTeam = 2;
        view.Refresh();
        Seconds(1f);

        Assert.True(view.nullOut);
        Assert.Null(view.ins);
        Assert.Equal(MonsterMainMenu.EMPTY_SPRITE, view.sprite!.SpriteName);
        Assert.Equal(62f, view.sprite.Transform.LocalPosition.Y);
        Assert.True(view.Label_Click_To_Set_Team_Up!.GameObject.ActiveSelf && view.Label_Click_To_Set_Team_Un!.GameObject.ActiveSelf);
        Assert.Equal(TD.Ins.CLICK_TO_SET_MONSTER, view.Label_Click_To_Set_Team_Up.Text);
        Assert.False(view.namePanel!.ActiveSelf);
        // The two labels are the caption and its shadow; they must count as one caption and be
        // checked against the layer where the panel sprite is drawn.
        Game.Tests.Ui.CaptionLayers.AssertOneCaption(w.Shell.World, view.Label_Click_To_Set_Team_Up, view.Label_Click_To_Set_Team_Un,
            Game.Tests.Ui.CaptionLayers.Drawn(w.Shell.World, view.sprite));
    }

    [Fact]
    public void A_form_whose_bone_template_is_missing_stands_as_its_sprite()
    {
        var row = w.Global.dataBase!.monsterInformation[first.INVEN_INDEX];
        // The row is altered before Refresh, since the figure is chosen while the monster loads.
        // Asking for a bone figure with an unknown path must leave bAnim null and keep the plain
        // sprite active.
        row.rev[0].useBoneAnimation = true;
        row.rev[0].BonePrefabPath = "Prefab/Monster/NoSuchFigure";
        row.rev[0].pref_backgroundEffectPath = "NoSuchEffect";
        view.Refresh();
        Seconds(1f);

        Assert.Null(view.bAnim);
        Assert.Null(view.backEff);
        Assert.True(view.sprite!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_press_works_and_shows_only_in_the_waiting_room_and_opens_the_picker_at_the_place()
    {
        view.Refresh();
        Seconds(1f);
        // The previous menu type decides both the marker and the press: with the shop there, the
        // marker hides after a frame and ChangeButton leaves the UI at MAIN.
        w.Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.SHOP;
        w.Frames(1);
        Assert.False(view.selectObject!.ActiveSelf);
        view.ChangeButton();
        Assert.Equal(SC_MenuMain.UI_TYPE.MAIN, w.Main.changeMenu_UI);

        w.Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.WAITINGROOM;
        w.Frames(1);
        Assert.True(view.selectObject.ActiveSelf);
        view.ChangeButton();
        Assert.Equal(SC_MenuMain.UI_TYPE.TEAM_CHANGE, w.Main.changeMenu_UI);
        Assert.Equal(SC_MenuMain.MENU_TYPE.MONSTER, w.Main.Menu_Type);
        // The picker receives team 0 from the shown team and place 1 from the view, and its
        // selected tile is found from the standing monster's pid.
        Assert.Equal((0, 1), (w.Main.changeTeam, w.Main.changeSequence));
        Assert.Equal(w.Global.Get_MonsterInstance_ID(first.pid), w.Menu.invenMonsterSelectIndex);
    }

    [Fact]
    public void Pressing_an_empty_place_opens_the_picker_with_the_first_storage_position()
    {
        w.Global.battleTeam = 2;
        view.Refresh();
        Seconds(1f);
        // The index starts at 3 so that the expected 0 can come only from the press itself.
        w.Menu.invenMonsterSelectIndex = 3;
        view.ChangeButton();
        Assert.Equal(0, w.Menu.invenMonsterSelectIndex);
        Assert.Equal(2, w.Main.changeTeam);
    }
}
