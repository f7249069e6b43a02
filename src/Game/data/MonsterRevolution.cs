using System.Globalization;

namespace Game.Data;

/// <summary>
/// One form of a catalogue monster kind: names in every language, pictures and bone figure,
/// skills with their seals and mana costs, and the skill texts in every language.
/// </summary>
public partial class MonsterRevolution
{
    /// <summary>Room for language indexes 0 to 19; the data file carries LANGUAGE_KIND of them.</summary>
    public const int LANGUAGE_SLOTS = 20;

    public enum MonsterType
    {
        STAND = 0,
        FLY = 1,
    }

    public string[] name = DefaultNames();
    public string spriteName = string.Empty;
    public string iconSpriteName = string.Empty;
    public bool useBoneAnimation;
    public int[] activeSkill = Array.Empty<int>();
    public int[] passiveSkill = Array.Empty<int>();

    // Skill texts by language index; the named arrays are in MonsterRevolution.TextArrays.cs.
    private string?[]?[] names = new string?[]?[LANGUAGE_SLOTS];
    private string?[]?[] infos = new string?[]?[LANGUAGE_SLOTS];
    private string?[]?[] passiveNames = new string?[]?[LANGUAGE_SLOTS];
    private string?[]?[] passiveInfos = new string?[]?[LANGUAGE_SLOTS];

    /// <summary>Carried by the data file; the game does not read it.</summary>
    public float[]? skillActive;
    public int[] manaCost = Array.Empty<int>();
    public int[] ActiveSkillSeal1 = Array.Empty<int>();
    public int[] ActiveSkillSeal2 = Array.Empty<int>();
    public int[] ActiveSkillSeal3 = Array.Empty<int>();
    public int[] ActiveSkillSeal4 = Array.Empty<int>();
    public int[] PassiveSkillSeal1 = Array.Empty<int>();
    public int[] PassiveSkillSeal2 = Array.Empty<int>();
    public int[] PassiveSkillSeal3 = Array.Empty<int>();
    public int[] PassiveSkillSeal4 = Array.Empty<int>();

    /// <summary>Where the magic-charge effect sits on the picture, as fractions of its size.</summary>
    public (float x, float y) magicCharge;
    public MonsterType monsterType = MonsterType.STAND;
    public float boneHeight;
    public int boneWidth_Shadow;
    public bool noShadow;
    public string BonePrefabPath = string.Empty;
    public string pref_backgroundEffectPath = string.Empty;
    public string[] animationPath = Array.Empty<string>();

    /// <summary>A placeholder form named and pictured after its grade, code and form number.</summary>
    public MonsterRevolution(int grade, int gradeCode, int evolIndex)
    {
        var code = gradeCode.ToString("D3", CultureInfo.InvariantCulture);
        name[CS_OS_Support.LC()] = $"{grade.ToString(CultureInfo.InvariantCulture)} {code} {evolIndex.ToString(CultureInfo.InvariantCulture)}";
        spriteName = $"{grade.ToString(CultureInfo.InvariantCulture)}_{code}_{evolIndex.ToString(CultureInfo.InvariantCulture)}";
    }

    /// <summary>A copy holding the same values; arrays are shared with the source.</summary>
    public MonsterRevolution(MonsterRevolution previousMonsterRevolution)
    {
        CopyFrom(previousMonsterRevolution);
    }

    public MonsterRevolution Clone() => new(this);

    private void CopyFrom(MonsterRevolution p)
    {
        name = p.name;
        spriteName = p.spriteName;
        iconSpriteName = p.iconSpriteName;
        useBoneAnimation = p.useBoneAnimation;
        activeSkill = p.activeSkill;
        passiveSkill = p.passiveSkill;
        names = (string?[]?[])p.names.Clone();
        infos = (string?[]?[])p.infos.Clone();
        passiveNames = (string?[]?[])p.passiveNames.Clone();
        passiveInfos = (string?[]?[])p.passiveInfos.Clone();
        skillActive = p.skillActive;
        manaCost = p.manaCost;
        ActiveSkillSeal1 = p.ActiveSkillSeal1;
        ActiveSkillSeal2 = p.ActiveSkillSeal2;
        ActiveSkillSeal3 = p.ActiveSkillSeal3;
        ActiveSkillSeal4 = p.ActiveSkillSeal4;
        PassiveSkillSeal1 = p.PassiveSkillSeal1;
        PassiveSkillSeal2 = p.PassiveSkillSeal2;
        PassiveSkillSeal3 = p.PassiveSkillSeal3;
        PassiveSkillSeal4 = p.PassiveSkillSeal4;
        magicCharge = p.magicCharge;
        monsterType = p.monsterType;
        boneHeight = p.boneHeight;
        boneWidth_Shadow = p.boneWidth_Shadow;
        noShadow = p.noShadow;
        BonePrefabPath = p.BonePrefabPath;
        pref_backgroundEffectPath = p.pref_backgroundEffectPath;
        animationPath = p.animationPath;
    }

    private static string[] DefaultNames()
    {
        var list = new string[LANGUAGE_SLOTS];
        for (var i = 0; i < list.Length; i++)
        {
            list[i] = i.ToString(CultureInfo.InvariantCulture);
        }

        return list;
    }
}
