/*
 * Hands screen actions on teams, monsters, equipment, messages, avatars and the league ranking to
 * the server object's routines through StartEndpoint. Each method passes a lambda that runs once
 * the server object is found, so index shifts and record lookups happen just then. Arguments go on
 * without range checks. With no server object StartEndpoint logs an error and returns false; that
 * result is dropped, so the caller is not told.
 */
namespace Game.Net;

// Operations that only translate the screens' words into an endpoint routine's arguments:
// zero-based team slots and sockets become one-based, records become their numbers.
public partial class DKServerConnect
{
    /// <summary>Sage stones used by the level-up screen are always of grade 1.</summary>
    public const int SageStoneGrade = 1;

    /// <summary>
    /// Both indices are zero-based here: team 0, position 2 goes out as 1 and 3, so a caller must
    /// not add one itself.
    /// </summary>
    public void TeamChange(int teamIndex, int teamPos, long id) =>
        StartEndpoint(s => s.monster_set_team(teamIndex + 1, teamPos + 1, id));

    public void MonsterConsume(long targetPID, int sageStoneCNT) =>
        StartEndpoint(s => s.monster_use_sage_stone(targetPID, SageStoneGrade, sageStoneCNT));

    /// <summary>
    /// Without a stone count, grade and count both go out as -1, where the other overload sends
    /// SageStoneGrade and the given count.
    /// </summary>
    public void MonsterConsume(long targetPID) =>
        StartEndpoint(s => s.monster_use_sage_stone(targetPID, -1, -1));

    public void MonsterEvolution(long targetPID, long consumePID1, long consumePID2, long consumePID3, long consumePID4) =>
        StartEndpoint(s => s.monster_transcendence(targetPID, consumePID1, consumePID2, consumePID3, consumePID4));

    public void MonsterFusion(long target1PID, long target2PID, int elemental) =>
        StartEndpoint(s => s.monster_fusion(target1PID, target2PID, elemental));

    public void MonsterRestat(long id, int type) => StartEndpoint(s => s.monster_stats_change(id, type));

    /// <summary>
    /// Socket 0 goes out as 1; EnhanceRelease and EnhanceRemove shift the same way, so the three
    /// must change together.
    /// </summary>
    public void EnhanceEquip(long monID, long enhanceID, int slotIndex) =>
        StartEndpoint(s => s.monster_item_equip(monID, enhanceID, slotIndex + 1));

    public void EnhanceRelease(long monID, int slotIndex, long monItemNo, int monItemGrade) =>
        StartEndpoint(s => s.monster_item_release(monID, slotIndex + 1, monItemNo, monItemGrade));

    public void EnhanceRemove(long monID, int slotIndex, long monItemNo) =>
        StartEndpoint(s => s.monster_item_destroy(monID, slotIndex + 1, monItemNo));

    public void EnhanceSell(long[] enhanceID) => StartEndpoint(s => s.monster_item_sell(enhanceID));

    public void GetChestReward() => StartEndpoint(s => s.daily_quest_get_infinity_box_reward());

    public void GetMessageGift(Message message) => StartEndpoint(s => s.message_get_gift(message.id));

    public void GetMessageGiftAll() => StartEndpoint(s => s.message_get_gift_all());

    public void BuyAvata(int characterIndex, int typeIndex, int itemIndex) =>
        StartEndpoint(s => s.avatar_purchase(characterIndex, typeIndex, itemIndex));

    /// <summary>An unowned part still sends a number: the lookup adds an unowned record for it.</summary>
    public void EquipAvata(int characterIndex, int typeIndex, int itemIndex) =>
        StartEndpoint(s => s.avatar_equip(G.GetAvataClass(characterIndex, typeIndex, itemIndex).id, characterIndex, typeIndex, itemIndex));

    /// <summary>
    /// The same lookup as for equipping: a part without a record gets an unowned one, whose id is
    /// sent.
    /// </summary>
    public void UnequipAvata(int characterIndex, int typeIndex, int itemIndex) =>
        StartEndpoint(s => s.avatar_unequip(G.GetAvataClass(characterIndex, typeIndex, itemIndex).id, characterIndex, typeIndex, itemIndex));

    public void CharacterChange(int characterIndex) => StartEndpoint(s => s.avatar_change_type(characterIndex));

    public void GetLeagueRankingList(int min, int max) => StartEndpoint(s => s.league_get_ranking(min, max));
}
