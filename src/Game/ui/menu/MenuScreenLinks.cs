namespace Game.Ui;

// What the main menu calls on its screens and figures. Each screen implements its interface on
// its controller and the waiting room's builder links it into the main menu's field; the call is
// skipped where a screen is absent (the quest and journey screens, which are not built).

/// <summary>The monster menu (<c>SC_MenuMonster</c>).</summary>
public interface IMainMonsterScreen
{
    SceneObject? Obj_SellBox { get; }

    /// <summary>The team-change buttons, shown by bottom-bar mode.</summary>
    IReadOnlyList<SceneObject?> teamChangeMenu { get; }

    /// <summary>How many storage icons the menu holds.</summary>
    int MonsterIconCount { get; }

    void SellClose();

    void SubMenuQuit();

    /// <summary>Returns the upgrade sub-menu to its base state (<c>EnhanceSubMenuMove(Base)</c>).</summary>
    void EnhanceSubMenuMoveBase();

    /// <summary>Switches to the monster tab (<c>ChangeTap(TOP_MENU_MONSTER)</c>).</summary>
    void ChangeTapMonster();

    void InvenMonsterResetting(int caller);

    void MonsterTeamIconReset();

    void MonsterTeamSelectChange(int index);

    /// <summary>A monster icon was pressed; <paramref name="target"/> carries the icon's <see cref="Indexer"/>.</summary>
    void PressMonsterIcon(SceneObject target);

    /// <summary>The menu's skill panel, which shows a pressed skill icon's text; none while the menu has no such panel.</summary>
    IMonsterSkillInfo? MSIS2 { get; }
}

/// <summary>The summon screen (<c>SC_MenuRooting</c>).</summary>
public interface IMainSummonScreen
{
    SceneObject? FusionSynthesisObj { get; }

    SceneObject? buyEffect { get; }

    void PressTapIndex(int index);

    /// <summary>Shows the fusion-event panel again.</summary>
    void FusionSynthesis();

    /// <summary>The fusion panel's cancel (<c>QB_Fusion::PressCancle</c>).</summary>
    void CancelFusion();

    /// <summary>Opens the collection event's draw.</summary>
    void RootQuestEvent();
}

/// <summary>The travel menu (<c>SC_MenuTravel</c>).</summary>
public interface IMainTravelScreen
{
    void FriendBack();

    void resetTravelMapInfo();
}

/// <summary>The waiting-room stand (<c>SC_MenuStand</c>).</summary>
public interface IMainStandScreen
{
    /// <summary>Plays the chest's clip "MenuChest - Stay" when the chest is present.</summary>
    void PlayChestStay();

    void BattleTeamTexChange();

    void AchievementReset();

    /// <summary>Badge refreshes the side menu asks for while it counts what waits for the player.</summary>
    void MessageCountReset();

    void GiftCountReset();

    void DailyQuestReset();

    void WeeklyQuestReset();
}

/// <summary>The quest screen (<c>SC_MenuQuest</c>): 0 daily, 1 weekly.</summary>
public interface IMainQuestScreen
{
    int questType { get; set; }
}

/// <summary>The shop screen (<c>SC_MenuShop</c>).</summary>
public interface IMainShopScreen
{
    void ChangeMenu(int page);
}

/// <summary>The journey screen (<c>CS_Journey_Panel</c>).</summary>
public interface IMainJourneyScreen
{
    void setMapIconsComeOut();
}

/// <summary>The server requests the main menu starts.</summary>
public interface IMainMenuRequests
{
    void league_get_my_ladder_first_test();

    void shop_gem_buy_action_point_one_doing();

    void guild_info_get_my_doing(int callType, int logCaller);
}

/// <summary>The tamer's situation, which is also the index of its speech group.</summary>
public enum TalkType
{
    STAND = 0,
    MOVE = 1,
    STOP = 2,
    OPEN = 3,
    FIGHT_START = 4,
    PVP_START = 5,
    WIN_EXPECT = 6,
    DEFEAT_EXPECT = 7,
    CRITICAL = 8,
    TAKE_CRITICAL = 9,
    WIN = 10,
    DEFEAT = 11,
}

/// <summary>A tamer character of the waiting room and of the adventure walk (<c>Character</c>).</summary>
public interface IMainCharacter
{
    SceneObject GameObject { get; }

    /// <summary>Plays the walk.</summary>
    void Move();

    /// <summary>Plays the idle.</summary>
    void Stand();

    TalkType motionType { get; }

    /// <summary>The stopping motion (unless already stopping) with a dust puff.</summary>
    void Stop();

    /// <summary>The stopping motion has finished.</summary>
    bool Stop_End();

    /// <summary>The chest-opening motion (not from standing).</summary>
    void Open();

    /// <summary>The chest-opening motion has finished.</summary>
    bool Open_End();

    /// <summary>Clears the defeated mark and plays the fight-start motion.</summary>
    void Revive();

    /// <summary>Re-arms the one-shot battle motions.</summary>
    void Reset();

    /// <summary>The dust effect of a stop; none when the tamer has no dust.</summary>
    Template? Obj_Dust { get; }

    /// <summary>The top of the figure above the tamer's own origin, in the tamer's parent units.</summary>
    float FigureTop { get; }
}

/// <summary>A monster standing in the waiting room (<c>MonsterMainMenu</c>).</summary>
public interface IMainStandMonster : IMonsterMainMenu
{
    /// <summary>The level of the monster's record; 0 when the slot is empty.</summary>
    int Level { get; }

    /// <summary>Plays the leaving animation.</summary>
    void Exit();
}
