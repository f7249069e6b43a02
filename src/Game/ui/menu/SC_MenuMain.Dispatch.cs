using System.Globalization;

namespace Game.Ui;

public sealed partial class SC_MenuMain
{
    /// <summary>Button callback: the pressed object's <see cref="Indexer"/> names the menu.</summary>
    public void MenuPress(SceneObject target)
    {
        var pressed = IndexOf(target);
        if (pressed == (int)MENU_TYPE.WEEKLY_QUEST)
        {
            ToastMessage.Open(TD.Ins.REPEAT_QUEST);
            return;
        }

        MenuPress_Start(pressed);
        DestroyJourneyPanel();
    }

    /// <summary>Presses bottom button <paramref name="index_new"/>: level gates, switches, then the change.</summary>
    public void MenuPress_Start(int index_new)
    {
        if (CS_OS_Support.LOG)
        {
            Log.Warning("SC_MenuMain.cs -> MenuPress - INDEX : " + index_new.ToString(CultureInfo.InvariantCulture));
        }

        if (G.isUpgrade)
        {
            return;
        }

        if (Menu_Type == MENU_TYPE.SUMMON && MR != null && Shown(MR.FusionSynthesisObj))
        {
            MR.CancelFusion();
        }

        var level = G.getUserLevel();
        var td = TD.Ins;
        switch (index_new)
        {
            case 4:
                if (G.stageType != SC_Global.STAGE_TYPE.MAIN && G.BM is ISC_BattleMainUi battle)
                {
                    Show(battle.GUIPanel, false);
                }

                General(index_new);
                break;
            case 5:
                if (LevelGate(level, Config.MENU_AVAILABLE_LEVEL_LEAGUE, td.LEAGUE))
                {
                    Toggle(MENU_TYPE.LEAGUE, MENU_TYPE.WAITINGROOM);
                    Scenario_New_Stage_Check();
                }

                break;
            case 6:
                if (LevelGate(level, Config.MENU_AVAILABLE_LEVEL_SHOP, td.TITLE_SHOP))
                {
                    General(index_new);
                }

                break;
            case 9:
                if (LevelGate(level, Config.MENU_AVAILABLE_LEVEL_WORLD_RAID, td.RADE_GLOBAL))
                {
                    General(index_new);
                }

                break;
            case 10:
                if (LevelGate(level, Config.MENU_AVAILABLE_LEVEL_ACHIEVEMENT, td.T_ACHIEVEMENT))
                {
                    General(index_new);
                }

                break;
            case 12:
            case 14:
                QuestPress(index_new, level);
                break;
            case 16:
                GuildPress(level);
                break;
            case 18:
                Toggle(MENU_TYPE.GUILD_PERSONNEL_MANAGEMENT, MENU_TYPE.GUILD_HOME);
                Scenario_New_Stage_Check();
                break;
            case 19:
                GuildSubPress(MENU_TYPE.GUILD_BUILDING, CS_OS_Support.UPDATE_GUILD_PASSIVE_SKILL);
                break;
            case 20:
                GuildSubPress(MENU_TYPE.GUILD_SHOP, CS_OS_Support.UPDATE_GUILD_SHOP);
                break;
            case 21:
                GuildSubPress(MENU_TYPE.GUILD_GUARDIAN, CS_OS_Support.UPDATE_GUILD_GUARDIAN);
                break;
            case 22:
                GuildSubPress(MENU_TYPE.GUILD_TERRITORY_WAR, CS_OS_Support.UPDATE_GUILD_TERRITORY_WAR);
                break;
            case 23:
                GuildLeaguePress();
                break;
            case 24:
                if (Menu_Type_Before == MENU_TYPE.GUILD_LEAGUE)
                {
                    ChangeMenu_Enum(MENU_TYPE.GUILD_1);
                }

                break;
            case 26:
                JourneyPress();
                break;
            default:
                General(index_new);
                break;
        }
    }

    // The general row: a new menu is entered; the same button again leaves for the waiting room
    // (or the guild home inside the guild screens).
    private void General(int index_new)
    {
        if (index_new != (int)Menu_Type_Before)
        {
            ChangeMenu_Enum((MENU_TYPE)index_new);
        }
        else
        {
            ChangeMenu_Enum(InGuildMode ? MENU_TYPE.GUILD_HOME : MENU_TYPE.WAITINGROOM);
        }

        Scenario_New_Stage_Check();
    }

    private bool InGuildMode => changeMenu_UI is UI_TYPE.GUILD or UI_TYPE.GUILD_GUARDIANMONSTER;

    private void Toggle(MENU_TYPE menu, MENU_TYPE fallback) =>
        ChangeMenu_Enum(Menu_Type_Before == menu ? fallback : menu);

    /// <summary>True when the level reaches the gate; otherwise the level dialog opens.</summary>
    private static bool LevelGate(int level, int required, string title)
    {
        if (level >= required)
        {
            return true;
        }

        PopupMessage.Open(title, LevelDialogText(required), PopupButtonOption.ONE_BUTTON);
        return false;
    }

    /// <summary>The level dialog's text for a required level.</summary>
    public static string LevelDialogText(int required)
    {
        var td = TD.Ins;
        return td.NEED_TAMER_LEVEL_A + " ( " + td.M_STORY_REQUIRED_LEVEL + " : " +
            required.ToString(CultureInfo.InvariantCulture) + ")\n" + td.NEED_TAMER_LEVEL_B;
    }

    private static void Dialog(string title, string text) => PopupMessage.Open(title, text, PopupButtonOption.ONE_BUTTON);

    private void QuestPress(int index_new, int level)
    {
        var weekly = index_new == (int)MENU_TYPE.WEEKLY_QUEST;
        var td = TD.Ins;
        if (!LevelGate(level, weekly ? Config.MENU_AVAILABLE_WEEKLY_QUEST : Config.MENU_AVAILABLE_LEVEL_DAILY_QUEST, weekly ? td.WEEKLY_QUEST : td.T_DAILY_QUEST))
        {
            return;
        }

        if (MQ != null)
        {
            MQ.questType = weekly ? 1 : 0;
        }

        ChangeMenu_Enum(MENU_TYPE.DAILY_QUEST);
    }

    private void GuildPress(int level)
    {
        var td = TD.Ins;
        if (!CS_OS_Support.UPDATE_GUILD)
        {
            Dialog(td.GUILD, td.GUILD_DEVELOPING_NOW);
            return;
        }

        if (!LevelGate(level, Config.MENU_AVAILABLE_LEVEL_GUILD, td.GUILD))
        {
            return;
        }

        GuildButtonController();
        if (G.getGuild_Info.guildNo != 0)
        {
            ChangeMenu_Enum(MENU_TYPE.GUILD_HOME);
            ChangeMenu_UI(UI_TYPE.GUILD);
        }
        else
        {
            ChangeMenu_Enum(MENU_TYPE.GUILD_FOUNDATION_JOIN);
        }

        Scenario_New_Stage_Check();
    }

    private void GuildSubPress(MENU_TYPE menu, bool switchOn)
    {
        if (Menu_Type_Before == menu)
        {
            ChangeMenu_Enum(MENU_TYPE.GUILD_HOME);
        }
        else if (!switchOn)
        {
            ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
            return;
        }
        else
        {
            ChangeMenu_Enum(menu);
        }

        Scenario_New_Stage_Check();
    }

    private void GuildLeaguePress()
    {
        if (Menu_Type_Before == MENU_TYPE.GUILD_LEAGUE || (Menu_Type_Before == MENU_TYPE.GUILD_1 && index != 0))
        {
            ChangeMenu_Enum(MENU_TYPE.GUILD_HOME);
        }
        else if (!CS_OS_Support.UPDATE_GUILD_CHAMPS)
        {
            ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
            return;
        }
        else
        {
            ChangeMenu_Enum(MENU_TYPE.GUILD_LEAGUE);
        }

        Scenario_New_Stage_Check();
    }

    private void JourneyPress()
    {
        var td = TD.Ins;
        if (!CS_OS_Support.UPDATE_JOURNEY)
        {
            Dialog(td.JOURNEY, td.JOURNEY_DEVELOPING_NOW);
            return;
        }

        if (G.getSealedStone < 8)
        {
            Dialog(td.JOURNEY, td.JOURNENAY_LIMIT_SEALROCK);
            return;
        }

        if (!G.invenMonster.Exists(m => m != null && m.pid != -1 && m.GetGrade() >= 5 && m.GetMaxLevel() > 29))
        {
            Dialog(td.JOURNEY, td.JOUNEY_LIMIT_GRADE);
            return;
        }

        ChangeMenu_Enum(MENU_TYPE.JOURNEY_MAIN);
        Scenario_New_Stage_Check();
    }

    private static int IndexOf(SceneObject? target) =>
        target != null && target.GetComponent<Indexer>() is { } indexer && indexer != null ? indexer.index : 0;
}

/// <summary>What the interface reads of the battle controller; it never changes battle state, apart from the camera shake.</summary>
public interface ISC_BattleMainUi
{
    /// <summary>The battle's interface panel, hidden while the travel menu lies over a battle.</summary>
    SceneObject? GUIPanel { get; }

    /// <summary>On while the battle waits for the player to choose the targets of the chosen skill.</summary>
    bool targetSelect { get; }

    /// <summary>The fighter slots chosen as targets of the current skill, in the order chosen.</summary>
    IReadOnlyList<int> targetMonsterIndex { get; }

    /// <summary>The fighters of the battle by slot (an empty slot is null).</summary>
    IReadOnlyList<IBattleFighter?> monster { get; }

    /// <summary>The slot in <see cref="monster"/> of the fighter whose turn it is, -1 for none.</summary>
    int TURN_OWNER { get; }

    /// <summary>In scenario battles extends the camera shake to at least <paramref name="time"/> seconds; elsewhere nothing.</summary>
    void Shake(float time);

    /// <summary>On while the skill description panel is open (the fusion panel moves aside for it).</summary>
    bool showSkillInfo { get; }
}
