using System.Xml;
using static Game.Data.DataXml;

namespace Game.Data;

/// <summary>The catalogue row of one monster kind.</summary>
public partial class MonsterInformation
{
    public enum InsSkillType
    {
        ACTIVE = 0,
        PASSIVE = 1,
    }

    public static string xmlFileName = "DataBase_Monster.xml";

    public int grade = 1;
    public int gradeCode;
    public int index;
    public MonsterRevolution[] rev;
    /// <summary>Entry 0 is a row of the element table (row position = element id).</summary>
    public int[] elemental = { 0 };
    /// <summary>The kind's speech lines; absent while the speech-set code is not installed.</summary>
    public IMonsterTalk? talk;
    public string atlasPath = "Atlas/MonsterTex atlas";
    public string iconAtlasPath = "Atlas/MonsterIcon atlas";
    /// <summary>1 lists the kind in the monster book.</summary>
    public int dictionary;
    public string dictionaryInformation = string.Empty;

    public MonsterInformation()
    {
        rev = new[] { new MonsterRevolution(1, 0, 1) };
        talk = MonsterTalkHooks.Create?.Invoke();
    }

    /// <summary>A shallow copy: forms, element list and speech set are shared.</summary>
    public MonsterInformation(MonsterInformation previousMonsterInformation)
    {
        var p = previousMonsterInformation;
        grade = p.grade;
        gradeCode = p.gradeCode;
        index = p.index;
        rev = p.rev;
        elemental = p.elemental;
        talk = p.talk;
        atlasPath = p.atlasPath;
        iconAtlasPath = p.iconAtlasPath;
        dictionary = p.dictionary;
        dictionaryInformation = p.dictionaryInformation;
    }

    /// <summary>Reads a row and its forms from its element; bad values take defaults and are logged.</summary>
    public MonsterInformation(XmlElement xmlNode)
    {
        grade = Int(xmlNode, "grade", 1);
        gradeCode = Int(xmlNode, "gradeCode");
        index = Int(xmlNode, "index");
        rev = Children(xmlNode, "MonsterRevolution").Select(e => new MonsterRevolution(e)).ToArray();
        if (rev.Length == 0)
        {
            Report("MonsterInformation", "Read", $"kind {grade}:{gradeCode} has no form; a placeholder form is used");
            rev = new[] { new MonsterRevolution(grade, gradeCode, 1) };
        }

        var element = Int(xmlNode, "elemental");
        if (element < 0 || element >= SC_DataBase.ELEMENT_ROWS)
        {
            Report("MonsterInformation", "Read", $"kind {grade}:{gradeCode} names element row {element}, outside 0..{SC_DataBase.ELEMENT_ROWS - 1}; row 0 is used");
            element = 0;
        }

        elemental = new[] { element };
        var talkNode = Children(xmlNode, "MonsterTalk").FirstOrDefault();
        if (talkNode is not null)
        {
            talk = MonsterTalkHooks.Read is { } read ? read(talkNode) : new KeptMonsterTalkElement(talkNode);
        }

        atlasPath = Str(xmlNode, "atlasPath", atlasPath);
        iconAtlasPath = Str(xmlNode, "iconAtlasPath", iconAtlasPath);
        dictionary = Int(xmlNode, "dictionary");
        dictionaryInformation = Str(xmlNode, "dictionaryInformation");
    }

    public MonsterInformation Clone() => new(this);

    /// <summary>The name of form 0 in the current language.</summary>
    internal string FirstFormName()
    {
        if (rev.Length == 0)
        {
            return string.Empty;
        }

        var names = rev[0].name;
        var lc = CS_OS_Support.LC();
        return lc >= 0 && lc < names.Length ? names[lc] : string.Empty;
    }
}
