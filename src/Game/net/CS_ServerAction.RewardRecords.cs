using System.Globalization;
using System.Text.Json;

namespace Game.Net;

// The monster and stone records that a stage reward, a gem card or a scenario clear hands out.
public partial class CS_ServerAction
{
    /// <summary>
    /// Adds a won monster when its checksum matches, marking its kind as collected; otherwise
    /// tells the player which monster number was refused and adds nothing.
    /// </summary>
    internal bool AddRewardMonster(SC_Global g, SC_Global.MONSTER_ADD_TYPE type, MonsterRecord monster)
    {
        if (!monster.Verify(LoggedInUserNo(), SignText))
        {
            NetLog.Info(NetLog.Server, "[CS_ServerAction] -> AddRewardMonster : chkSum FALSE!!");
            var number = monster.MonsterNo.ToString(CultureInfo.InvariantCulture);
            PopupMessage.Open(NetTexts.Get(T_MONSTER),
                NetTexts.Get(MESSAGE_MONSTER_ERROR_1) + number + NetTexts.Get(MESSAGE_MONSTER_ERROR_2), PopupButtonOption.ONE_BUTTON);
            return false;
        }

        StoreMonster(g, type, monster);
        g.addMonsterCollection(monster.Grade, monster.Index);
        return true;
    }

    /// <summary>The monster records of an answer section: one object or a list of them.</summary>
    internal static MonsterRecord[] RewardMonsters(JsonElement answer, int at) =>
        RewardSection(answer, at).Select(MonsterRecord.Read).ToArray();

    /// <summary>The records of an answer section, copied so they outlive the answer; none when the section is missing.</summary>
    internal static JsonElement[] RewardSection(JsonElement answer, int at)
    {
        // The last element is the result; records stand only before it.
        if (answer.ValueKind != JsonValueKind.Array || answer.GetArrayLength() - 1 <= at)
        {
            return Array.Empty<JsonElement>();
        }

        var section = answer[at];
        return section.ValueKind switch
        {
            JsonValueKind.Array => section.EnumerateArray().Where(e => e.ValueKind == JsonValueKind.Object).Select(e => e.Clone()).ToArray(),
            JsonValueKind.Object => new[] { section.Clone() },
            _ => Array.Empty<JsonElement>(),
        };
    }
}
