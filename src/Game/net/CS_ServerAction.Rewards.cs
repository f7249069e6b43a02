using System.Globalization;
using System.Text.Json;

namespace Game.Net;

// Rewards carried by answers in the shared layout: [0] monster records, [1] stone records,
// [2] the amounts, and the level-up values on the last element.
public partial class CS_ServerAction
{
    public enum REWARD_TYPE
    {
        MESSAGE_ONE = 0,
        MESSAGE_ALL = 1,
        DAILY_QUEST = 2,
        WEEKLY_QUEST = 3,
        GUILD_CHAMPS = 4,
        JOURNEY = 5,
        PAYLOAD_VERIFY = 6,
        NEWBIE = 7,
        EVENT_DURATION_COLLECTION = 8,
        EVENT_PACKAGE = 9,
    }

    public const float GiftToastSeconds = 3f;
    public const float CollectionToastSeconds = 7f;

    /// <summary>The mailbox's report of a collect-all grant; linked by the social setup.</summary>
    public static Action<REWARD_TYPE, GiftTotals>? MessageGetAllFinished { get; set; }

    /// <summary>The collection box's opening production with its item text; the summon screen links it while it lives.</summary>
    public static Action<string>? CollectionBoxOpened { get; set; }

    /// <summary>One reward: a monster, else a stone, else one currency item named by its code, announced by a toast.</summary>
    public void addGift(REWARD_TYPE rewardType, JsonElement answer)
    {
        var g = SC_Global.Ins;
        var (monsterType, stoneType) = rewardType switch
        {
            REWARD_TYPE.MESSAGE_ONE => (SC_Global.MONSTER_ADD_TYPE.MESSAGE_GET, SC_Global.MONSTER_ITEM_ADD_TYPE.MESSAGE_GET),
            REWARD_TYPE.JOURNEY => (SC_Global.MONSTER_ADD_TYPE.JOURNEY_REWARD, SC_Global.MONSTER_ITEM_ADD_TYPE.JOURNEY_REWARD),
            REWARD_TYPE.EVENT_DURATION_COLLECTION => (SC_Global.MONSTER_ADD_TYPE.EVENT_DURATION_COLLECTION, SC_Global.MONSTER_ITEM_ADD_TYPE.EVENT_DURATION_COLLECTION),
            _ => (SC_Global.MONSTER_ADD_TYPE.NEWBIE_REWARD, SC_Global.MONSTER_ITEM_ADD_TYPE.NEWBIE_REWARD),
        };

        if (Entry(answer, 0, 0) is { } monster)
        {
            GrantMonster(g, monsterType, monster);
            return;
        }

        if (Entry(answer, 1, 0) is { } stone)
        {
            addMonsterItemStorage(stoneType, stone);
            return;
        }

        var amounts = Element(answer, 2);
        var code = JsonText.Text(amounts, "t");
        var value = RecordChecksum.Int(amounts, "v");
        var name = GiftCodes.Apply(g, code, value, amounts, Last(answer)) ?? code;
        var closing = NetTexts.Get("MESSAGE_MESAGE_GET_GIFT");
        var amount = value.ToString(CultureInfo.InvariantCulture);
        if (rewardType != REWARD_TYPE.EVENT_DURATION_COLLECTION)
        {
            ToastMessage.Open("[55ff55]" + amount + " [5555ff]" + name + "[ffffff] " + closing, GiftToastSeconds);
            return;
        }

        var layout = value <= 10 ? " [5555ff]" + name + "[55ff55]" + " x" + amount : "[55ff55]" + amount + "[5555ff]" + name;
        ToastMessage.Open(layout + "[ffffff] " + closing, CollectionToastSeconds);
        CollectionBoxOpened?.Invoke(layout);
    }

    /// <summary>Every reward of a collect-all answer; the totals count only the monsters and stones actually stored.</summary>
    public GiftTotals addGifts(REWARD_TYPE rewardType, JsonElement answer)
    {
        var g = SC_Global.Ins;
        var monsters = 0;
        var stones = 0;
        foreach (var monster in Entries(answer, 0))
        {
            if (GrantMonster(g, SC_Global.MONSTER_ADD_TYPE.MESSAGE_GET_ALL, monster))
            {
                monsters++;
            }
        }

        foreach (var stone in Entries(answer, 1))
        {
            if (addMonsterItemStorage(SC_Global.MONSTER_ITEM_ADD_TYPE.MESSAGE_GET_ALL, stone))
            {
                stones++;
            }
        }

        var totals = GiftTotals.Apply(g, Element(answer, 2), Last(answer), monsters, stones);
        MessageGetAllFinished?.Invoke(rewardType, totals);
        return totals;
    }

    private bool GrantMonster(SC_Global g, SC_Global.MONSTER_ADD_TYPE type, JsonElement record)
    {
        var monster = MonsterRecord.Read(record);
        if (!monster.Verify(LoggedInUserNo(), SignText))
        {
            NetLog.Info(NetLog.Server, "chkSum FALSE!!");
            return false;
        }

        StoreMonster(g, type, monster);
        g.addMonsterCollection(monster.Grade, monster.Index);
        return true;
    }

    private static JsonElement Element(JsonElement answer, int at) =>
        answer.ValueKind == JsonValueKind.Array && answer.GetArrayLength() > at ? answer[at] : default;

    private static JsonElement Last(JsonElement answer) =>
        answer.ValueKind == JsonValueKind.Array && answer.GetArrayLength() > 0 ? answer[answer.GetArrayLength() - 1] : default;

    private static JsonElement? Entry(JsonElement answer, int at, int entry)
    {
        var list = Element(answer, at);
        return list.ValueKind == JsonValueKind.Array && list.GetArrayLength() > entry && list[entry].ValueKind == JsonValueKind.Object
            ? list[entry]
            : null;
    }

    // Entries that are not records (reward texts of some callers) are granted by those callers.
    private static IEnumerable<JsonElement> Entries(JsonElement answer, int at)
    {
        var list = Element(answer, at);
        return list.ValueKind == JsonValueKind.Array
            ? list.EnumerateArray().Where(e => e.ValueKind == JsonValueKind.Object)
            : Enumerable.Empty<JsonElement>();
    }
}
