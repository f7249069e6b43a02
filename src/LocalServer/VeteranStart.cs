using Game.Data;

namespace LocalServer;

/// <summary>
/// The head start a scripted run can ask the bundled server for: every account it creates begins
/// at a level where the later menus are open, with gems for their entries and its team grown to
/// the same level, on top of the usual starter kit, and one monster of the fifth grade kept out of
/// the teams, the kind the event fusions take. Off unless the host turns it on.
/// </summary>
public static class VeteranStart
{
    public const int Level = 30;
    public const int ExtraGem = 5000;

    /// <summary>The grade of the monster a veteran has collected besides the team.</summary>
    public const int PrizeGrade = 5;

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
    }
}
