using Game.League;

namespace Game.Shell;

// The territory war's state: whether the territory list was set up, the territory chosen last,
// the moment each territory's countdown started, and the guardian a territory battle fights.
public partial class SC_Global
{
    public const int TerritoryCount = 6;
    public const int TerritoryGuardianLevel = 1;
    public const int TerritoryGuardianTranscendence = 1;
    public const int TerritoryGuardianStat = 10_000;
    public const double TerritoryGuardianHpMax = 10_000_000;
    public const double TerritoryGuardianHp = 1_000_000;
    public const int TerritoryGuardianActionPoint = 13;

    /// <summary>The territory list has been set up once this run; the raid screen lets a guardian battle start only then.</summary>
    public bool bTerritoryWar;

    /// <summary>Order (0–5) of the territory chosen last.</summary>
    public int TerritoryWar_Select_Order;

    public static bool IsTerritoryOrder(int order) => order is >= 0 and < TerritoryCount;

    public void setTerritoryTimer(int order, long time)
    {
        if (!IsTerritoryOrder(order))
        {
            Log.Warning($"[SC_Global] -> setTerritoryTimer : territory {order} is outside 0..5; nothing stored");
            return;
        }

        TerritoryWarTimer[order] = time;
    }

    /// <summary>The server second the territory's countdown runs to; 0 (already past) for an order outside the list.</summary>
    public long getTerritoryTimer(int order) => IsTerritoryOrder(order) ? TerritoryWarTimer[order] + Config.guild_territoryRestore : 0;

    /// <summary>
    /// The base guardian of a territory as a fresh battle boss: the territory's monster at grade
    /// 7, level and transcendence 1, 1,000,000 of 10,000,000 hit points, 10,000 in each stat.
    /// </summary>
    public RaidBoss TerritoryGuardian(int order) => new()
    {
        grade = TerritoryWar_Base_Guardian_Grade,
        index = IsTerritoryOrder(order) && order < TerritoryWar_Base_Guardian_Index.Length ? TerritoryWar_Base_Guardian_Index[order] : 0,
        level = TerritoryGuardianLevel,
        transcendence = TerritoryGuardianTranscendence,
        hpMax = TerritoryGuardianHpMax,
        hp = TerritoryGuardianHp,
        hpMyOriginal = TerritoryGuardianHp,
        statAtt = TerritoryGuardianStat,
        statDef = TerritoryGuardianStat,
        statInt = TerritoryGuardianStat,
        activePoint = TerritoryGuardianActionPoint,
    };
}
