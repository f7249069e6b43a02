namespace LocalServer.Raid;

/// <summary>
/// The server's one world raid boss: a grade-6 monster of nine million hit points that every
/// player attacks. When it dies its rank rewards are mailed (<see cref="RaidRewards"/>) and the
/// raid stays closed for a day, then the next boss appears, at full hit points, and every
/// player's tries and damage start again at 0. A boss whose rewards are not paid yet stays until
/// they are, so a restart between its death and the payment loses no one's reward.
/// </summary>
public sealed class WorldRaidBoss
{
    public const string StoreName = "world_raid_boss";
    public const int Grade = 6;
    /// <summary>
    /// The boss's hit points. The battle keeps them in an action script's number, which holds seven
    /// significant digits: below ten million every hit point counts, so every hit shows and is
    /// reported to the unit.
    /// </summary>
    public const long MaxHp = 9_000_000;
    public const int NeedActionPoint = 10;
    public const int Level = 50;
    public const long RespawnSeconds = ServerDays.DaySeconds;

    public const int Open = 1;
    public const int Dead = 2;

    public int BossNo { get; set; } = 1;

    public int Index { get; set; }

    public int MapType { get; set; } = 1;

    public long HpMax { get; set; } = MaxHp;

    public long Hp { get; set; } = MaxHp;

    // The boss's stats are the raid's rule, not a stored value: a boss stored under an older rule
    // fights with these too. They are set for the sample world's veterans (level-30 teams with
    // about 70 power, defence and 35 intelligence a monster): a defence well below their hits'
    // damage, an intelligence that dodges some hits, not all, and a power that takes a few of its
    // hits to fell one of them, so a fight lasts and its damage counts.
    public const int BossPower = 300;
    public const int BossDefense = 100;
    public const int BossIntelligence = 200;

    public int Power => BossPower;

    public int Defense => BossDefense;

    public int Intelligence => BossIntelligence;

    /// <summary>Server second the boss died; 0 while it lives.</summary>
    public long DiedAt { get; set; }

    /// <summary>The rank rewards of this boss have been mailed (once, when it died).</summary>
    public bool RewardsPaid { get; set; }

    public int Status => Hp > 0 ? Open : Dead;

    /// <summary>
    /// The boss as stored, the next one when a day has passed since it died and its rewards were
    /// paid, a first one on a new server. Requests of the raid read it through
    /// <see cref="RaidRewards.Current"/>, which pays a dead boss's rewards first.
    /// </summary>
    public static WorldRaidBoss Current(PlayerStore store, long now)
    {
        var boss = store.ReadWorld<WorldRaidBoss>(StoreName);
        if (boss is null)
        {
            boss = Make(1);
            store.WriteWorld(StoreName, boss);
        }
        else if (boss.Status == Dead && boss.RewardsPaid && now >= boss.DiedAt + RespawnSeconds)
        {
            boss = Make(boss.BossNo + 1);
            store.WriteWorld(StoreName, boss);
        }
        else if (boss.HpMax > MaxHp)
        {
            boss.Rescale();
            store.WriteWorld(StoreName, boss);
        }

        return boss;
    }

    // A boss stored with more hit points than a battle can count keeps its number, so every
    // player's standing, and the share of hit points it had left (at least 1 while it lives).
    private void Rescale()
    {
        Hp = Math.Clamp((long)Math.Ceiling((decimal)Hp * MaxHp / HpMax), 0, MaxHp);
        HpMax = MaxHp;
    }

    /// <summary>Takes <paramref name="damage"/> (already capped by the hit points); the boss dies at 0.</summary>
    public void Take(long damage, long now)
    {
        Hp = Math.Max(0, Hp - damage);
        if (Hp == 0 && DiedAt == 0)
        {
            DiedAt = now;
        }
    }

    public void Save(PlayerStore store) => store.WriteWorld(StoreName, this);

    // Bosses take turns among the catalogue's grade-6 kinds and the raid fields.
    private static WorldRaidBoss Make(int bossNo)
    {
        var kinds = StarterKit.Kinds.Where(k => k.Grade == Grade).Select(k => k.Code).ToList();
        return new WorldRaidBoss
        {
            BossNo = bossNo,
            Index = kinds.Count == 0 ? 1 : kinds[(bossNo - 1) % kinds.Count],
            MapType = 1 + ((bossNo - 1) % 8),
        };
    }
}
