using Engine.Ui;

namespace Game.League.Raid;

/// <summary>
/// The item templates of the raid reward board, one per reward kind, all made by one builder from
/// the kind's icon, and the table that tells, by reward code, which template an item takes and how
/// its label reads.
/// </summary>
public static class RaidRewardTemplates
{
    public const string PathPrefix = "Prefab/Main_RaidGlobal/Pref_Reward_";
    public const int IconSize = 30;

    /// <summary>A reward code's template name and the setter that writes its value on the item.</summary>
    public sealed record Kind(string Template, Action<MV_RadeGlobalRewardPrefab, string> Label);

    private static readonly Action<MV_RadeGlobalRewardPrefab, string> Count = (p, v) => p.setCount(v);

    /// <summary>Reward code → template and label.</summary>
    public static readonly IReadOnlyDictionary<string, Kind> Codes = new Dictionary<string, Kind>(StringComparer.Ordinal)
    {
        ["GOL"] = new("Gold", Count),
        ["GEM"] = new("Gem", Count),
        ["HOR"] = new("HonorPoint", Count),
        ["ACP"] = new("ActionPoint", Count),
        ["UPS"] = new("UpgradeStone", Count),
        ["SGS"] = new("SageStone", Count),
        ["RCO"] = new("RelicCoin", Count),
        ["TMH"] = new("Ticket_Monster", Count),
        ["TMP"] = new("Ticket_Premium_Monster", Count),
        ["TIG"] = new("Ticket_Item", Count),
        ["TIP"] = new("Ticket_Premium_Item", Count),
        ["EP3"] = new("Equipment_Piece_3", Count),
        ["EP4"] = new("Equipment_Piece_4", Count),
        ["EP5"] = new("Equipment_Piece_5", Count),
        ["EWA"] = new("Essence_Water", Count),
        ["EFI"] = new("Essence_Fire", Count),
        ["EWI"] = new("Essence_Wind", Count),
        ["ELA"] = new("Essence_Land", Count),
        ["ELI"] = new("Essence_Light", Count),
        ["EDA"] = new("Essence_Dark", Count),
        ["ESR"] = new("Essence_Random", Count),
        ["MNG"] = new("Monster", (p, v) => p.setMonster(v)),
        ["MGR"] = new("Monster", (p, v) => GradeRange(p, v, p.setMonster)),
        ["MIG"] = new("Monster_Item", (p, v) => p.setMonsterItem(v)),
        ["MIR"] = new("Monster_Item", (p, v) => GradeRange(p, v, p.setMonsterItem)),
        ["BEU"] = new("Buff_Exp", (p, v) => p.setBuff_Exp(v)),
        ["BGU"] = new("Buff_Gold", (p, v) => p.setBuff_Gold(v)),
        ["BMU"] = new("Buff_Monster", (p, v) => p.setBuff_Monster(v)),
        ["BSU"] = new("Buff_GameSpeed", (p, v) => p.setBuff_GameSpeed(v)),
    };

    // The icon of each template; most are the reward code's own item icon.
    private static readonly IReadOnlyDictionary<string, string> Icons = Codes
        .GroupBy(c => c.Value.Template)
        .ToDictionary(g => g.Key, g => Game.Monsters.SC_ItemIcon.RewardSprites.TryGetValue(g.First().Key, out var icon) ? icon.Sprite : IconFor(g.Key));

    public static IEnumerable<string> TemplateNames => Icons.Keys;

    public static string PathOf(string templateName) => PathPrefix + templateName;

    /// <summary>Registers the templates with the built-in resources once.</summary>
    public static void Register(ResourceRegistry resources)
    {
        foreach (var (name, icon) in Icons)
        {
            if (!resources.Exists(PathOf(name)))
            {
                var label = FallbackLabel(name);
                resources.Register(PathOf(name), root => Build(root, icon, label));
            }
        }
    }

    // One item: the icon on the left, its label to the right, within the 103 units between items.
    private static void Build(SceneObject root, string icon, string label)
    {
        var item = root.AddComponent<MV_RadeGlobalRewardPrefab>();
        WidgetKit.Box(root.Transform, "Sprite_Icon", icon, -35f, 0f, IconSize, IconSize, Color.White, 6);
        item.labelCount = WidgetKit.Block(root.Transform, "Label_Count", label, 15f, 0f, 70, 42, 14, 7);
    }

    // What a buff item reads before (or without) its duration: the buff's name.
    private static string FallbackLabel(string templateName)
    {
        var td = TD.Ins;
        return templateName switch
        {
            "Buff_Exp" => td.BUFF_EXP,
            "Buff_Gold" => td.BUFF_GOLD,
            "Buff_Monster" => td.BUFF_MONSTER,
            "Buff_GameSpeed" => td.BUFF_GAMESPEED,
            _ => string.Empty,
        };
    }

    private static string IconFor(string templateName) => templateName switch
    {
        "Monster" => "egg_random_1",
        "Monster_Item" => "equipment_random",
        _ => "reward_" + templateName.ToLowerInvariant(),
    };

    // A grade range is two single digits: 35 reads grades 3 to 5.
    private static void GradeRange(MV_RadeGlobalRewardPrefab item, string value, Action<string, string> write)
    {
        if (value.Length < 2)
        {
            Log.Warning($"[MV_RadeGlobalReward] -> generateRewardObject : the grade range \"{value}\" lacks its two digits; the label is kept");
            return;
        }

        write(value[..1], value.Substring(1, 1));
    }
}
