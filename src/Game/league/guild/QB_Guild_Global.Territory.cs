using System.Globalization;
using Game.League.Raid;

namespace Game.League.Guild;

// The territory war's battle: fought on the client alone against the chosen territory's guardian,
// without a request and without a cost; its end only writes the damage to the log.
public sealed partial class QB_Guild_Global
{
    /// <summary>
    /// Starts the battle against the chosen territory's guardian: a fresh guardian of its own (the
    /// world raid's boss stays as the server left it), the battle set-up as the stage text, the
    /// territory's field, then the raid battle scene.
    /// </summary>
    public void Territory()
    {
        if (G is not { } g)
        {
            Log.Warning("[QB_Guild_Global] -> Territory : no global state object; no battle");
            return;
        }

        var o = g.TerritoryWar_Select_Order;
        if (!SC_Global.IsTerritoryOrder(o))
        {
            Log.Warning($"[QB_Guild_Global] -> Territory : territory {o} is outside 0..5; no battle");
            return;
        }

        g.step = -1;
        g.generateMapIndex = Territories.Map(o);

        // The home-screen widget knows backgrounds 1 to 6; the first territory shows background 1.
        CS_OS_Support.setWidgetBackground(o is >= 1 and <= 6 ? o : 1);

        var guardian = g.TerritoryGuardian(o);
        g.setTerritoryRaidBoss(guardian);
        g.storeStageState(SC_Global.RaidBattleStageString(guardian.grade, guardian.index, guardian.level, guardian.transcendence,
            guardian.statAtt, guardian.statDef, guardian.statInt));
        g.chapter = o;

        // The battle hands a territory battle's damage to this service rather than to the server.
        SC_BattleMain.TerritoryDamageHook = damage => Instance.Territory_AddMmg(damage);
        g.LoadLevel(SceneNames.FieldRade);
    }

    /// <summary>The end of a territory battle: the damage and the territory go to the log, nothing else.</summary>
    public void Territory_AddMmg(int damage)
    {
        if (CS_OS_Support.LOG)
        {
            var order = G is { } g ? g.TerritoryWar_Select_Order : -1;
            Log.Info("[QB_Guild_Global] -> Territory_AddMmg : damage " + damage.ToString(CultureInfo.InvariantCulture) + ", territory "
                + order.ToString(CultureInfo.InvariantCulture));
        }
    }
}
