namespace Game.Battle;

// The turn order over the battle's fighters.
public partial class SC_BattleMain
{
    /// <summary>Advances action points and returns the next acting fighter's index, or -1.</summary>
    public int StaminaAdd()
    {
        var n = monster.Length;
        var points = new float[n];
        var takesPart = new bool[n];
        var speed = new float[n];
        var team = new Team[n];
        for (var i = 0; i < n; i++)
        {
            var m = monster[i];
            if (m == null)
            {
                continue;
            }

            points[i] = m.activePoint;
            team[i] = m.team;
            takesPart[i] = !m.dead && HasMonster(m);
            speed[i] = takesPart[i] ? (m.ins!.GetAttackSpd() * m.attackSpdMult) + m.attackSpdAdd : 0f;
        }

        var g = G;
        var rightFirst = g != null && g.pvp_State == SC_Global.PVP_STATE.REALTIME_PVP && !g.isMyPreemptiveTurn;
        var owner = TurnOrder.Next(points, takesPart, speed, team, beforeMinIndex, rightFirst);
        for (var i = 0; i < n; i++)
        {
            if (takesPart[i])
            {
                monster[i].activePoint = points[i];
            }
        }

        beforeMinIndex = owner;
        return owner;
    }

    /// <summary>A seat holds a monster unless its record is the empty one (catalogue row -1).</summary>
    public static bool HasMonster(Monster m) => m.ins != null && m.ins.INVEN_INDEX != -1;
}
