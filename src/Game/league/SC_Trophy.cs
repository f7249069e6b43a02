using Engine.Ui;
using Game.Ui;

namespace Game.League;

/// <summary>The league trophy of a rank: "rank_1" (top three) to "rank_6".</summary>
public sealed class SC_Trophy : Component, ISC_Trophy
{
    public Sprite? trophy;

    /// <summary>
    /// The trophy's sprite. Above rank 100 the share of the ranked field counts only during a
    /// league match; elsewhere such a rank shows the lowest trophy. Unlike the rank tier, a share
    /// of exactly a tenth already shows the fifth trophy.
    /// </summary>
    public static string SpriteFor(long rank, long rankedCount, SC_Global.PVP_STATE state)
    {
        if (rank == 0)
        {
            return "rank_6";
        }

        if (rank <= 3)
        {
            return "rank_1";
        }

        if (rank <= 10)
        {
            return "rank_2";
        }

        if (rank <= 100)
        {
            return "rank_3";
        }

        var q = state == SC_Global.PVP_STATE.BASIC_PVP ? (float)rank / rankedCount : 2000f;
        return q < 0.1f ? "rank_4" : q < 0.6f ? "rank_5" : "rank_6";
    }

    public void Reset(long rank)
    {
        if (trophy != null)
        {
            var g = SC_Global.Ins;
            trophy.SpriteName = SpriteFor(rank, g.getLeagueFinalRank(), g.pvp_State);
        }
    }
}
