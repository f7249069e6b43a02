using System.Globalization;

namespace Game.Net;

/// <summary>What a defeat asks of the battle controller, which implements it.</summary>
public interface IBattleDefeatControl
{
    bool targetSelect { get; set; }

    /// <summary>Closes the current turn; the text only labels a log line.</summary>
    void TurnEnd(string caller);

    /// <summary>Removes every target marker; the number only labels a log line.</summary>
    void Destroy_Target_Select_Icons_ALL_DATA(int caller);
}

// The end of a league battle, and the gold and experience written in the stage text.
public partial class DKServerConnect
{
    public const string DefeatSound = "sound_battle_lose";

    public void PvPDefeat()
    {
        var g = G;
        var battle = g.BM as IBattleDefeatControl;
        if (g.pvp_State == SC_Global.PVP_STATE.BASIC_PVP)
        {
            battle?.TurnEnd("DKServerConnect.PvPDefeat");
            StartEndpoint(s => s.league_match_confirm_lose_doing());
        }
        else if (g.pvp_State == SC_Global.PVP_STATE.GUILD_CHAMPS_PVP)
        {
            battle?.TurnEnd("DKServerConnect.PvPDefeat");
            var rank = g.getGuild_Info.guild_rank;
            g.leagueShowLose(rank, rank, 0, 0, 0);
            g.addUserLeagueLadderPoint(0);
            g.addLeagueLose(1);
            g.setLeagueWinStreak(0);
        }

        AudioManager.ins?.playSound(DefeatSound);
        if (battle != null)
        {
            battle.targetSelect = false;
            battle.Destroy_Target_Select_Icons_ALL_DATA(0);
        }
    }

    /// <summary>The sum of the stage text's "GL" entries before its first "C2"; 0 when there are none.</summary>
    public int GetStageMoney()
    {
        var text = G.getStageState() + "/";
        var sum = 0;
        for (var i = 0; i + 1 < text.Length; i++)
        {
            if (string.CompareOrdinal(text, i, "C2", 0, 2) == 0)
            {
                break;
            }

            if (string.CompareOrdinal(text, i, "GL", 0, 2) != 0 || i + 3 > text.Length)
            {
                continue;
            }

            var start = i + 3;
            var colon = text.IndexOf(':', start);
            var slash = text.IndexOf('/', start);
            var end = colon < 0 ? slash : Math.Min(colon, slash);
            if (end < start)
            {
                continue;
            }

            if (int.TryParse(text.AsSpan(start, end - start), NumberStyles.Integer, CultureInfo.InvariantCulture, out var gold))
            {
                sum += gold;
            }
            else
            {
                Log.Warning("[DKServerConnect] -> GetStageMoney : a gold entry is not a number and is skipped");
            }
        }

        return sum;
    }

    /// <summary>The player experience of the stage text's tail; 0 when there is none.</summary>
    public int GetStageExp() => StageText.Experience(G.getStageState()).PlayerExp;
}
