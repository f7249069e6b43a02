namespace Game.Monsters;

/// <summary>
/// The stat bonuses of one monster from the player's relics and its equipped stones, as the
/// information panel and its breakdown show them. Int sums truncate each single contribution
/// before adding it, so two stones of 10.5 add 20, not 21.
/// </summary>
public sealed class MonsterBonusSums
{
    public const string STR_KEY = "스탯/힘 n 증가";
    public const string VIT_KEY = "스탯/건강 n 증가";
    public const string INT_KEY = "스탯/지능 n 증가";
    public const string ATTACK_KEY = "기본/공격력 n 증가";
    public const string HP_KEY = "기본/생명력 n 증가";
    public const string DEFENCE_KEY = "기본/방어력 n 증가";
    public const string ATTACK_PERCENT_KEY = "기본/공격력 n% 증가";
    public const string HP_PERCENT_KEY = "기본/생명력 n% 증가";
    public const string CRIT_RATE_KEY = "기본/치명타 확률 n% 증가";
    public const string CRIT_DAMAGE_KEY = "기본/치명타 피해 n% 증가";
    public const string ACCURACY_KEY = "기본/명중률 n% 증가";
    public const string RECOVERY_KEY = "기본/행동력 회복량 n% 증가";
    public const string AVOID_KEY = "기본/회피율 n% 증가";
    public const string RESISTANCE_KEY = "기본/저항력 n% 증가";

    /// <summary>The keys the small stat labels beside the portrait count; the breakdown counts all.</summary>
    public static readonly string[] PanelKeys = { STR_KEY, VIT_KEY, INT_KEY, HP_KEY, HP_PERCENT_KEY };

    public int str;
    public int vit;
    public int intel;
    public int flatAttack;
    public int flatHp;
    public int flatDefence;
    public float attackPercent;
    public float hpPercent;
    public float critRate;
    public float critDamage;
    public float accuracy;
    public float recovery;
    public float avoid;
    public float resistance;

    /// <summary>
    /// Adds each owned relic's main value to the group of its number (0-5 STR, 6-11 VIT, 12-17
    /// INT); a relic outside 0-17 or below level 1 adds nothing.
    /// </summary>
    public MonsterBonusSums AddRelics(IEnumerable<Relic?>? relics)
    {
        foreach (var r in relics ?? Enumerable.Empty<Relic?>())
        {
            if (r is null || r.relicIndex < 0 || r.relicIndex >= Relic.COUNT || r.relicLevel < 1)
            {
                continue;
            }

            var value = r.mainOptionBaseValue + (r.mainOptionLevelUpValue * r.relicLevel);
            switch (r.relicIndex / 6)
            {
                case 0: str += value; break;
                case 1: vit += value; break;
                default: intel += value; break;
            }
        }

        return this;
    }

    /// <summary>
    /// Adds the abilities of every socket holding a stone, in socket order; with
    /// <paramref name="keys"/> only those keys count. Unknown keys add nothing.
    /// </summary>
    public MonsterBonusSums AddStones(MonsterInstance ins, IReadOnlyCollection<string>? keys = null)
    {
        foreach (var stone in ins.item ?? Array.Empty<ItemInstance>())
        {
            if (stone is null || stone.INDEX == 0 || stone.ability is null)
            {
                continue;
            }

            foreach (var a in stone.ability)
            {
                if (a?.aadt is { } key && (keys is null || keys.Contains(key)))
                {
                    Add(key, StoneAbilityValue.Of(key, a.defaultValue, stone.PERCENT));
                }
            }
        }

        return this;
    }

    private void Add(string key, float v)
    {
        switch (key)
        {
            case STR_KEY: str += (int)v; break;
            case VIT_KEY: vit += (int)v; break;
            case INT_KEY: intel += (int)v; break;
            case ATTACK_KEY: flatAttack += (int)v; break;
            case HP_KEY: flatHp += (int)v; break;
            case DEFENCE_KEY: flatDefence += (int)v; break;
            case ATTACK_PERCENT_KEY: attackPercent += v; break;
            case HP_PERCENT_KEY: hpPercent += v; break;
            case CRIT_RATE_KEY: critRate += v; break;
            case CRIT_DAMAGE_KEY: critDamage += v; break;
            case ACCURACY_KEY: accuracy += v; break;
            case RECOVERY_KEY: recovery += v; break;
            case AVOID_KEY: avoid += v; break;
            case RESISTANCE_KEY: resistance += v; break;
        }
    }

    /// <summary>Max HP with the VIT bonus, the flat HP and the HP percent.</summary>
    public float Hp(MonsterInstance ins)
    {
        float h = ins.GetMaxHpPlus(vit, flatHp);
        return h + (hpPercent * h * 0.01f);
    }
}
