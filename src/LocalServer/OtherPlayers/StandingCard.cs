namespace LocalServer.OtherPlayers;

/// <summary>A monster of a player's first team as ranker entries show it.</summary>
public readonly record struct TeamKind(int Grade, int Index, int Level, int Transcendence);

/// <summary>
/// One player as the league and raid rankings show him: a copy of his committed state, so that
/// a ranking read outside the request gate never sees a half-changed account.
/// </summary>
/// <param name="HasTeam">Whether the first team holds a monster: a league opponent must field one.</param>
public sealed record StandingCard(
    int UserNo,
    string Nickname,
    int Level,
    int AvatarType,
    int VipGrade,
    IReadOnlyList<int> Look,
    IReadOnlyList<TeamKind> Team,
    bool LeagueRanked,
    long LadderPoints,
    int RaidBossNo,
    long RaidDamage,
    bool HasTeam)
{
    public static StandingCard Of(PlayerAccount account)
    {
        var state = account.Game;
        var team = new TeamKind[PlayerState.TeamSlots];
        for (var slot = 1; slot <= PlayerState.TeamSlots; slot++)
        {
            var no = state.TeamMonster(1, slot);
            if (no != 0 && state.Monsters.FirstOrDefault(m => m.MonsterNo == no) is { } monster)
            {
                team[slot - 1] = new TeamKind(monster.Grade, monster.Index, monster.Level, monster.Transcendence);
            }
        }

        return new StandingCard(
            account.UserNo, account.Nickname ?? string.Empty, state.Level, state.AvatarType, state.VipGrade, OpponentTeamRecordBuilder.Look(state), team,
            state.Ladder.IsRanked, state.Ladder.LadderPoints, state.WorldRaid.BossNo, state.WorldRaid.DamageAcc,
            HasTeam: Enumerable.Range(1, PlayerState.TeamSlots).Any(slot => state.TeamMonster(1, slot) != 0));
    }
}
