/*
 * Handles the ways out of sub-screens, along with the guild tabs, the daily attendance opening and
 * a few button states. The return paths read Menu_Type_Before_Before, the menu that was current
 * before the present one, which ChangeMenu_Enum maintains. Some routes go through MenuPress_Start
 * and others call ChangeMenu_Enum directly. Where the bottom bar's mode matters, ChangeMenu_UI is
 * called first, because the menu change reads that mode.
 */
namespace Game.Ui;

public sealed partial class SC_MenuMain
{
    /// <summary>Exit button of sub-screens: back to the quest screen it came from, else the waiting room.</summary>
    public void btExit()
    {
        // An open sell box is closed first, while the monster menu is still the current one.
        if (MMon != null && Shown(MMon.Obj_SellBox))
        {
            MMon.SellClose();
        }

        // History goes back one step only: weekly quest (14) to monster (2) leaves 14 here, so
        // exit returns to 14.
        MenuPress_Start(Menu_Type_Before_Before switch
        {
            MENU_TYPE.WEEKLY_QUEST => 14,
            MENU_TYPE.DAILY_QUEST => 12,
            _ => 0,
        });
    }

    /// <summary>The way back from a slot picker, to the screen that opened it.</summary>
    public void GoStand()
    {
        switch (Menu_Type_Before_Before)
        {
            case MENU_TYPE.SUMMON:
                // Zero means no fusion slot is being filled. The panel is reopened before the
                // change because ChangeMenu_Enum hides it only if summon is already the current
                // menu when it starts.
                G.FusionSynthesisOrder = 0;
                MR?.FusionSynthesis();
                ChangeMenu_UI(UI_TYPE.MAIN);
                ChangeMenu_Enum(MENU_TYPE.SUMMON);
                break;
            case MENU_TYPE.GUILD_LEAGUE:
                // Set before the change so that Leave, which puts the bar back to MAIN unless
                // InGuildMode holds, sees the guild mode.
                ChangeMenu_UI(UI_TYPE.GUILD);
                ChangeMenu_Enum(MENU_TYPE.GUILD_LEAGUE);
                break;
            case MENU_TYPE.JOURNEY_MAIN:
                MenuPress_Start((int)MENU_TYPE.JOURNEY_MAIN);
                break;
            default:
                ChangeMenu_UI(UI_TYPE.MAIN);
                ChangeMenu_Enum(MENU_TYPE.WAITINGROOM);
                break;
        }
    }

    public void AvataMenuChange()
    {
        if (Menu_Type_Before == MENU_TYPE.WAITINGROOM)
        {
            MenuPress_Start((int)MENU_TYPE.AVATAR);
        }
    }

    /// <summary>Tab callback of the guild-league screens (tabs 0 to 2).</summary>
    public void pressTap(SceneObject target)
    {
        index = IndexOf(target);
        AudioManager.ins?.playSound("sound_card_open");
        switch (index)
        {
            case 0:
                MenuPress_Start((int)MENU_TYPE.GUILD_LEAGUE);
                break;
            case 1:
                // The closed case returns before the tab index is written, so a refused press
                // leaves the earlier tab choice in place.
                if (G.getGuild_Info.guild_champs_open != 1)
                {
                    ToastMessage.Open(TD.Ins.GUILD_CHAMPS_CLOSE);
                    return;
                }

                // Tabs 1 and 2 open the same menu, GUILD_1, and differ only in this index, so it
                // has to be set before the menu opens.
                G.Champs_Menu_Tap_Index = 1;
                MenuPress_Start((int)MENU_TYPE.GUILD_1);
                break;
            case 2:
                G.Champs_Menu_Tap_Index = 2;
                MenuPress_Start((int)MENU_TYPE.GUILD_1);
                break;
        }
    }

    /// <summary>
    /// With scenarioClear at 12 the marker needs user level 12 or more; from 26 on it stays hidden
    /// at any level.
    /// </summary>
    public void Scenario_New_Stage_Check() =>
        Show(Obj_Scenario_New_Stage, Menu_Type != MENU_TYPE.TRAVEL && G.scenarioClear <= 25 && G.getUserLevel() >= G.scenarioClear);

    public void GuildButtonController()
    {
        Show(Btn_Menu_Guild_Passive, CS_OS_Support.UPDATE_GUILD_PASSIVE_SKILL);
        Show(Btn_Menu_Guild_Champs, CS_OS_Support.UPDATE_GUILD_CHAMPS);
        Show(Btn_Menu_Guild_Shop, CS_OS_Support.UPDATE_GUILD_SHOP);
        Show(Btn_Menu_Guild_Guardian, CS_OS_Support.UPDATE_GUILD_GUARDIAN);
        Show(Btn_Menu_Guild_War, CS_OS_Support.UPDATE_GUILD_TERRITORY_WAR);
    }

    /// <summary>The journey button's open panel; destroyed when a menu button is pressed.</summary>
    public static Func<SceneObject?>? JourneyButtonPanel { get; set; }

    public void DestroyJourneyPanel()
    {
        var panel = JourneyButtonPanel?.Invoke();
        if (panel != null)
        {
            World.DestroyImmediate(panel);
        }
    }

    /// <summary>Opens the attendance menu once per attendance day, otherwise the waiting room.</summary>
    public void showAttendancePanel()
    {
        if (CS_OS_Support.LOG)
        {
            Log.Info("SC_MenuMain.cs ---> showAttendancePanel()");
        }

        var day = G.getAttendanceDay();
        // The nickname in the key gives each player on a shared device a separate record.
        var key = "ATTENDANCE_DAY_" + G.getUserNickname();
        var store = KeyValueStore.Device;
        if (store.GetInt(key, 0) == day)
        {
            ChangeMenu_Enum(MENU_TYPE.WAITINGROOM);
        }
        else
        {
            // The day is stored before the menu opens, so a second call on the same day goes to
            // the waiting room. A player with no record reads 0, which differs from any non-zero
            // day.
            store.SetInt(key, day);
            ChangeMenu_Enum(MENU_TYPE.ATTENDANCE);
        }
    }

    /// <summary>Developer button: builds the waiting room anew.</summary>
    public void Test_SceneReload() => G.LoadLevel("Main");
}
