using Engine.Diagnostics;
using Game.Net;

namespace LocalServer.ComputerPlayers;

/// <summary>
/// Puts the roster's computer-run players into the store when the server opens it: those not
/// there yet are created (all of them on a new server), those already there are left as their
/// play made them. Each gets a level, a full first team grown to that level, fitted stones at
/// the higher levels, a dressed tamer, relics, a league record and damage against the first raid boss.
/// </summary>
public static class ComputerPlayerSeeding
{
    public const int TeamSize = PlayerState.TeamSlots;

    /// <summary>Damage against the first raid boss a level: a few fights' worth, beside a boss of millions of hit points.</summary>
    public const long SeededRaidDamagePerLevel = 2_500;

    public static void SeedMissing(LocalGameServer server)
    {
        var store = server.Players;
        var now = server.Clock();
        var made = 0;
        foreach (var profile in ComputerPlayerRoster.Profiles)
        {
            var loginId = ComputerPlayerRoster.LoginId(profile);
            if (store.LoginTaken(loginId))
            {
                continue;
            }

            store.CreateComputerPlayer(loginId, FreeNickname(store, profile.Nickname), account => Outfit(account, profile, store.NextObjectNo, now));
            made++;
        }

        store.EndRequest();
        if (made > 0)
        {
            Log.Info($"[ComputerPlayerSeeding] -> SeedMissing : {made} computer-run players seeded");
        }
    }

    /// <summary>The roster's state for <paramref name="profile"/>; object numbers come from <paramref name="nextNo"/>.</summary>
    public static void Outfit(PlayerAccount account, ComputerPlayerProfile profile, Func<long> nextNo, long now)
    {
        StarterKit.Apply(account, nextNo, now);
        var state = account.Game;
        state.Shop.Mails.Clear();
        state.Monsters.Clear();
        state.Stones.Clear();
        state.Avatars.Clear();
        Array.Clear(state.Teams);
        state.Level = profile.Level;
        state.ClearScenario = 1;
        state.AvatarType = profile.AvatarType;

        // Seen a while before seeding, the stronger players longer ago, so their rows read as real players.
        state.Friends.LastSeen = now - (profile.Level * 900L);

        var slot = 0;
        foreach (var (grade, code) in TeamKinds(profile.Level))
        {
            var monster = StarterKit.NewMonster(nextNo(), grade, code);
            MonsterExp.RaiseTo(monster, profile.Level);
            MonsterRules.AddOwned(state, monster);
            state.Teams[slot] = monster.MonsterNo;
            if (profile.Level >= 20)
            {
                var stone = StoneForge.New(nextNo(), Math.Clamp(profile.Level / 10, 1, MonsterRules.MaxStoneGrade), new Random(profile.Level * 31 + slot));
                stone.Equipped = monster.MonsterNo;
                monster.Item1 = stone.StoneNo;
                state.Stones.Add(stone);
            }

            slot++;
        }

        for (var part = 1; part <= profile.Look.Length; part++)
        {
            state.Avatars.Add(new AvatarRecord { AvatarNo = nextNo(), AvatarType = profile.AvatarType, Part = part, Item = profile.Look[part - 1], Level = 1, Equip = 1 });
        }

        // A record on the ladder and damage against the first boss, so rankings are never empty.
        state.Ladder = new League.LeagueStanding
        {
            LadderPoints = League.LeagueStanding.StartLadderPoints + (profile.Level * 12),
            Wins = 1 + (profile.Level / 2),
            Losses = profile.Level / 4,
            TryCount = 1 + (profile.Level / 2) + (profile.Level / 4),
        };
        state.WorldRaid = new Raid.RaidStanding { BossNo = 1, TryCount = 1 + (profile.Level / 5), DamageAcc = profile.Level * SeededRaidDamagePerLevel };

        state.Shop.KeepAllRelics();
        for (var kind = 0; kind < state.Shop.RelicLevels.Length; kind++)
        {
            // Veterans have bought more relics and raised them further.
            state.Shop.RelicLevels[kind] = kind < profile.Level / 3 ? Math.Min(1 + (profile.Level / 8), Game.Data.Relic.MAX_LEVEL) : 0;
        }
    }

    /// <summary>
    /// Four kinds for a player of that level: those of the grades it has reached, strongest
    /// first, topped up with the weakest of the next grades where the catalogue holds too few.
    /// </summary>
    internal static IReadOnlyList<(int Grade, int Code)> TeamKinds(int level)
    {
        var topGrade = Math.Clamp(1 + (level / 10), 1, MonsterRules.MaxGrade);
        var reached = StarterKit.Kinds.Where(k => k.Grade <= topGrade).OrderByDescending(k => k.Grade).ThenBy(k => (k.Code + level) % 7);
        var beyond = StarterKit.Kinds.Where(k => k.Grade > topGrade).OrderBy(k => k.Grade).ThenBy(k => k.Code);
        return reached.Concat(beyond).Take(TeamSize).ToList();
    }

    // A person may have taken the name before this server seeded its players.
    private static string FreeNickname(PlayerStore store, string nickname)
    {
        var candidate = nickname;
        for (var n = 2; store.NicknameTaken(candidate); n++)
        {
            candidate = nickname + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return candidate;
    }
}
