/*
 * Gives the client-setting reader its way into the game state: initClientSettingData registers
 * this object as the reader's target and then applies the JSON text. Simple values pass through
 * explicit interface properties to fields of the same name, while prices, relic stage costs and
 * the new-monster list go through methods that find the record first or replace the list whole.
 */
namespace Game.Shell;

/// <summary>
/// The global object is where the client settings land outside <see cref="Config"/>: restore periods,
/// refresh times, attendance days, and the prices and stage costs kept on the catalogues.
/// </summary>
public partial class SC_Global : IClientSettingTargets
{
    public const int AttendanceDays = 28;

    /// <summary>
    /// Slots stay null until they are filled, so readers must check each entry.
    /// </summary>
    public Attendance?[] attendance = new Attendance?[AttendanceDays];

    long IClientSettingTargets.RESTORE_TIME_ACTION_POINT { get => RESTORE_TIME_ACTION_POINT; set => RESTORE_TIME_ACTION_POINT = value; }

    long IClientSettingTargets.RESTORE_TIME_LEAGUE_POINT { get => RESTORE_TIME_LEAGUE_POINT; set => RESTORE_TIME_LEAGUE_POINT = value; }

    float IClientSettingTargets.rate_same_elemental_monster_upgrade { get => rate_same_elemental_monster_upgrade; set => rate_same_elemental_monster_upgrade = value; }

    float IClientSettingTargets.fChatRefreshTimeShort { get => fChatRefreshTimeShort; set => fChatRefreshTimeShort = value; }

    float IClientSettingTargets.fChatRefreshTimeLong { get => fChatRefreshTimeLong; set => fChatRefreshTimeLong = value; }

    float IClientSettingTargets.fGameMainCheckAllRefreshTime { get => fGameMainCheckAllRefreshTime; set => fGameMainCheckAllRefreshTime = value; }

    /// <summary>
    /// The getter hands out the live array with its null slots hidden from the type by "!". The
    /// setter swaps the whole array, so its length need not stay at AttendanceDays.
    /// </summary>
    Attendance[] IClientSettingTargets.attendance { get => attendance!; set => attendance = value; }

    /// <summary>Applies the server's client-setting object (its JSON text) to the settings and this object.</summary>
    public void initClientSettingData(string json)
    {
        // Set before Apply, so that the reader has this object to write to.
        ClientSettingReader.Targets = this;
        ClientSettingReader.Apply(json);
    }

    /// <summary>
    /// False means that no character has this id and nothing was changed.
    /// </summary>
    bool IClientSettingTargets.SetCharacterPrice(int id, string costType, int cost)
    {
        var character = CharacterSet.GetIns(id);
        if (character is null)
        {
            return false;
        }

        character.costType = costType;
        character.cost = cost;
        return true;
    }

    bool IClientSettingTargets.SetDressPrice(int characterIndex, int typeIndex, int itemIndex, int costType, int cost)
    {
        var dress = Dress.GetDress(characterIndex, typeIndex, itemIndex);
        // The number is checked first because a cast to an enum accepts any integer, even one that
        // names no CostType.
        if (dress is null || !Enum.IsDefined(typeof(CostType), costType))
        {
            return false;
        }

        dress.costType = (CostType)costType;
        dress.cost = cost;
        return true;
    }

    /// <summary>
    /// Gives the stage count of difficulty 1 for each relic chapter, or null when the relic set is
    /// not loaded. A chapter with fewer than two difficulties gives -1: one with 5 stages followed
    /// by such a chapter yields 5, -1.
    /// </summary>
    IReadOnlyList<int>? IClientSettingTargets.RelicDungeonStageCounts()
    {
        var sets = dataBase == null ? null : dataBase.chapter;
        if (sets is null || sets.Length <= SC_DataBase.CHAPTER_SET_RELIC)
        {
            return null;
        }

        return sets[SC_DataBase.CHAPTER_SET_RELIC].chapter
            .Select(c => c.difficulty.Length < 2 ? -1 : c.difficulty[1].stage.Length)
            .ToList();
    }

    /// <summary>
    /// Both indices count from 0 and are not range-checked here; one outside the table throws.
    /// </summary>
    void IClientSettingTargets.SetRelicStageActionPoint(int chapter, int stage, int actionPoint)
    {
        // The reader checked the shape against RelicDungeonStageCounts before writing.
        if (dataBase != null)
        {
            dataBase.chapter[SC_DataBase.CHAPTER_SET_RELIC].chapter[chapter].difficulty[1].stage[stage].actionPoint = actionPoint;
        }
    }

    void IClientSettingTargets.ReplaceNewMonsterList(IReadOnlyList<NewMonsterWindow> windows)
    {
        // The list is replaced, not merged, so an empty input clears it.
        Config.NewMonsterList = windows
            .Select(w => new NewMonster(w.MonsterIndex, w.MonsterElemental, w.StartSellingSec, w.EndSellingSec, w.FinishSec))
            .ToList();
    }
}
