namespace Game.Battle;

/// <summary>
/// An active-skill catalogue entry: what the battle needs to offer and target the skill, and the
/// script add-ons that carry its effect. The battle keeps a <see cref="Clone"/> of the chosen
/// skill and runs its add-ons' handlers through the dispatch operations.
/// </summary>
public sealed partial class ActiveSkillInfo : IScriptSkill
{
    public enum SkillType
    {
        ATTACK = 0,
        ATTACK_STRONG = 1,
        HEAL = 2,
        BUFF = 3,
        DEBUFF = 4,
    }

    public enum Opponent
    {
        ENEMY_1 = 0,
        ENEMY_2 = 1,
        ENEMY_3 = 2,
        ENEMY_4 = 3,
        ENEMY_ALL = 4,
        ALLY_1 = 5,
        ALLY_2 = 6,
        ALLY_3 = 7,
        ALLY_4 = 8,
        ALLY_ALL = 9,
        SELF = 10,
    }

    public const string xmlFileName = "DataBase_ActiveSkill.xml";

    public string name { get; set; } = "";
    public int id;

    /// <summary>Element ids (catalogue numbering); the file form holds one.</summary>
    public List<int> elemental = new();

    public SkillType skillType = SkillType.ATTACK;
    public Opponent target = Opponent.ENEMY_1;
    public int cooltime;
    public bool noCritical;
    public int consumeHP;
    public float consumeHP_Rate;
    public int needMoreHP;
    public float needMoreHP_Rate;
    public int needUnderHP;
    public float needUnderHP_Rate;
    public string? iconAtlasPath;
    public string? iconName;
    public List<AADTAddon> aadt = new();

    private IScriptBattle? cachedBattle;

    public ActiveSkillInfo()
    {
    }

    /// <summary>The battle controller, cached until it no longer exists.</summary>
    public IScriptBattle? BM => ScriptHooks.Resolve(ref cachedBattle);

    private static List<ActiveSkillInfo> Catalogue => ScriptDataBase.activeSkillInfo;

    public static ActiveSkillInfo? GetSkillInfomation(int id) => Catalogue.Find(entry => entry.id == id);

    public static int GetSkillIndex(int id) => Catalogue.FindIndex(entry => entry.id == id);

    public static int GetSkillIndex(string skillName) => Catalogue.FindIndex(entry => entry.name == skillName);

    /// <summary>The id of the entry at <paramref name="index"/>, which must lie inside the catalogue.</summary>
    public static int GetIndexId(int index) => Catalogue[index].id;

    /// <summary>
    /// The battle's copy of the chosen skill: name, target, cool-down, no-critical flag, icons, the
    /// element list and unresolved copies of the add-ons. Id, kind and the HP fields are those of a
    /// new entry; the battle reads them from the catalogue entry instead.
    /// </summary>
    public ActiveSkillInfo Clone() => new()
    {
        name = name,
        target = target,
        cooltime = cooltime,
        noCritical = noCritical,
        iconAtlasPath = iconAtlasPath,
        iconName = iconName,
        elemental = new List<int>(elemental),
        aadt = aadt.Select(addon => addon.Clone()).ToList(),
    };

    /// <summary>Gives every add-on a fresh private script copy; variables then carry over between the events of one use.</summary>
    public void AADT_Reset()
    {
        for (var i = 0; i < aadt.Count; i++)
        {
            if (ScriptLog.LOG_AADT)
            {
                ScriptLog.Warning("SC_DataBase -> AADTReset() -> i : " + ScriptText.Of(i));
            }

            aadt[i].target = aadt[i].GetAADT();
        }
    }
}
