/*
 * Plays a league fight up to an open manual target choice, then forces a defeat and checks that
 * nothing of that choice remains. Automatic fighting is off, since the choice has to be left to
 * the player.
 */
using Game.Net;
using Game.Shell;
using Game.Tests.Battle;

namespace Game.Tests.League;

public sealed class LeagueDefeatTests
{
    [Fact]
    public void A_league_defeat_leaves_no_target_marker_and_no_marker_button()
    {
        using var kit = BattleKit.Start(KitMode.League, 17,
            new[] { BattleKit.Simple(0), BattleKit.Simple(1) },
            new[] { BattleKit.Simple(4), BattleKit.Simple(5) }, autoFight: false).UntilFightStarts();
        var b = kit.Battle;
        Assert.True(kit.RunUntil(() => b.targetSelect && b.targetSelectIns.Count > 0, 3000), "no manual choice opened");
        // Copied because the defeat empties the battle's own list.
        var markers = b.targetSelectIns.ToList();

        // The guild bout books its loss locally, so the defeat needs no server answer.
        kit.G.pvp_State = SC_Global.PVP_STATE.GUILD_CHAMPS_PVP;
        kit.Scene.GlobalObject.AddComponent<DKServerConnect>().PvPDefeat();
        kit.Step();

        Assert.False(b.targetSelect);
        Assert.Empty(b.targetSelectIns);
        Assert.Empty(b.selectButton);
        Assert.Empty(b.subIndex);
        // The copied list still holds references, so this relies on a removed marker comparing
        // equal to null.
        Assert.All(markers, m => Assert.False(m != null));
    }
}
