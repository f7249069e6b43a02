/*
 * Enters the waiting room with the F5 key on the login screen and checks the built room: its place
 * in the scene, its raid labels, its drawing order, the room its captions have and their language.
 * EnterWithTheKey is the common start and returns the live menu. InLanguage wraps a check between
 * a switch of language and the return to English. The layout checks work on draw commands or world
 * rectangles, so they judge what is drawn and not only how the objects are nested. Language,
 * current menu and raid switch are static, so tests that change the language or the switch for a
 * check put it back in a finally block or on a known path.
 */
using Engine.Drawing;
using Engine.Input;
using Engine.Scene;
using Game.Shell;
using Game.Ui;

namespace Game.Tests.Ui;

/// <summary>
/// Tests of one xunit collection do not run in parallel, which matters here because they share
/// static state.
/// </summary>
[Collection(LoginStateCollection.Name)]
public sealed class WaitingRoomViewTests : IDisposable
{
    private readonly LoginWorld w = new();

    /// <summary>
    /// Clears the static menu before the world it belongs to is disposed.
    /// </summary>
    public void Dispose()
    {
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    // The developer key from the login screen, then the whole change with its cover.
    private SC_MenuMain EnterWithTheKey()
    {
        // The key is down for a single step. The run that follows must be long enough for the
        // whole scene change, or MainMenu is not yet the waiting room's menu.
        w.Shell.Step(input: InputState.KeyPress(Key.F5));
        w.Shell.Run(8);
        var menu = w.Shell.Global.MainMenu as SC_MenuMain;
        Assert.NotNull(menu);
        return menu!;
    }

    [Fact]
    public void The_key_replaces_the_login_screen_with_the_waiting_room()
    {
        // The anchor is fetched before the change, so the check below also shows that the room was
        // hung under the anchor the login screen used.
        var anchor = w.Shell.Scene.CameraAnchor;

        var menu = EnterWithTheKey();

        // The login root converts to false once destroyed. The anchor's child list must then hold
        // the room alone, with nothing left from the login screen.
        Assert.False(w.Root);
        Assert.Equal(new[] { Pref_WaitingRoom.Name + "(Clone)" }, anchor.Children.Select(c => c.GameObject.Name));
        Assert.Same(w.Shell.Global.Obj_WaitingRoom, menu.Transform.Parent!.GameObject);
        Assert.Equal(-1, w.Shell.Global.loadingStep);
        Assert.Equal(SC_Global.STAGE_TYPE.MAIN, w.Shell.Global.stageType);
        Assert.Equal("Field_Land_1(Clone)", menu.Field_Res!.Name);
    }

    [Fact]
    public void The_world_raid_button_carries_the_main_hooks_raid_labels()
    {
        EnterWithTheKey();
        var hook = w.Shell.World.FindObjectOfType<Scene_Manager_Main>();
        Assert.NotNull(hook);
        var cost = hook!.label_raid_global_need_action_point;
        var status = hook.label_raid_global_live_status;
        Assert.NotNull(cost);
        Assert.NotNull(status);
        // Both labels must be direct children of the raid button. A label elsewhere could hold the
        // right text and still not be seen on it.
        Assert.All(new[] { cost!.Transform, status!.Transform }, t => Assert.Equal("Button_9", t.Parent!.GameObject.Name));

        // No raid answer yet: no cost.
        Assert.False(cost.GameObject.ActiveInHierarchy);

        // What the raid answers write, as they reach the hook.
        hook.setRaidGlobalNeedActionPoint(7);
        // The switch is static, so its value is kept and put back even if the call throws.
        var switchedOn = Game.Platform.CS_OS_Support.UPDATE_WORLD_RAID_OPEN;
        Game.Platform.CS_OS_Support.UPDATE_WORLD_RAID_OPEN = true;
        try
        {
            w.Shell.Global.setRaidGlobalOpen(1);
        }
        finally
        {
            Game.Platform.CS_OS_Support.UPDATE_WORLD_RAID_OPEN = switchedOn;
        }

        // The status label is written by this call, from the open state set above. The cost label,
        // hidden before any answer, must now be active and show the 7.
        hook.setRaidGlobalLiveStatus();
        Assert.Equal("7", cost.Text);
        Assert.True(cost.GameObject.ActiveInHierarchy);
        Assert.Equal(Game.Text.TD.Ins.OPEN, status.Text);
    }

    [Fact]
    public void A_later_key_press_reloads_the_waiting_room_as_Main()
    {
        // Before the room has been entered, a request for Main is redirected to FirstMain.
        // Afterwards Main stays Main, and FieldRade is passed through unchanged.
        Assert.Equal(SceneNames.FirstMain, DevSceneKeys.LoaderTarget(w.Shell.Global, SceneNames.Main));
        EnterWithTheKey();

        Assert.Equal(SceneNames.Main, DevSceneKeys.LoaderTarget(w.Shell.Global, SceneNames.Main));
        Assert.Equal(SceneNames.FieldRade, DevSceneKeys.LoaderTarget(w.Shell.Global, SceneNames.FieldRade));
    }

    [Fact]
    public void The_menu_is_found_past_another_object_named_Main()
    {
        var menu = EnterWithTheKey();
        // As the login screen's controller object was, ahead of the waiting room in tree order.
        var other = new SceneObject(ModeTemplates.MainMenuObjectName, w.Shell.World);
        // The decoy goes first among the anchor's children, so a plain search by name reaches it
        // before the real menu. The check after it confirms this, otherwise the test would prove
        // nothing.
        other.Transform.SetParent(w.Shell.Scene.CameraAnchor, keepWorldPosition: false);
        other.Transform.SetAsFirstSibling();
        Assert.Same(other, w.Shell.World.Find(ModeTemplates.MainMenuObjectName));
        // With the static cleared, the menu has to be searched for in the scene instead of being
        // taken from the stored reference.
        SC_MenuMain.menuMain = null;

        Assert.Same(menu, SC_MenuMain.Find());
        Assert.Same(menu, LoaderSetup.FindMainMenu());
    }

    [Fact]
    public void The_field_lies_under_the_tamer_and_the_team_which_lie_under_the_front_panel()
    {
        EnterWithTheKey();

        // The list runs from bottom to top, so a higher index is drawn over a lower one.
        var list = RenderQueueTests.BottomToTop(w.Shell.World);
        // Gives the index of the first matching command, or -1 when nothing matches.
        int At(Func<DrawCommand, bool> match) => list.FindIndex(c => match(c));
        var backdrop = At(c => c.Look?.Caption == "bg sky 201");
        var field = At(c => c.Look?.Picture?.Id.Contains("|bg_field_sky_land|", StringComparison.Ordinal) == true);
        var tamer = At(c => c.Look?.Picture?.Id.StartsWith(Game.Ui.TamerPictureFamily.AtlasPrefix + "1|", StringComparison.Ordinal) == true);
        // The player of this run has no team: each of the four places shows its set-monster caption in its
        // two layers, each wrapped into lines on the empty panel.
        var setMonster = Game.Text.TD.Ins.CLICK_TO_SET_MONSTER;
        Assert.NotEmpty(setMonster);
        var captions = list.Select((c, i) => (c, i)).Where(x => x.c.Source is Engine.Ui.Label { Text: var text } && text == setMonster).ToList();
        // A caption wrapped into lines gives several commands with the same label as source, so
        // distinct labels are counted: two layers for each team place, eight with four places.
        Assert.Equal(2 * Game.Data.Config.BATTLE_TEAM_MONSTER_COUNT, captions.Select(x => x.c.Source).Distinct().Count());
        var monsters = captions.Select(x => x.i).ToList();
        var front = At(c => c.Look?.Caption == "bg touch 1");

        // Only the backdrop needs a test against -1. The field must lie above it, the tamer above
        // the field and the front panel above the tamer, so a missing one breaks the chain.
        Assert.True(backdrop >= 0 && field > backdrop, "the field covers the backdrop");
        Assert.True(tamer > field, "the tamer stands on the field");
        Assert.All(monsters, m => Assert.True(m > field && m < front));
        Assert.True(front > tamer);
    }

    // Japanese writes the longest gold caption ("ゴールド"), which once reached under the buff icon.
    [Theory]
    [InlineData(false, "ENG")]
    [InlineData(true, "ENG")]
    [InlineData(false, "JPN")]
    [InlineData(true, "JPN")]
    public void Top_bar_captions_and_buttons_do_not_overlap(bool guildDiamonds, string language)
    {
        InLanguage(language, menu => TopBarApart(menu, guildDiamonds));
    }

    /// <summary>Enters the room, switches to the language, checks, and goes back to English.</summary>
    private void InLanguage(string language, Action<SC_MenuMain> check)
    {
        // The room is built first and the language changed afterwards, so the check sees captions
        // rewritten in a standing room. The step gives the labels time to take the new text.
        var menu = EnterWithTheKey();
        Game.Text.TD.Ins.resetLanguage(language);
        w.Shell.Step();
        try
        {
            check(menu);
        }
        finally
        {
            // The language is static and would carry over into later tests if a failing check
            // skipped this.
            Game.Text.TD.Ins.resetLanguage("ENG");
        }
    }

    // The Japanese beginner book's caption cannot shrink onto one line; its second line stays on its tile.
    [Theory]
    [InlineData("ENG")]
    [InlineData("JPN")]
    public void Side_menu_captions_fit_on_their_tiles(string language) => InLanguage(language, menu =>
    {
        // Inactive objects are included, so the menu need not be open to be measured.
        var grid = menu.Transform.Parent!.GetComponentsInChildren<QB_Menu_Sub1>(true).Single().Trs_Grid!;
        foreach (var tile in grid.Children)
        {
            var label = tile.GameObject.GetComponentInChildren<Engine.Ui.Label>(true)!;
            var text = label.PrintedSize;
            // The printed text must fit its label, with 0.01 allowed for rounding. The next check
            // puts the label inside the tile, and the two together keep the text on the tile.
            Assert.True(text.X <= label.Width + 0.01f && text.Y <= label.Height + 0.01f, $"'{label.Text}' is {text} on a {label.Width}x{label.Height} caption");
            var (rect, box) = (label.WorldRect, tile.GameObject.GetComponent<Engine.Ui.Sprite>()!.WorldRect);
            Assert.True(rect.X >= box.X && rect.XMax <= box.XMax && rect.Y >= box.Y && rect.YMax <= box.YMax, $"'{label.Text}' leaves its tile");
        }
    });

    private void TopBarApart(SC_MenuMain menu, bool guildDiamonds)
    {
        // Exchanges the places of honour and diamonds, so the diamond caption is measured in the
        // spot that honour otherwise holds.
        if (guildDiamonds)
        {
            var honour = menu.Obj_Honor!.Transform;
            var diamond = menu.Obj_Diamond!.Transform;
            (honour.LocalPosition, diamond.LocalPosition) = (diamond.LocalPosition, honour.LocalPosition);
        }

        // The upper 32 bits of the sort key hold the sorting order, which picks out the top bar.
        // Pieces 900 or wider are left out, since a background strip would overlap everything, and
        // so is whatever lies 30 or more from height 275. Texts that are empty or contain a plus
        // sign are skipped.
        var bar = w.Shell.World.BuildDrawList().Commands
            .Where(c => c.SortKey >> 32 == WaitingRoomTopBar.SortingOrder && c.Size.X < 900f && MathF.Abs(c.Center.Y - 275f) < 30f)
            .Where(c => c.Kind == DrawKind.Sprite || (c.Text is { Length: > 0 } t && !t.Contains('+')))
            .ToList();
        // Guards the filter: if it dropped the caption in question, the overlap check would pass
        // without having looked at it.
        Assert.Contains(bar, c => c.Text == (guildDiamonds ? Game.Text.TD.Ins.guild_diamond : Game.Text.TD.Ins.HONOR_POINT_NO_COLOR));

        for (var i = 0; i < bar.Count; i++)
        {
            // Starts after i, so each pair is compared once and no piece is compared with itself.
            for (var j = i + 1; j < bar.Count; j++)
            {
                var (a, b) = (bar[i], bar[j]);
                // Two boxes are apart when, on either axis, twice the distance of their centres
                // reaches the sum of their sizes. Widths 40 and 60 with centres 50 apart give 100
                // against 100, so touching edges are allowed.
                var apart = MathF.Abs(a.Center.X - b.Center.X) * 2f >= a.Size.X + b.Size.X
                    || MathF.Abs(a.Center.Y - b.Center.Y) * 2f >= a.Size.Y + b.Size.Y;
                Assert.True(apart, $"'{a.Text ?? a.Look?.Caption}' at {a.Center} overlaps '{b.Text ?? b.Look?.Caption}' at {b.Center}");
            }
        }
    }

    [Fact]
    public void The_waiting_rooms_captions_follow_the_language()
    {
        var menu = EnterWithTheKey();
        var root = menu.Transform.Parent!;
        // Reads the first label under the path, inactive ones included, so bars of screens not
        // shown can be checked too.
        string Caption(string path) => root.Find(path)!.GameObject.GetComponentInChildren<Engine.Ui.Label>(true)!.Text;
        var bottom = "Main_Bottom_Buttons/BottomBar_MAIN/";
        Assert.Equal(Game.Text.TD.Ins.WAITING_ROOM, Caption(bottom + "Button_0"));
        Assert.Equal("Monster", Caption(bottom + "Button_2"));
        Assert.Equal("Gold", Caption("Panel - Top/Obj_Gold/Label_Caption"));

        // The same room is kept and only the table changes, so the captions below must be
        // rewritten in place.
        Game.Text.TD.Ins.resetLanguage("KOR");
        w.Shell.Step();

        Assert.Equal("대기실", Caption(bottom + "Button_0"));
        Assert.Equal("몬스터", Caption(bottom + "Button_2"));
        Assert.Equal("퀘스트", Caption(bottom + "Button_12"));
        Assert.Equal("여정", Caption(bottom + "Button_26"));
        Assert.Equal("길드 홈", Caption("Main_Bottom_Buttons/BottomBar_GUILD/Button_17"));
        Assert.Equal("골드", Caption("Panel - Top/Obj_Gold/Label_Caption"));
        Assert.Equal("길드 다이아몬드", Caption("Panel - Top/Obj_Swap/Obj_Diamond/Label_Caption"));
        Assert.Equal("유물", Caption("SC_MenuStand/Stand_Buttons/Button_Relic"));
    }

    // Captions that no binder names are written from the table when the room is built, so a room
    // built after a restart in Korean shows them in Korean.
    [Fact]
    public void A_room_built_in_Korean_writes_its_other_captions_in_Korean()
    {
        // Set before the room is built, because these captions are written during building and not
        // on a later switch.
        Game.Text.TD.Ins.resetLanguage("KOR");
        try
        {
            var menu = EnterWithTheKey();
            w.Shell.Step();
            var root = menu.Transform.Parent!;
            string Caption(string path) => root.Find(path)!.GameObject.GetComponentInChildren<Engine.Ui.Label>(true)!.Text;
            var expected = new (string Path, string Text)[]
            {
                ("SC_MenuStand/Stand_Badges/Button_Stand_Mail", "우편"),
                ("SC_MenuStand/Stand_Badges/Button_Stand_Friends", "친구"),
                ("SC_MenuStand/Stand_Badges/Button_Stand_Daily", "일일"),
                ("SC_MenuStand/Stand_Badges/Button_Stand_Weekly", "주간"),
                ("SC_MenuStand/Stand_Badges/Button_Stand_Achievement", "업적"),
                ("Satellites/Panel - Satellites/Grid_TopButtons/Button_Option", "옵션"),
                ("Satellites/Panel - Satellites/Grid_TopButtons/Button_Exit_Game", "종료"),
                ("Satellites/Panel - Satellites/Obj_UserState_Holder/Obj_UserState/Button_UserBuff", "버프"),
                ("Menu Screens/nMenu_Friends/Panel_Left/Button_Exit", Game.Text.TD.Ins.BACK),
            };

            // Compares all pairs at once, so a failure shows the path next to the wrong text.
            Assert.Equal(expected, expected.Select(e => (e.Path, Caption(e.Path))).ToArray());

            // The friends screen's binder writes its tabs once the screen is shown.
            root.Find("Menu Screens/nMenu_Friends")!.GameObject.SetActive(true);
            // The binder gets a step to run after the screen becomes active; until then the tab
            // need not be in Korean.
            w.Shell.Step();
            Assert.Equal("추천 친구", Caption("Menu Screens/nMenu_Friends/Panel_Center/TapNo1"));
        }
        finally
        {
            Game.Text.TD.Ins.resetLanguage("ENG");
        }
    }
}
