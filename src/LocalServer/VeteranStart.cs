using Game.Data;

namespace LocalServer;

/// <summary>
/// The head start a scripted run can ask the bundled server for: every account it creates begins
/// at a level where the later menus are open, with gems for their entries and its team grown to
/// the same level, on top of the usual starter kit. Off unless the host turns it on.
/// </summary>
public static class VeteranStart
{
    public const int Level = 30;
    public const int ExtraGem = 5000;

    public static void Apply(PlayerState state)
    {
        // Experience counts from the first level, so the level starts at its own threshold.
        state.Level = Math.Max(state.Level, Level);
        state.Exp = Math.Max(state.Exp, (int)SC_DataBase.GetUserMaxExpAcc(state.Level - 1));
        state.Gem += ExtraGem;
        foreach (var monster in state.Monsters.Where(m => state.Teams.Contains(m.MonsterNo)))
        {
            MonsterExp.RaiseTo(monster, Level);
        }
    }
}
