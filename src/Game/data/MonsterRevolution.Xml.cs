/*
 * Converts a form to and from its XML element, in which each value is an attribute and each list
 * is a Length attribute followed by numbered entries. The XmlElement constructor reads the
 * attributes through the DataXml helpers, with ReadSeal for the fixed-size seal lists and
 * ReadTexts for the per-language texts. GetXml writes the same attribute names back through
 * AppendList and AppendTexts, so a renamed or added attribute must change on both sides. Its
 * pieces are joined by hand, and some leave their last quote open for the next piece to close, so
 * their order matters.
 */
using System.Globalization;
using System.Text;
using System.Xml;
using static Game.Data.DataXml;

namespace Game.Data;

// The form's element in the monster data file.
public partial class MonsterRevolution
{
    /// <summary>Seal lists hold four entries whatever the file says.</summary>
    public const int SEAL_SLOTS = 4;

    /// <summary>
    /// Indexed by the kind argument of ReadTexts, so the order here must match the 0 to 3 passed by
    /// the constructor.
    /// </summary>
    private static readonly string[] TextPrefixes = { "skillName_", "skillInfo_", "passiveSkillName_", "passiveSkillInfo_" };

    /// <summary>Reads a form from its element; missing or malformed values take defaults and are logged.</summary>
    public MonsterRevolution(XmlElement xmlNode)
    {
        // Capped at LANGUAGE_SLOTS because the name array and the text stores have just that many
        // slots; a larger LANGUAGE_KIND would run past their end.
        var languages = Math.Min(CS_OS_Support.LANGUAGE_KIND, LANGUAGE_SLOTS);
        for (var i = 0; i < languages; i++)
        {
            // The fallback is the value DefaultNames put there, the index as text, so a missing
            // name3 gives "3". Line feeds are removed from the result.
            name[i] = Str(xmlNode, "name" + Num(i), name[i]).Replace("\n", string.Empty);
        }

        spriteName = Str(xmlNode, "spriteName");
        iconSpriteName = Str(xmlNode, "iconSpriteName");
        useBoneAnimation = Bool(xmlNode, "useBoneAnimation");

        activeSkill = IntList(xmlNode, "activeSkillLength", "activeSkill_");
        ActiveSkillSeal1 = ReadSeal(xmlNode, "ActiveSkillSeal1");
        ActiveSkillSeal2 = ReadSeal(xmlNode, "ActiveSkillSeal2");
        ActiveSkillSeal3 = ReadSeal(xmlNode, "ActiveSkillSeal3");
        ActiveSkillSeal4 = ReadSeal(xmlNode, "ActiveSkillSeal4");
        passiveSkill = IntList(xmlNode, "passiveSkillLength", "passiveSkill_");
        PassiveSkillSeal1 = ReadSeal(xmlNode, "PassiveSkillSeal1");
        PassiveSkillSeal2 = ReadSeal(xmlNode, "PassiveSkillSeal2");
        PassiveSkillSeal3 = ReadSeal(xmlNode, "PassiveSkillSeal3");
        PassiveSkillSeal4 = ReadSeal(xmlNode, "PassiveSkillSeal4");

        // The number selects the prefix in TextPrefixes and must belong to the store passed beside
        // it; a mismatch would load one kind's texts into another.
        ReadTexts(xmlNode, "skillNameLength", names, 0, languages);
        ReadTexts(xmlNode, "skillInfoLength", infos, 1, languages);
        ReadTexts(xmlNode, "passiveSkillNameLength", passiveNames, 2, languages);
        ReadTexts(xmlNode, "passiveSkillInfoLength", passiveInfos, 3, languages);

        var activeCount = Length(xmlNode, "skillActiveLength");
        skillActive = new float[activeCount];
        for (var i = 0; i < activeCount; i++)
        {
            skillActive[i] = Float(xmlNode, "skillActive_" + Num(i));
        }

        manaCost = IntList(xmlNode, "manaCostLength", "manaCost_");
        magicCharge = (Float(xmlNode, "magicChargeX"), Float(xmlNode, "magicChargeY"));
        var stance = Int(xmlNode, "monsterType");
        // Casting an int to an enum is not checked in C#, so an unknown number has to be caught
        // before the cast below.
        if (stance is not (0 or 1))
        {
            Report("MonsterRevolution", "Read", $"stance {stance} is unknown; STAND is used");
            stance = 0;
        }

        monsterType = (MonsterType)stance;
        boneHeight = Float(xmlNode, "boneHeight");
        noShadow = Bool(xmlNode, "noShadow");
        BonePrefabPath = Str(xmlNode, "BonePrefabPath");
        pref_backgroundEffectPath = Str(xmlNode, "pref_backgroundEffectPath");

        var paths = Length(xmlNode, "animationPathLength");
        animationPath = new string[paths];
        for (var i = 0; i < paths; i++)
        {
            animationPath[i] = Str(xmlNode, "animationPath_" + Num(i));
        }
    }

    /// <summary>
    /// The result has SEAL_SLOTS entries in every case, and those the file does not give stay 0. A
    /// count of 2 fills entries 0 and 1 and leaves 2 and 3 at 0; a count of 6 is reported and
    /// entries 4 and 5 are not read.
    /// </summary>
    private static int[] ReadSeal(XmlElement e, string seal)
    {
        var list = new int[SEAL_SLOTS];
        var count = Length(e, seal + "Length");
        if (count > SEAL_SLOTS)
        {
            Report("MonsterRevolution", "ReadSeal", $"{seal} lists {count} values; only the first {SEAL_SLOTS} are kept");
        }

        for (var i = 0; i < Math.Min(count, SEAL_SLOTS); i++)
        {
            list[i] = Int(e, seal + "_" + Num(i));
        }

        return list;
    }

    /// <summary>
    /// One length serves all languages, so their arrays come out equally long, as getSkillName
    /// needs for languages 0 and 1. Attribute names carry the order first and the language second:
    /// skillInfo_2_5 goes to store[5][2]. Slots from languages upward are not touched and stay
    /// null.
    /// </summary>
    private static void ReadTexts(XmlElement e, string lengthName, string?[]?[] store, int kind, int languages)
    {
        var n = Length(e, lengthName);
        // Every language's array is created first, because the loop below goes order by order and
        // touches all languages on each pass.
        for (var l = 0; l < languages; l++)
        {
            store[l] = new string?[n];
        }

        for (var o = 0; o < n; o++)
        {
            for (var l = 0; l < languages; l++)
            {
                // A grave accent in the file stays a grave accent.
                store[l]![o] = Str(e, TextPrefixes[kind] + Num(o) + "_" + Num(l));
            }
        }
    }

    /// <summary>The form's element text; values are escaped, skill texts keep their grave accents.</summary>
    public string GetXml(string indent)
    {
        var b = new StringBuilder("\r\n\t\t<MonsterRevolution ");
        for (var i = 0; i < CS_OS_Support.LANGUAGE_KIND && i < LANGUAGE_SLOTS; i++)
        {
            // Each name closes its own quote, so the attribute after it starts with a space only.
            b.Append(" name").Append(Num(i)).Append("='").Append(Escape(name[i])).Append('\'');
        }

        // The useBoneAnimation value is left without its closing quote, since AppendList starts by
        // writing one.
        b.Append(" spriteName='").Append(Escape(spriteName))
            .Append("' iconSpriteName='").Append(Escape(iconSpriteName))
            .Append("' useBoneAnimation='").Append(Bool(useBoneAnimation));
        AppendList(b, "activeSkill", activeSkill);
        AppendList(b, "ActiveSkillSeal1", ActiveSkillSeal1);
        AppendList(b, "ActiveSkillSeal2", ActiveSkillSeal2);
        AppendList(b, "ActiveSkillSeal3", ActiveSkillSeal3);
        AppendList(b, "ActiveSkillSeal4", ActiveSkillSeal4);
        AppendList(b, "passiveSkill", passiveSkill);
        AppendList(b, "PassiveSkillSeal1", PassiveSkillSeal1);
        AppendList(b, "PassiveSkillSeal2", PassiveSkillSeal2);
        AppendList(b, "PassiveSkillSeal3", PassiveSkillSeal3);
        AppendList(b, "PassiveSkillSeal4", PassiveSkillSeal4);
        // Closes the last seal value, because AppendTexts writes complete attributes and expects
        // no open quote.
        b.Append('\'');
        // The Func parameter type selects the getSkillName overload taking order and language, so
        // its bound by languages 0 and 1 applies to the export too.
        AppendTexts(b, "skillName", names, getSkillName);
        AppendTexts(b, "skillInfo", infos, getSkillInfo);
        AppendTexts(b, "passiveSkillName", passiveNames, getPassiveSkillName);
        AppendTexts(b, "passiveSkillInfo", passiveInfos, getPassiveSkillInfo);

        // A placeholder form has null here and is written with a length of 0.
        var active = skillActive ?? Array.Empty<float>();
        // From here on values stay open again: each following piece begins with the quote that
        // closes the one before it.
        b.Append(" skillActiveLength='").Append(Num(active.Length));
        for (var i = 0; i < active.Length; i++)
        {
            b.Append("' skillActive_").Append(Num(i)).Append("='").Append(Num(active[i]));
        }

        AppendList(b, "manaCost", manaCost);
        b.Append("' magicChargeX='").Append(Num(magicCharge.x))
            .Append("' magicChargeY='").Append(Num(magicCharge.y))
            .Append("' monsterType='").Append(Num((int)monsterType))
            .Append("' boneHeight='").Append(Num(boneHeight))
            .Append("' noShadow='").Append(Bool(noShadow))
            .Append("' BonePrefabPath='").Append(Escape(BonePrefabPath))
            .Append("' pref_backgroundEffectPath='").Append(Escape(pref_backgroundEffectPath));
        b.Append("' animationPathLength='").Append(Num(animationPath.Length));
        for (var i = 0; i < animationPath.Length; i++)
        {
            b.Append("' animationPath_").Append(Num(i)).Append("='").Append(Escape(animationPath[i]));
        }

        // Closes the last animation path, or the length value when there are no paths, and then
        // the element.
        b.Append("'/>");
        return b.ToString();
    }

    // "…Length='n" then "' …_i='v" per entry; the caller closes the last quote.
    private static void AppendList(StringBuilder b, string field, int[] list)
    {
        // For the list 7, 9 under activeSkill this method appends ' activeSkillLength='2'
        // activeSkill_0='7' activeSkill_1='9 with the final quote missing. An empty list ends
        // after the open 0.
        b.Append("' ").Append(field).Append("Length='").Append(Num(list.Length));
        for (var i = 0; i < list.Length; i++)
        {
            b.Append("' ").Append(field).Append('_').Append(Num(i)).Append("='").Append(Num(list[i]));
        }
    }

    // An absent text array (a placeholder form) is written as an empty list.
    private static void AppendTexts(StringBuilder b, string kind, string?[]?[] store, Func<int, int, string> get)
    {
        // Language 0 sets the count for every language; entries beyond it in a longer array are
        // not written.
        var n = LengthOf(store);
        b.Append(' ').Append(kind).Append("Length='").Append(Num(n)).Append('\'');
        for (var o = 0; o < n; o++)
        {
            // The same two limits as in the constructor, so the languages written are those it
            // reads back.
            for (var l = 0; l < CS_OS_Support.LANGUAGE_KIND && l < LANGUAGE_SLOTS; l++)
            {
                // The getter returns empty text for a missing array or entry, so an attribute is
                // written for every order and language pair.
                b.Append(' ').Append(kind).Append('_').Append(Num(o)).Append('_').Append(Num(l)).Append("='")
                    .Append(EscapeSkillText(get(o, l))).Append('\'');
            }
        }
    }
}
