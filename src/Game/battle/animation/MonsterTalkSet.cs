namespace Game.Battle;

/// <summary>One speech line: its text in each language column, and whether it presumes a master.</summary>
public partial class MonsterTalkSet
{
    public List<string> talk = Enumerable.Repeat(string.Empty, CS_OS_Support.LANGUAGE_KIND).ToList();
    public bool needMaster;

    /// <summary>The line in the language column <paramref name="language"/>; empty when that column is missing.</summary>
    public string Line(int language) => language >= 0 && language < talk.Count ? talk[language] ?? string.Empty : string.Empty;
}

/// <summary>The battle's view of a monster's speech set: its chance to speak and the lines per event.</summary>
public interface IBattleTalkLines
{
    float talksRate { get; }

    MonsterTalkSet[] battleStart { get; }

    MonsterTalkSet[] battleWin { get; }

    MonsterTalkSet[] hit { get; }

    MonsterTalkSet[] dead { get; }

    /// <summary>The lines for choosing skill position 0 … 5; empty for other positions.</summary>
    MonsterTalkSet[] AttackLines(int skillPosition);
}
