/*
 * Carries out a change of menu screen. ChangeMenu_Enum is the single path: it may refuse, then
 * sets Menu_Type, lets Leave tidy the old menu and Enter prepare the new one, moves the selection
 * marker and finally shifts the history. Until that last step Menu_Type_Before still names the
 * menu being left, and Leave depends on it. The bottom-bar mode in changeMenu_UI is separate state
 * that steers the team buttons and markers, so callers set it beforehand.
 */
namespace Game.Ui;

public sealed partial class SC_MenuMain
{
    /// <summary>
    /// SC_MenuInOut keeps an opening screen's panels still until callDelay has fallen from this
    /// value to 0 or below.
    /// </summary>
    public const float CALL_DELAY = 0.5f;

    public void ChangeMenu_Int(int menuType) => ChangeMenu_Enum((MENU_TYPE)menuType);

    /// <summary>Button callback: the change to the pressed object's menu, without level gates.</summary>
    public void ChangeMenu(SceneObject target) => ChangeMenu_Enum((MENU_TYPE)IndexOf(target));

    public void ChangeMenu_UI(UI_TYPE TYPE)
    {
        // Derived from the mode on each call, so switching to any other mode also ends the
        // guardian pick.
        G.bguardianMonster = TYPE == UI_TYPE.GUILD_GUARDIANMONSTER;
        changeMenu_UI = TYPE;
        bBotMenuChange = true;
    }

    /// <summary>Makes <paramref name="menuType"/> current, unless raid or league is closed.</summary>
    public void ChangeMenu_Enum(MENU_TYPE menuType)
    {
        // Runs ahead of the refusal check, so the fusion panel is hidden even when the change is
        // then refused.
        if (Menu_Type == MENU_TYPE.SUMMON && MR != null && Shown(MR.FusionSynthesisObj))
        {
            Show(MR.FusionSynthesisObj, false);
        }

        if (CS_OS_Support.LOG)
        {
            Log.Warning("menuIndex : " + Menu_Type_Before + " -> index: " + index);
        }

        // The editor skips the raid and league guards. A refusal returns before the menu, the
        // history and the delay are touched.
        if (!CS_OS_Support.PLATFORM_EDITOR && Refused(menuType))
        {
            return;
        }

        Menu_Type = menuType;
        if (Menu_Type == MENU_TYPE.WAITINGROOM)
        {
            // Must come before SetMarkers, which picks the waiting room's marker from the mode:
            // MAIN gives slot 0.
            ChangeMenu_UI(UI_TYPE.MAIN);
        }

        Show(Obj_PressCharacterChange, Menu_Type != MENU_TYPE.AVATAR);
        var markerMenu = Leave();
        // A non-null result means the waiting room or friends menu was chosen again; Enter is
        // skipped, yet the delay and history below are still updated.
        if (markerMenu is null)
        {
            Enter();
            markerMenu = Menu_Type;
        }

        SetMarkers(markerMenu.Value);
        callDelay = CALL_DELAY;
        // The older entry must be copied first or it would be lost. Waiting room, summon, monster
        // ends with summon here and monster in Menu_Type_Before, which is how GoStand finds its
        // way back. Choosing the same menu twice puts it in both.
        Menu_Type_Before_Before = Menu_Type_Before;
        Menu_Type_Before = Menu_Type;
    }

    // The open-flag guards of raid and league: 0 and 1000 refuse with their own texts.
    private bool Refused(MENU_TYPE menuType)
    {
        var td = TD.Ins;
        // Someone already in the raid menu is not checked again, so choosing it a second time
        // passes whatever the flag says; league works alike.
        if (menuType == MENU_TYPE.RAID && Menu_Type_Before != MENU_TYPE.RAID)
        {
            return RefusedBy(G.rade_openFlag, td.RAID_GLOBAL, td.RAID_GLOBAL_THERE_IS_NOT_BOSS, td.RAID_GLOBAL_UPDATE_PREPARING_NOW);
        }

        if (menuType == MENU_TYPE.LEAGUE && Menu_Type_Before != MENU_TYPE.LEAGUE)
        {
            return RefusedBy(G.league_openFlag, td.LEAGUE, td.LEAGUE_NOT_OPEN_YET, td.LEAUGE_UPDATE_PREPARING_NOW);
        }

        return false;
    }

    private static bool RefusedBy(int openFlag, string title, string closed, string preparing)
    {
        switch (openFlag)
        {
            case 0:
                Dialog(title, closed);
                return true;
            case 1000:
                Dialog(title, preparing);
                return true;
            default:
                return false;
        }
    }

    // Tidies the menu being left. Returns the marker menu when a same-menu change ends the work here.
    private MENU_TYPE? Leave()
    {
        var left = Menu_Type_Before;
        if (left == MENU_TYPE.WAITINGROOM)
        {
            if (Menu_Type == MENU_TYPE.WAITINGROOM)
            {
                return MENU_TYPE.WAITINGROOM;
            }

            MStan?.PlayChestStay();
        }

        if (left == MENU_TYPE.MONSTER && Menu_Type != MENU_TYPE.MONSTER)
        {
            if (MMon != null)
            {
                MMon.SubMenuQuit();
                MMon.EnhanceSubMenuMoveBase();
            }

            // In guild mode the bar keeps its mode, so the guild buttons survive the step out of
            // the monster menu.
            if (!InGuildMode)
            {
                ChangeMenu_UI(UI_TYPE.MAIN);
            }
        }

        // Tests the new menu, not the one being left, so the first tab is chosen on each change to
        // summon, including from summon itself.
        if (Menu_Type == MENU_TYPE.SUMMON)
        {
            MR?.PressTapIndex(0);
        }

        if (left == MENU_TYPE.FRIEND)
        {
            if (Menu_Type == MENU_TYPE.FRIEND)
            {
                return MENU_TYPE.FRIEND;
            }

            // Reached only on a real departure; friends to friends has returned above and keeps
            // its cached pictures.
            ProfilePictures?.ClearKey(ProfileCacheKey);
        }

        if (left == MENU_TYPE.TRAVEL && Menu_Type != MENU_TYPE.TRAVEL)
        {
            MT?.FriendBack();
            // Undoes the hiding done by Enter for the travel menu. Outside the MAIN stage the
            // battle's own panel is shown again as well.
            ShowBackgroundLayers(true);
            if (G.stageType != SC_Global.STAGE_TYPE.MAIN && G.BM is ISC_BattleMainUi battle)
            {
                Show(battle.GUIPanel, true);
            }
        }

        if (left == MENU_TYPE.JOURNEY_MAIN)
        {
            Journey_Panel?.setMapIconsComeOut();
        }

        return null;
    }

    /// <summary>The key under which the friends screen keeps its downloaded profile pictures.</summary>
    public const string ProfileCacheKey = "profileNeedRemove";

    /// <summary>The downloaded-picture cache; linked by the profile-picture setup.</summary>
    public static INoticePictures? ProfilePictures { get; set; }

    private void Enter()
    {
        switch (Menu_Type)
        {
            case MENU_TYPE.MONSTER:
                EnterMonster();
                break;
            case MENU_TYPE.TRAVEL:
                if (CS_OS_Support.LOG)
                {
                    Log.Warning("모험메뉴 왔을때");
                }

                MT?.resetTravelMapInfo();
                Sound("UI/Travel/Ancient_Game_Gear_Switch");
                ShowBackgroundLayers(false);
                break;
            case MENU_TYPE.SHOP:
                if (MR != null && Shown(MR.buyEffect))
                {
                    Show(MR.buyEffect, false);
                }

                break;
            case MENU_TYPE.LEAGUE:
                // The toast appears while the counter is 0 or 1 and each showing raises it, so
                // from 2 on it stays silent.
                if (toast_league_reward_info <= 1)
                {
                    toast_league_reward_info++;
                    G.showToast(TD.Ins.M_LEAGUE_WILL_GET_REWARD);
                }

                Sound(TransitionSound);
                // The ladder is requested only while no league data is held, which spares a
                // request on later visits.
                if (!G.league_getData)
                {
                    Requests?.league_get_my_ladder_first_test();
                }

                break;
            case MENU_TYPE.RAID:
                G.raidType = SC_Global.RAID_TYPE.BASIC_RAID;
                Sound(TransitionSound);
                break;
        }
    }

    private const string TransitionSound = "UI/All/Ancient_Game_Fantasy_Magic_Transition_Bass_Sparkle";

    private void EnterMonster()
    {
        if (MMon == null)
        {
            return;
        }

        MMon.ChangeTapMonster();
        // Icons are rebuilt only when some exist and their number no longer matches the inventory
        // size; a menu with no icons yet is left alone.
        if (MMon.MonsterIconCount != 0 && MMon.MonsterIconCount != G.invenMonsterSize)
        {
            MMon.InvenMonsterResetting(1);
        }

        var buttons = MMon.teamChangeMenu;
        for (var i = 0; i < buttons.Count; i++)
        {
            // The mode decides which team buttons show: none while changing a team or journey
            // monsters, 0 and 2 for the guild, only 2 for the guardian, otherwise all.
            // ChangeMenu_UI therefore has to run before the change to the monster menu.
            var shown = changeMenu_UI switch
            {
                UI_TYPE.TEAM_CHANGE or UI_TYPE.JOURNEY_MONSTER_CHANGE => false,
                UI_TYPE.GUILD => i is 0 or 2,
                UI_TYPE.GUILD_GUARDIANMONSTER => i == 2,
                _ => true,
            };
            if (changeMenu_UI is not (UI_TYPE.TEAM_CHANGE or UI_TYPE.JOURNEY_MONSTER_CHANGE or UI_TYPE.GUILD or UI_TYPE.GUILD_GUARDIANMONSTER) && CS_OS_Support.LOG)
            {
                Log.Error("[ SC_MenuMain ] -> ChangeMenu() - - - index : " + index + "\n -> i : " + i);
            }

            Show(buttons[i], shown);
        }
    }

    // Every layer in the waiting-room stage; all but the last (the one over a battle field) otherwise.
    private void ShowBackgroundLayers(bool shown)
    {
        // With three layers, a battle stage touches indexes 0 and 1 and leaves 2 as it is. An
        // empty array gives -1 there and the loop does not run.
        var count = G.stageType == SC_Global.STAGE_TYPE.MAIN ? Panel_Background.Length : Panel_Background.Length - 1;
        for (var i = 0; i < count; i++)
        {
            Show(Panel_Background[i], shown);
        }
    }

    private void SetMarkers(MENU_TYPE markerMenu)
    {
        // Menu numbers and marker slots differ: league 7 uses slot 5, raid 9 slot 7, and guild
        // menus 17 to 23 slots 9 to 15. A result of -1 turns every marker off.
        var k = Menu_Select_Icon((int)markerMenu);
        for (var i = 0; i < SelectIcon.Length; i++)
        {
            Show(SelectIcon[i], k != -1 && i == k);
        }
    }

    /// <summary>The selection-marker slot of a menu; -1 for none.</summary>
    public int Menu_Select_Icon(int menu) => menu switch
    {
        0 => changeMenu_UI switch { UI_TYPE.MAIN => 0, UI_TYPE.GUILD => 8, _ => -1 },
        1 or 2 or 3 or 4 or 6 => menu,
        7 => 5,
        9 => 7,
        >= 17 and <= 23 => menu - 8,
        _ => -1,
    };

    private static void Sound(string name) => AudioManager.ins?.playSound(name);
}
