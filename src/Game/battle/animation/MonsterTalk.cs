using Game.Data;

namespace Game.Battle;

/// <summary>
/// The speech set of one monster kind: its lines for standing on the main screen, the start and
/// win of a fight, each skill position, being hit and being killed, and its chance to speak.
/// </summary>
public sealed partial class MonsterTalk : IMonsterTalk, IBattleTalkLines
{
    public static string xmlFileName = "DataBase_MonsterTalksSet.xml";

    public string name = "new talk set";
    public MonsterTalkSet[] stand = Array.Empty<MonsterTalkSet>();
    public float talksRate = 1f;
    public MonsterTalkSet[] battleStart = Array.Empty<MonsterTalkSet>();
    public MonsterTalkSet[] battleWin = Array.Empty<MonsterTalkSet>();
    /// <summary>Not read by the game.</summary>
    public int skillCount;
    public MonsterTalkSet[] attack0 = Array.Empty<MonsterTalkSet>();
    public MonsterTalkSet[] attack1 = Array.Empty<MonsterTalkSet>();
    public MonsterTalkSet[] attack2 = Array.Empty<MonsterTalkSet>();
    public MonsterTalkSet[] attack3 = Array.Empty<MonsterTalkSet>();
    public MonsterTalkSet[] attack4 = Array.Empty<MonsterTalkSet>();
    public MonsterTalkSet[] attack5 = Array.Empty<MonsterTalkSet>();
    /// <summary>Not read by the game.</summary>
    public MonsterTalkSet[] attackCritical = Array.Empty<MonsterTalkSet>();
    /// <summary>Not read by the game.</summary>
    public MonsterTalkSet[] attackPartyCritical = Array.Empty<MonsterTalkSet>();
    public MonsterTalkSet[] hit = Array.Empty<MonsterTalkSet>();
    /// <summary>Not read by the game.</summary>
    public MonsterTalkSet[] hitCritical = Array.Empty<MonsterTalkSet>();
    /// <summary>Not read by the game.</summary>
    public MonsterTalkSet[] hitPartyCritical = Array.Empty<MonsterTalkSet>();
    public MonsterTalkSet[] dead = Array.Empty<MonsterTalkSet>();

    public MonsterTalk()
    {
    }

    float IBattleTalkLines.talksRate => talksRate;

    MonsterTalkSet[] IBattleTalkLines.battleStart => battleStart;

    MonsterTalkSet[] IBattleTalkLines.battleWin => battleWin;

    MonsterTalkSet[] IBattleTalkLines.hit => hit;

    MonsterTalkSet[] IBattleTalkLines.dead => dead;

    public MonsterTalkSet[] AttackLines(int skillPosition) => skillPosition switch
    {
        0 => attack0,
        1 => attack1,
        2 => attack2,
        3 => attack3,
        4 => attack4,
        5 => attack5,
        _ => Array.Empty<MonsterTalkSet>(),
    };

    /// <summary>A copy line by line; each copied line shares its column list with the original.</summary>
    public MonsterTalk Clone()
    {
        var copy = new MonsterTalk { name = name, talksRate = talksRate, skillCount = skillCount };
        foreach (var (_, get, set) in Lists)
        {
            set(copy, get(this).Select(l => l.Clone()).ToArray());
        }

        return copy;
    }

    /// <summary>Installs the reader and the empty-set maker that the catalogue rows use.</summary>
    public static void InstallHooks()
    {
        MonsterTalkHooks.Read = e => new MonsterTalk(e);
        MonsterTalkHooks.Create = () => new MonsterTalk();
    }
}
