/*
 * Turns a back-key press that no dialog, chat or open panel has taken into one step back on the
 * current screen. DispatchBackKey chooses by stageType; the menu screens go on to AskTutorialSkips
 * while a tutorial runs, else to BackOnMenu, which chooses by menu type and hands the travel menu
 * to TravelBack. BackKeyControl must have filtered the press first, since nothing here looks again
 * for an open dialog or for escapeBlock.
 */
namespace Game.Shell;

public partial class SC_Global
{
    // Menu types of the main menu that the back key tells apart.
    public const int MENU_WAITINGROOM = 0;
    public const int MENU_AVATAR = 1;
    public const int MENU_MONSTER = 2;
    public const int MENU_SUMMON = 3;
    public const int MENU_TRAVEL = 4;
    public const int MENU_FRIEND = 5;
    public const int MENU_SHOP = 6;
    public const int MENU_GUILD_HOME = 17;
    public const int MENU_JOURNEY_MAIN = 26;

    // Travel-menu states.
    public const int TRAVEL_STATE_IDEL = -1;
    public const int TRAVEL_STATE_TRAVEL = 0;
    public const int TRAVEL_STATE_STORY = 1;
    public const int TRAVEL_STATE_DUNDEON = 2;

    /// <summary>The back key by the kind of the current screen.</summary>
    private void DispatchBackKey()
    {
        var menu = MainMenu;
        var panels = menu as ISC_MenuMainPanels;
        var tutorial = panels is { isTutorial: true };
        switch (stageType)
        {
            // The guard covers both stage types: with no main menu the switch matches nothing and
            // the press has no effect.
            case STAGE_TYPE.NORMAL or STAGE_TYPE.MAIN when menu != null:
                if (tutorial)
                {
                    // panels cannot be null here, because tutorial is true only when the menu
                    // matched ISC_MenuMainPanels.
                    AskTutorialSkips(panels!);
                }
                else
                {
                    BackOnMenu(menu, panels);
                }

                break;
            // In a league fight or a raid a running tutorial makes the guard fail, and with no
            // default case the key then does nothing.
            case STAGE_TYPE.PVP when menu != null && !tutorial:
                if (PM is ISC_PvPMain league)
                {
                    // Once the end score shows there is nothing left to surrender, so the main
                    // scene loads without a question.
                    if (league.endScore != null && league.endScore.ActiveInHierarchy)
                    {
                        LoadLevel(SceneNames.Main);
                    }
                    else
                    {
                        league.SurrenderOrQuit();
                    }
                }

                break;
            case STAGE_TYPE.RAID when menu != null && !tutorial:
                // A lost raid leaves at once; in any other state, also when BM is not an
                // ISC_BattleMain, the player is asked first.
                if (BM is ISC_BattleMain { defeat: true })
                {
                    LoadLevel(SceneNames.Main);
                }
                else
                {
                    AskDialog(TD.Ins.BACK_TO, TD.Ins.RAID_GLOBAL_BACK_TO_MAIN, GoToMain);
                }

                break;
            case STAGE_TYPE.SCENARIO:
                AskDialog(TD.Ins.BACK_TO, TD.Ins.SCENARIO_BACK_TO_MAIN, GoToMain);
                break;
            case STAGE_TYPE.LOGIN or STAGE_TYPE.IDEL:
                AskDialog(TD.Ins.GAME_QUIT_TITLE, TD.Ins.GAME_QUIT_MESSAGE, Quit);
                break;
        }
    }

    // One skip question per shown tutorial object, in order; the dialog queue shows them in turn.
    private void AskTutorialSkips(ISC_MenuMainPanels panels)
    {
        var td = TD.Ins;
        // The opening sentence depends on scenarioClear: 2 gives the "you lose" text, 3 the "do
        // you want" text. The closing sentence is the same for both.
        var text = (scenarioClear < 3 ? td.TUTORIAL_SKIP_YOU_LOSE : td.TUTORIAL_SKIP_DO_YOU_WANT) + td.TUTORIAL_SKIP_NEXT_TUTORIAL_SKIP;
        foreach (var tutorialObject in panels.Obj_Totorial)
        {
            if (tutorialObject == null || !tutorialObject.ActiveInHierarchy)
            {
                continue;
            }

            var handler = tutorialObject.GetComponent<ICS_TutorialControl_PlayerPrefsHandler>();
            if (handler is null)
            {
                // An object without a handler is passed over, so the remaining shown objects still
                // get their question.
                Log.Warning($"[SC_Global] -> BackKeyControl : tutorial object '{tutorialObject.Name}' has no skip handler");
                continue;
            }

            AskDialog(td.TUTORIAL_BUTTON_SKIP, text, handler.SkipCheck);
        }
    }

    /// <summary>
    /// Handles the press for both NORMAL and MAIN; the flag main separates them where quitting the
    /// game and returning to the main scene differ.
    /// </summary>
    private void BackOnMenu(ISC_MenuMain menu, ISC_MenuMainPanels? panels)
    {
        var main = stageType == STAGE_TYPE.MAIN;
        if (main)
        {
            step = -1;
        }

        // A case whose guard fails drops to default. For example, type 6 (shop) with neither the
        // relic window nor the friend list shown ends in MenuPress_Start(0), the waiting room.
        switch (menu.Menu_Type_Before)
        {
            case MENU_WAITINGROOM when main:
                AskDialog(TD.Ins.GAME_QUIT_TITLE, TD.Ins.GAME_QUIT_MESSAGE, Quit);
                break;
            // Reached only outside MAIN, because the guarded case above has to come first; here
            // the key offers the way to the main scene instead of quitting.
            case MENU_WAITINGROOM:
                AskDialog(TD.Ins.BACK_TO, TD.Ins.ADVENTURE_BACK_TO_MAIN, GoToMain);
                break;
            case MENU_MONSTER when panels is not null:
                panels.GoStand();
                break;
            case MENU_SUMMON when SummonProduction(panels) is { } production:
                production.Bt_N();
                break;
            // This case has no guard, so default never runs for the travel menu, even when
            // TravelBack finds nothing to do.
            case MENU_TRAVEL:
                TravelBack(menu, panels);
                break;
            // Tested before the friend list, so with both open the relic window closes first and
            // the list needs a second press.
            case MENU_SHOP when panels is not null && IsLinked(panels.MS) && IsShown(panels.MS!.relicWindow):
                panels.MS!.CloseRelics();
                break;
            case MENU_SHOP when panels is not null && IsLinked(panels.MS) && panels.MS!.menuIndex == 10 && IsShown(panels.MS.friendList):
                panels.MS.CloseFriendList();
                break;
            case MENU_GUILD_HOME when main && panels is not null && IsShown(panels.Obj_Guild_Home_Attendace_Reward_Info)
                && panels.Obj_Guild_Home_Attendace_Reward_Info!.GetComponent<ICS_Guild_Attendance_Reward_Info>() is { } reward:
                reward.exit();
                break;
            // Goes one level up to the travel menu (4) rather than to the waiting room.
            case MENU_JOURNEY_MAIN:
                menu.MenuPress_Start(4);
                break;
            default:
                menu.MenuPress_Start(0);
                break;
        }
    }

    /// <summary>
    /// Steps back inside the travel menu by its travelState; an unlinked travel menu or a state
    /// outside the listed ones leaves the press without effect.
    /// </summary>
    private static void TravelBack(ISC_MenuMain menu, ISC_MenuMainPanels? panels)
    {
        if (panels is null || !IsLinked(panels.MT))
        {
            return;
        }

        var travel = panels.MT!;
        switch (travel.travelState)
        {
            case TRAVEL_STATE_IDEL or TRAVEL_STATE_TRAVEL:
                // With no chapter open (-1) the key leaves for the waiting room. Otherwise it
                // undoes the innermost step: the friend panel if shown, else the stage view.
                if (travel.chapterOpen == -1)
                {
                    menu.MenuPress_Start(0);
                }
                else if (IsShown(travel.friendPanel))
                {
                    travel.FriendBack();
                }
                else
                {
                    travel.StageBack();
                }

                break;
            case TRAVEL_STATE_STORY:
                travel.SubMenuChange_Go(TRAVEL_STATE_TRAVEL);
                break;
            case TRAVEL_STATE_DUNDEON:
                // The dungeon page is entry 3 of subMenu, so the list needs at least four entries;
                // a shorter one gives null and nothing happens.
                var dungeon = travel.subMenu.Count > 3 ? travel.subMenu[3] : null;
                if (dungeon != null && dungeon.GetComponent<IQB_Travel_Dungeon>() is { } exit)
                {
                    exit.PressExit();
                }

                break;
        }
    }

    // The summon production counts as on by its own flag, whatever its parents.
    private static ISC_BuyEffect? SummonProduction(ISC_MenuMainPanels? panels)
    {
        if (panels is null || !IsLinked(panels.MR))
        {
            return null;
        }

        var effect = panels.MR!.buyEffect;
        // Tests ActiveSelf where IsShown tests ActiveInHierarchy, so an effect under an inactive
        // parent still counts. A null result sends the summon menu to the default case.
        return effect != null && effect.ActiveSelf ? effect.GetComponent<ISC_BuyEffect>() : null;
    }

    private static bool IsShown(SceneObject? o) => o != null && o.ActiveInHierarchy;
}
