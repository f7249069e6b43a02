using Game.Data;
using Game.Net;

namespace LocalServer;

/// <summary>
/// The head start a scripted run can ask the bundled server for: every account it creates begins
/// at a level where the later menus are open, with gems for their entries and its team grown to
/// the same level, on top of the usual starter kit, and one monster of the fifth grade kept out of
/// the teams, the kind the event fusions take. Besides the teams it also holds what the monster
/// menu's growth needs to be played: a fourth-grade pair ready for the fusion (last level, last
/// upgrade, the three stones their grade asks for fitted), the gold and essences that fusion
/// costs, and a spare second-grade monster to upgrade another kind with. Off unless the host
/// turns it on.
/// </summary>
public static class VeteranStart
{
    public const int Level = 30;
    public const int ExtraGem = 5000;

    /// <summary>The grade of the monster a veteran has collected besides the team.</summary>
    public const int PrizeGrade = 5;

    /// <summary>The grade of the pair ready for the fusion.</summary>
    public const int FusionPairGrade = 4;

    /// <summary>The grade of the spare upgrade material.</summary>
    public const int SpareGrade = 2;

    public const int ExtraGold = 30000;
    public const int ExtraEssence = 10;

    public static void Apply(PlayerState state, Func<long> nextNo)
    {
        // Experience counts from the first level, so the level starts at its own threshold.
        state.Level = Math.Max(state.Level, Level);
        state.Exp = Math.Max(state.Exp, (int)SC_DataBase.GetUserMaxExpAcc(state.Level - 1));
        state.Gem += ExtraGem;
        foreach (var monster in state.Monsters.Where(m => state.Teams.Contains(m.MonsterNo)))
        {
            MonsterExp.RaiseTo(monster, Level);
        }

        if (StarterKit.Kinds.FirstOrDefault(k => k.Grade == PrizeGrade) is { Grade: PrizeGrade } kind)
        {
            var prize = StarterKit.NewMonster(nextNo(), kind.Grade, kind.Code);
            MonsterExp.RaiseTo(prize, Level);
            MonsterRules.AddOwned(state, prize);
        }

        Wallet.AddGold(state, ExtraGold);
        if (Kind(FusionPairGrade, 0) is { } pair)
        {
            WalletCodes.Add(state, WalletCodes.EssenceCode(MonsterRules.ElementOf(pair.Grade, pair.Code)), ExtraEssence);
            for (var i = 0; i < 2; i++)
            {
                var monster = Grown(state, nextNo, pair);
                monster.Transcendence = Config.monster_fusion_need_upgrade[FusionPairGrade - 1];
                FitFusionStones(state, nextNo, monster);
            }
        }

        // Another kind than the team's monster of the same grade.
        if (Kind(SpareGrade, 1) is { } spare)
        {
            Grown(state, nextNo, spare);
        }
    }

    private static (int Grade, int Code)? Kind(int grade, int skip) =>
        StarterKit.Kinds.Where(k => k.Grade == grade).Skip(skip).Select(k => ((int, int)?)k).FirstOrDefault();

    private static MonsterRecord Grown(PlayerState state, Func<long> nextNo, (int Grade, int Code) kind)
    {
        var monster = StarterKit.NewMonster(nextNo(), kind.Grade, kind.Code);
        MonsterExp.RaiseTo(monster, Level);
        MonsterRules.AddOwned(state, monster);
        return monster;
    }

    // The three stones of the least quality a fourth-grade fusion asks for.
    private static void FitFusionStones(PlayerState state, Func<long> nextNo, MonsterRecord monster)
    {
        for (var socket = 1; socket <= MonsterRules.Sockets; socket++)
        {
            var stone = new StoneRecord
            {
                StoneNo = nextNo(),
                Equipped = monster.MonsterNo,
                Grade = Config.monster_fusion_grade4needItemGrade,
                ItemCode = 1,
                Elemental = 1,
                Upgrade = Config.monster_fusion_grade4needItemUpgrade,
                Percent = Config.monster_fusion_grade4needItemPercent,
                StatPower = 3,
                StatDefense = 3,
                StatIntelligence = 3,
            };
            state.Stones.Add(stone);
            MonsterRules.SetSocket(monster, socket, stone.StoneNo);
        }
    }
}
