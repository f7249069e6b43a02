/*
 * Checks that the components which hold a screen's Label fields fill them from the text table,
 * TD.Ins, in the language in use. A test makes a screen with the game's own builders or templates
 * in a world of its own, switches it on where needed and steps frames so that the binder can
 * write. It then reads the captions back, either through the binder's fields or by the name of the
 * button above the label. The table is shared by all tests, so the language has to be set before
 * the frame or activation that writes, and it is put back afterwards.
 */
using Engine.Scene;
using Engine.Templates;
using Engine.Ui;
using Game.League;
using Game.Monsters;
using Game.Shell;
using Game.Shop;
using Game.Tests.Monsters;
using Game.Tests.Shell;
using Game.Tests.Ui.Menu;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Text;

/// <summary>The league, dress-up, event, achievement, league battle and inventory binders on the screens their builders make.</summary>
public sealed class ScreenBinderTests : IDisposable
{
    /// <summary>
    /// The table outlives the test's world, so a language left at Korean or Japanese would reach
    /// whichever test runs next.
    /// </summary>
    public void Dispose() => TD.Ins.resetLanguage("ENG");

    // The caption of the buttons named so under the screen, which all read the same.
    private static string Caption(SceneObject screen, string button) =>
        screen.GetComponentsInChildren<Label>(includeInactive: true)
            .Where(l => l.GameObject.Name == "Label" && l.Transform.Parent!.GameObject.Name == button).Select(l => l.Text).Distinct().Single();

    /// <summary>
    /// Reflection visits the public Label fields, so a link added to a binder is covered without
    /// touching the tests. A null field fails the pattern just as an empty text does, and both are
    /// reported by field name. An empty result therefore means that each label is linked and
    /// written.
    /// </summary>
    private static string[] Unwritten(Component binder) =>
        binder.GetType().GetFields().Where(f => f.FieldType == typeof(Label))
            .Where(f => f.GetValue(binder) is not Label { Text.Length: > 0 }).Select(f => f.Name).ToArray();

    /// <summary>
    /// Korean is compared with literal words, which also pins the table's content; Japanese is
    /// compared with the table and needs the extra inequality at the end.
    /// </summary>
    [Fact]
    public void The_league_screen_shows_its_captions_in_the_language_in_use_and_follows_a_change_within_a_frame()
    {
        using var w = new MenuWindowsWorld();
        TD.Ins.resetLanguage("KOR");
        var slide = Pref_MenuPvp.Build(WidgetKit.Child(w.Room.Transform, "Screens"), w.Main);
        slide.GameObject.SetActive(true);
        w.Frames(1);
        var screen = slide.GameObject;
        var binder = screen.GetComponent<LanguageManager_Main_PvP>()!;

        Assert.Empty(Unwritten(binder));
        // Caption ends in Distinct and Single, so it throws when a button has no label or when its
        // labels disagree. Comparing whole arrays of name and text makes a failure show which
        // button is wrong.
        var expected = new (string Button, string Text)[]
        {
            ("Button_Start", "전투 시작"), ("Button_Start_Gem", "전투 시작"), ("Button_Auto", "자동 전투"), ("TapNo0", "랭킹전"),
            ("TapNo1", "시즌 정보"), ("Button_TopRank", "상위 랭킹"), ("Button_MyRank", "내 랭킹"), ("Button_Prev", "이전"),
        };
        Assert.Equal(expected, expected.Select(e => (e.Button, Caption(screen, e.Button))).ToArray());
        Assert.Equal(("주간 보상", "래더 포인트"), (binder.Weekend_Rewards!.Text, binder.League_Ladder_Point!.Text));

        TD.Ins.resetLanguage("JPN");
        w.Frames(1);
        Assert.Equal((TD.Ins.WEEKEND_REWARDS, TD.Ins.RESET_TIME), (binder.Weekend_Rewards.Text, binder.Rest_Time_Final!.Text));
        // If the table had stayed Korean, the comparison above would still hold, because both
        // sides would be Korean. This line rules that out.
        Assert.NotEqual("주간 보상", binder.Weekend_Rewards.Text);
    }

    [Fact]
    public void The_dress_up_tabs_and_the_way_to_the_tamer_change_are_captioned_from_the_table()
    {
        using var w = new MenuWindowsWorld();
        TD.Ins.resetLanguage("KOR");
        var slide = Pref_MenuCharacterShop.Build(WidgetKit.Child(w.Room.Transform, "Screens"), w.Main);
        slide.GameObject.SetActive(true);
        w.Frames(1);

        Assert.Empty(Unwritten(slide.GameObject.GetComponent<LanguageManager_Main_Tamer>()!));
        // Both arrays run in the same order, tabs 0 to 4 and then the change button, so a caption
        // on the wrong tab fails even though the set of texts is right.
        Assert.Equal(
            new[] { "의상", "머리", "허리", TD.Ins.BACK_BODY, TD.Ins.FACE, "캐릭터 변경" },
            new[] { "TapA_0", "TapA_1", "TapA_2", "TapA_3", "TapA_4", "Button_CharacterChange" }.Select(b => Caption(slide.GameObject, b)).ToArray());
    }

    [Fact]
    public void The_event_and_achievement_screens_title_and_coupon_button_follow_the_language()
    {
        using var w = new MenuWindowsWorld();
        // Assigned inside the template's build callback, which has run by the time Instantiate
        // returns; only then may it be read.
        SC_MenuMain? mm = null;
        _ = new Template("Screens", root =>
        {
            mm = WidgetKit.Child(root.Transform, "Main").AddComponent<SC_MenuMain>();
            // Slots are indexed by the numeric value of MENU_TYPE, so the array has the full
            // MENU_COUNT length although the loop fills just two of them.
            mm.menuPanel = new SC_MenuInOut?[SC_MenuMain.MENU_COUNT];
            foreach (var menu in new[] { SC_MenuMain.MENU_TYPE.EVENT, SC_MenuMain.MENU_TYPE.ACHIVEMENT })
            {
                mm.menuPanel[(int)menu] = WaitingRoomScreens.NotBuilt(root, mm, (int)menu);
            }

            WaitingRoomSatellites.Build(root, mm, root.AddComponent<LanguageManager_Main>());
        }).Instantiate(null, w.Shell.World);
        // The screens are read from menuPanel after the build and not kept from the loop, so the
        // test looks at whatever the slots hold once the satellites are made.
        var events = mm!.menuPanel[(int)SC_MenuMain.MENU_TYPE.EVENT]!.GameObject;
        var achievements = mm.menuPanel[(int)SC_MenuMain.MENU_TYPE.ACHIVEMENT]!.GameObject;
        // The language is set after the build and before both screens are activated, so the texts
        // below depend on what is written from here on.
        TD.Ins.resetLanguage("KOR");
        events.SetActive(true);
        achievements.SetActive(true);
        w.Frames(1);

        // Single demands exactly one label with the title's name on each screen; inactive ones
        // count too.
        string Title(SceneObject s) => s.GetComponentsInChildren<Label>(true).Single(l => l.GameObject.Name == WaitingRoomScreens.TitleName).Text;
        Assert.Equal(("쿠폰 입력", "이벤트", "업적"), (Caption(events, "Button_Coupon"), Title(events), Title(achievements)));
    }

    /// <summary>
    /// BASIC_PVP and NON_PVP share the ladder wording, while the other two named modes have their
    /// own. The cast 7 covers a mode without a points name: the title must then be empty and not
    /// fall back to the ladder's.
    /// </summary>
    [Theory]
    [InlineData(SC_Global.PVP_STATE.BASIC_PVP, "래더 포인트")]
    [InlineData(SC_Global.PVP_STATE.NON_PVP, "래더 포인트")]
    [InlineData(SC_Global.PVP_STATE.GUILD_CHAMPS_PVP, "챔스 포인트")]
    [InlineData(SC_Global.PVP_STATE.REALTIME_PVP, "PvP 포인트")]
    [InlineData((SC_Global.PVP_STATE)7, "")]
    public void The_league_battle_names_the_points_of_its_league_mode_and_captions_its_controls(SC_Global.PVP_STATE state, string points)
    {
        using var w = new PlayerStateWorld();
        TD.Ins.resetLanguage("KOR");
        // Stage type and league mode go into the global state before the scene exists, because the
        // points title is chosen from them when the binder writes on the first step.
        w.G.stageType = SC_Global.STAGE_TYPE.PVP;
        w.G.pvp_State = state;
        var root = PvPSceneTemplate.Create().Instantiate(null, w.Shell.World);
        w.Shell.Step();
        var binder = root.GetComponentInChildren<LanguageManager_League>(includeInactive: true)!;

        Assert.Equal(points, binder.End_Score_Ladder_Point_Title!.Text);
        // Both re-challenge buttons, with and without gems, carry the same start text, hence the
        // repeated entry.
        Assert.Equal(
            new[] { "항복", TD.Ins.SCENE_LEAGUE_START_BATTLE, TD.Ins.SCENE_LEAGUE_START_BATTLE, TD.Ins.BACK_TO, TD.Ins.SCENE_LEAGUE_BATTLE_RESULT, "자동 전투" },
            new[] { Caption(root, "Button_Surrender"), Caption(root, "Button_ReChallenge"), Caption(root, "Button_ReChallenge_Gem"), Caption(root, "Button_Back_To_Main"), binder.End_Score_Title!.Text, binder.Auto_Battle_Button!.Text });
    }

    [Fact]
    public void The_adventure_result_names_its_rewards_and_the_button_on_to_the_bonus_cards_in_the_language_in_use()
    {
        using var w = new PlayerStateWorld();
        TD.Ins.resetLanguage("KOR");
        var root = new SceneObject("Stage", w.Shell.World);
        var stage = Game.Adventure.StageSceneTemplate.Build(root, raid: false);
        w.Shell.Step();
        var binder = root.GetComponentInChildren<Game.Adventure.LanguageManager_Adventure>(includeInactive: true)!;
        var score = (Game.Battle.SC_EndScore)stage.endScore_adventure!;

        var next = score.GetComponentsInChildren<Engine.Ui.Button>(includeInactive: true).Single(b => b.GameObject.Name == Game.Battle.EndScoreTemplate.NextButtonName);
        // The text alone would not show where the label sits. Its parent must be the very button
        // found under the end score, so the caption lands on the control that leads on.
        Assert.Same(next.Transform, binder.EndScore_Additional_Reward_Button!.Transform.Parent);
        // The binder and the end score must share one label object; with two, the binder could
        // fill a label that the score does not use.
        Assert.Same(score.Label_gotReward, binder.EndScore_Got_Rewards);
        Assert.Equal(("추가 보상", "획득한 보상"), (binder.EndScore_Additional_Reward_Button.Text, binder.EndScore_Got_Rewards!.Text));
    }

    /// <summary>
    /// This binder writes when its object is enabled and does not follow the language while open,
    /// unlike the league screen's binder above.
    /// </summary>
    [Fact]
    public void The_inventory_names_its_materials_when_opened_and_keeps_them_through_a_language_change_until_opened_again()
    {
        using var w = new MonsterMenuWorld();
        // Registration comes first, since the Instantiate call below finds the panel by its path
        // in this world's resources.
        MonsterPanelTemplates.Register(w.Shell.World);
        TD.Ins.resetLanguage("KOR");
        var o = w.Shell.World.Resources.Instantiate(MonsterPanelTemplates.InventoryPath)!;
        w.Frames(1);
        var binder = o.GetComponent<LanguageManager_Main_Inven>()!;

        Assert.Empty(Unwritten(binder));
        // The material's caption is made of a colour tag, the name, a tag back to white, a line
        // break and the kind of item.
        Assert.Equal(("인벤토리", "[FF1200]불의 정수[FFFFFF]\n몬스터 재료"), (binder.Title_Item_Inventory!.Text, binder.Label_Fire_Essence_Name!.Text));
        Assert.Equal(TD.Ins.RELIC_COIN + "\n" + TD.Ins.RELIC_COIN_INFOMATION, binder.Label_Relic_Coin_Name!.Text);

        TD.Ins.resetLanguage("ENG");
        // One frame is enough for a following binder to catch up, so two frames with the Korean
        // title unchanged show that this one does not.
        w.Frames(2);
        Assert.Equal("인벤토리", binder.Title_Item_Inventory.Text);
        o.SetActive(false);
        // No frame is stepped between this activation and the assertion, so the new texts have to
        // be written during the activation itself.
        o.SetActive(true);
        Assert.Equal(TD.Ins.ITEM_INVENTORY_TITLE, binder.Title_Item_Inventory.Text);
        Assert.NotEqual("인벤토리", binder.Title_Item_Inventory.Text);
    }
}
