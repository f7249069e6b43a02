namespace Game.Battle;

/// <summary>The rule both stone-skin watches keep: on through the turn it was put on, then while either buff lasts.</summary>
public static class StoneSkin
{
    public static bool StillOn(SC_BattleMain? bm, int startTurn, Monster? fighter, int[] buffTypeId)
    {
        if (bm != null && startTurn >= bm.turn)
        {
            return true;
        }

        return fighter != null && fighter.buff.Exists(b => b.buffTypeIndex == buffTypeId[0] || b.buffTypeIndex == buffTypeId[1]);
    }
}
