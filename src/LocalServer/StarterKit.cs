using System.Xml;
using Engine.Diagnostics;
using Engine.Storage;
using Game.Data;
using Game.Net;

namespace LocalServer;

/// <summary>
/// What a new account starts with: four monsters of the catalogue's lowest grades in team 1, a
/// loose stone, one worn costume piece, some gold, gems and full points, and no scenario cleared
/// so that the first scenario runs.
/// </summary>
public static class StarterKit
{
    public const int StartGold = 10000;
    public const int StartGem = 100;
    public const int StartActionPoint = 50;
    public const int StartLeaguePoint = Config.leaguePoint_default;
    public const int StartStorage = 30;
    public const int StartMonsters = 4;
    public const int StartAvatarType = 1;

    private static readonly Lazy<IReadOnlyList<(int Grade, int Code)>> kinds = new(ReadKinds);

    /// <summary>The kinds a new player gets: the first rows of the monster catalogue, lowest grade first.</summary>
    public static IReadOnlyList<(int Grade, int Code)> Kinds => kinds.Value;

    public static void Apply(PlayerAccount account, Func<long> nextNo, long now)
    {
        var state = account.Game = new PlayerState
        {
            Gold = StartGold,
            Gem = StartGem,
            ActionPoint = StartActionPoint,
            MaxActionPoint = StartActionPoint,
            ActionPointDate = now,
            LeaguePoint = StartLeaguePoint,
            MaxLeaguePoint = StartLeaguePoint,
            LeaguePointDate = now,
            MonsterStorage = StartStorage,
            MonsterItemStorage = StartStorage,
            AvatarType = StartAvatarType,
            ClearScenario = 0,
            QuestDay = now / 86400,
        };

        var slot = 0;
        foreach (var (grade, code) in Kinds.Take(StartMonsters))
        {
            var monster = NewMonster(nextNo(), grade, code);
            MonsterRules.AddOwned(state, monster);
            state.Teams[slot++] = monster.MonsterNo;
        }

        state.Stones.Add(new StoneRecord
        {
            StoneNo = nextNo(),
            Grade = 1,
            ItemCode = 1,
            Elemental = 1,
            StatPower = 1,
            StatDefense = 1,
            StatIntelligence = 1,
        });
        state.Avatars.Add(new AvatarRecord { AvatarNo = nextNo(), AvatarType = StartAvatarType, Part = 1, Item = 1, Level = 1, Equip = 1 });
        MailboxActions.FileWelcome(state, now);
    }

    /// <summary>
    /// Sage stones of the player's first stage clear: the least count the level-up accepts for the
    /// strongest monster of team 1, so the level-up can be tried right after the first stage.
    /// </summary>
    public static int FirstClearSageStones(LocalGameServer server, PlayerState p)
    {
        var grade = Enumerable.Range(1, PlayerState.TeamSlots).Select(slot => MonsterRules.Monster(p, p.TeamMonster(1, slot))?.Grade ?? 0).Max();
        return grade < 1 ? 0 : Math.Max(1, MonsterRules.Setting(server, "SSusingCountGrade" + grade.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    /// <summary>A level-1 monster of a kind, with the stats its grade starts with.</summary>
    public static MonsterRecord NewMonster(long monsterNo, int grade, int code) => new()
    {
        MonsterNo = monsterNo,
        Grade = grade,
        Index = code,
        Level = 1,
        Power = 8 + (2 * grade),
        Defense = 6 + (2 * grade),
        Intelligence = 5 + (2 * grade),
    };

    private static IReadOnlyList<(int Grade, int Code)> ReadKinds()
    {
        var path = ContentFolder.File(MonsterInformation.xmlFileName);
        try
        {
            var doc = new XmlDocument { XmlResolver = null };
            using (var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit }))
            {
                doc.Load(reader);
            }

            var rows = doc.DocumentElement?.ChildNodes.OfType<XmlElement>()
                .Where(e => e.Name == nameof(MonsterInformation))
                .Select(e => new MonsterInformation(e))
                .OrderBy(m => m.grade).ThenBy(m => m.index)
                .Select(m => (m.grade, m.gradeCode))
                .ToList();
            if (rows is { Count: > 0 })
            {
                return rows;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or XmlException)
        {
            Log.Error($"[StarterKit] -> ReadKinds : monster catalogue not read ({e.GetType().Name}); new players start without monsters");
            return Array.Empty<(int, int)>();
        }

        Log.Error("[StarterKit] -> ReadKinds : the monster catalogue holds no rows; new players start without monsters");
        return Array.Empty<(int, int)>();
    }
}
