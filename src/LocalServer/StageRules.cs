using System.Globalization;
using System.Text.Json.Nodes;
using Game.Data;
using Kind = Game.Shell.SC_Global.DUNGEON_TYPE;

namespace LocalServer;

/// <summary>What a stage costs: action points, an element's essence or a subjugation ticket.</summary>
public readonly record struct StageCost(int ActionPoints, int EssenceElement, int Essence, int Tickets);

/// <summary>
/// The server's adventure rules: which rows are open to a player, what they cost, the raid
/// window of the day, and the values login and sync send of the adventure state.
/// </summary>
public static class StageRules
{
    public const string Refused = "Something_Wrong";
    public const string NeedMonsterStorage = "stage_generate_need_one_monster_storage";
    public const string NeedStoneStorage = "stage_generate_need_one_monster_item_storage";
    public const string NotEnoughGem = "Not_Enough_Gem";

    /// <summary>Gem price of the extra reward card and of a resurrection, sent with each stage.</summary>
    public const int GemCardPrice = 10;
    public const int ResurrectionPrice = 5;

    /// <summary>Sealed stones a player must have cleared before the relic vaults open.</summary>
    public const int RelicSealedStones = 18;

    public const int EventStages = 10;

    // The client's daily-dungeon clear counts come in this order of numbered members.
    private static readonly int[] DungeonClearSource = { 1, 6, 3, 2, 4, 5 };

    public static Kind KindOf(StageRow row) => row.Set switch
    {
        StageCatalog.SetDaily => Kind.DAILY_DUNGEON,
        StageCatalog.SetSealed => Kind.SEALROCK,
        StageCatalog.SetRaidRelic when row.Level == 0 => Kind.SUBJUGATION,
        StageCatalog.SetRaidRelic when row.Diff >= 1 => Kind.RELIC,
        StageCatalog.SetRaidRelic => Kind.RAID,
        _ => Kind.NORMAL,
    };

    /// <summary>The element whose raid is open today: fire on Mondays, then one element a day (Sunday is fire again).</summary>
    public static int RaidElement(long now) => (int)(((ServerDays.Day(now) + 3) % 7) % StageState.Elements);

    /// <summary>Closing times of the event stages: the raid of the day's element until the next daily reset, the others closed.</summary>
    public static void FillEventStages(JsonObject target, long now)
    {
        for (var n = 1; n <= EventStages; n++)
        {
            target["es" + N(n)] = n - 1 == RaidElement(now) ? ServerDays.NextDailyReset(now) : 0;
        }
    }

    /// <summary>Null when the row is open to the player, else the refusal; <paramref name="cost"/> is what it takes.</summary>
    public static string? CheckOpen(StageState s, StageRow row, ServerClientSettings settings, long now, out StageCost cost)
    {
        cost = new StageCost(row.Stage.actionPoint, -1, 0, 0);
        switch (KindOf(row))
        {
            case Kind.NORMAL:
                // Only the six element sets hold progress; a set the table adds later opens nothing.
                return row.Set < StageState.Elements && StageCatalog.StageNumber(row.Stage.stageCode) <= s.Clear[row.Set] + 1 ? null : Refused;
            case Kind.DAILY_DUNGEON:
                var t = row.Level;
                var unlocked = t < Config.MENU_AVAILABLE_DAILY_DUNGEON_SEALROCK_LEVEL.Length && s.SealedStone >= Config.MENU_AVAILABLE_DAILY_DUNGEON_SEALROCK_LEVEL[t];
                var runsLeft = t < s.DungeonClears.Length && s.DungeonClears[t] < settings.Whole("dungeonClearMax" + N(t + 1));
                return unlocked && runsLeft && !DungeonCooling(s, settings, now) ? null : Refused;
            case Kind.SEALROCK:
                return SealedStoneOpen(s, (6 * row.Row) + row.Level) ? null : Refused;
            case Kind.SUBJUGATION:
                cost = new StageCost(0, -1, 0, 1);
                return s.SubjugationTicket >= 1 ? null : Refused;
            case Kind.RAID:
                return row.Level - 1 == RaidElement(now) ? null : Refused;
            default:
                var element = row.Level - 1;
                var essence = settings.Price("relicNeedEssence" + N(row.Row + 1));
                cost = new StageCost(0, element, essence, 0);
                var open = s.SealedStone >= RelicSealedStones && element is >= 0 and < StageState.Elements && row.Row < StageState.RelicRows
                    && now > s.RelicClearTimes[row.Row] + RelicCooltime(settings, row.Row) && s.Essences[element] >= essence;
                return open ? null : Refused;
        }
    }

    /// <summary>Chapter sets of the sealed stones' elements, which run land, water, fire, wind, light, dark.</summary>
    private static readonly int[] SealedStoneSets = { 2, 1, 0, 3, 4, 5 };

    /// <summary>
    /// Whether sealed stone <paramref name="stone"/> may be fought: a stone already cleared, or the
    /// next one once its element has cleared 10 stages per difficulty up to the stone's own.
    /// </summary>
    public static bool SealedStoneOpen(StageState s, int stone)
    {
        if (stone < 0 || stone >= SealedStoneSets.Length * 4 || stone > s.SealedStone)
        {
            return false;
        }

        return stone < s.SealedStone || s.Clear[SealedStoneSets[stone % 6]] >= 10 * ((stone / 6) + 1);
    }

    public static long RelicCooltime(ServerClientSettings settings, int row) =>
        settings.Whole("relicClearCooltime" + N(row + 1));

    public static bool DungeonCooling(StageState s, ServerClientSettings settings, long now) =>
        s.DungeonClearTime > 0 && now < s.DungeonClearTime + settings.Whole("dungeonDelay");

    /// <summary>The adventure members of the login user record.</summary>
    public static void AddLoginValues(IDictionary<string, JsonNode?> v, StageState s, long now)
    {
        v["subjugationTicket"] = s.SubjugationTicket;
        v["stageClearTicket"] = s.ClearTicket;
        v["dungeonClearDatetime"] = s.DungeonClearTime;
        for (var i = 0; i < DungeonClearSource.Length; i++)
        {
            v["dungeonClear" + N(DungeonClearSource[i])] = s.DungeonClears[i];
        }

        for (var r = 0; r < StageState.RelicRows; r++)
        {
            v["relicClearDatetime" + N(r + 1)] = s.RelicClearTimes[r];
        }

        v["burningGauge"] = s.BurningGauge;
        v["upgradeStone"] = s.UpgradeStone;
        v["sageStone"] = s.SageStone;
        v["tkMonsterHonor"] = s.TicketMonsterHonor;
        v["tkMonsterPremium"] = s.TicketMonsterPremium;
        v["tkMonsterItem"] = s.TicketItemGold;
        v["tkMonsterItemPremium"] = s.TicketItemPremium;
        for (var p = 0; p < s.Pieces.Length; p++)
        {
            v["ePiece" + N(p + 3)] = s.Pieces[p];
        }

        string[] essences = { "esFire", "esWater", "esLand", "esWind", "esLight", "esDark" };
        for (var e = 0; e < essences.Length; e++)
        {
            v[essences[e]] = s.Essences[e];
        }

        v["relicCoin"] = s.RelicCoin;
        v["clearSealRock"] = s.SealedStone;
        string[] clears = { "clearFire", "clearWater", "clearLand", "clearWind", "clearLight", "clearDark" };
        for (var e = 0; e < clears.Length; e++)
        {
            v[clears[e]] = s.Clear[e];
        }

        var events = new JsonObject();
        FillEventStages(events, now);
        foreach (var (key, value) in events)
        {
            v[key] = value?.DeepClone();
        }
    }

    /// <summary>The adventure values of the sync's daily section and last element.</summary>
    public static void AddSyncValues(JsonObject daily, JsonObject last, StageState s)
    {
        daily["dcd"] = s.DungeonClearTime;
        daily["sjt"] = s.SubjugationTicket;
        daily["sct"] = s.ClearTicket;
        for (var i = 0; i < DungeonClearSource.Length; i++)
        {
            last["dc" + N(DungeonClearSource[i])] = s.DungeonClears[i];
        }
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
