namespace Game.Data;

/// <summary>
/// What the client-setting reader writes outside <see cref="Config"/> and the platform switches:
/// fields of the global state object and rows of the scene database's catalogues. While no
/// implementation is linked (<see cref="ClientSettingReader.Targets"/> is null) those steps are
/// skipped with a log line and everything else is still applied.
/// </summary>
public interface IClientSettingTargets
{
    /// <summary>Seconds per regenerated action point held by the global state object.</summary>
    long RESTORE_TIME_ACTION_POINT { get; set; }

    /// <summary>Seconds per regenerated league point held by the global state object.</summary>
    long RESTORE_TIME_LEAGUE_POINT { get; set; }

    float rate_same_elemental_monster_upgrade { get; set; }

    float fChatRefreshTimeShort { get; set; }

    float fChatRefreshTimeLong { get; set; }

    float fGameMainCheckAllRefreshTime { get; set; }

    /// <summary>The attendance book's days; replaced as a whole at each application.</summary>
    Attendance[] attendance { get; set; }

    /// <summary>
    /// Prices the character with this id: its cost type is the three-letter code as text. False
    /// when the character database has no such character.
    /// </summary>
    bool SetCharacterPrice(int id, string costType, int cost);

    /// <summary>
    /// Prices one costume entry (item numbers 1-based); <paramref name="costType"/> is the
    /// costume price kind by number (GEM 0, GOLD 1, HONOR 2). False when the costume database
    /// has no such entry.
    /// </summary>
    bool SetDressPrice(int characterIndex, int typeIndex, int itemIndex, int costType, int cost);

    /// <summary>
    /// Stage counts of the second difficulty (difficulty 1) of every chapter of the relic
    /// dungeon (chapter set 6), indexed by chapter (entry 0 is chapter 0); an entry is -1 when
    /// that chapter has fewer than two difficulties. Null when there is no chapter set 6.
    /// </summary>
    IReadOnlyList<int>? RelicDungeonStageCounts();

    /// <summary>Sets the action-point cost of one stage of difficulty 1 of a relic-dungeon chapter.</summary>
    void SetRelicStageActionPoint(int chapter, int stage, int actionPoint);

    /// <summary>
    /// Replaces the new-monster sale list with these windows, in order (monster index, element,
    /// sale start, sale end and event finish in server seconds).
    /// </summary>
    void ReplaceNewMonsterList(IReadOnlyList<NewMonsterWindow> windows);
}

/// <summary>The five values of one new-monster sale window, in the order its record takes them.</summary>
public readonly record struct NewMonsterWindow(int MonsterIndex, int MonsterElemental, long StartSellingSec, long EndSellingSec, long FinishSec);
