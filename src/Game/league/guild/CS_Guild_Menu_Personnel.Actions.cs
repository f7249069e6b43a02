/*
 * Fills the join application list from the server's answers and runs the guild house, withdraw and
 * disband presses. A refill takes three steps in order: clear the count and rows, add one
 * applicant at a time, then the end call that writes the counter and lays out the grid. Each press
 * opens an okay/cancel popup and passes it a callback, which sends the request only when the
 * answer is okay.
 */
using System.Numerics;

namespace Game.League.Guild;

// The application list the answers fill, and the screen's own presses: the guild house upgrade,
// leaving and disbanding. The master-only presses ask the master check again when pressed and
// when confirmed; the server refuses anyone else as well.
public sealed partial class CS_Guild_Menu_Personnel
{
    public void GuildJoinApplication_Clear()
    {
        iApplicationCnt = 0;
        if (Grid_Join_Applications != null)
        {
            DestroyRows(Grid_Join_Applications);
        }
    }

    public void GuildJoinApplication_Add(int USER_NO, string PHOTO_URL, int AVATAR_TYPE, int MON_GRADE, int MON_INDEX, int MON_LEVEL,
        int MON_TRANSCENDENCE, string NICKNAME, int LEVEL)
    {
        // Counted before the grid check, so the counter is right even when there is no grid to
        // hold the row.
        iApplicationCnt += 1;
        if (Grid_Join_Applications == null)
        {
            return;
        }

        // Loaded with the first row and kept for the later ones.
        Pref_Guild_Join_Applier_Template ??= Pref_Guild_Join_Applier.Load(World);
        var o = Pref_Guild_Join_Applier_Template.Instantiate(Grid_Join_Applications.Transform, World);
        o.Transform.LocalScale = Vector3.One;
        o.GetComponent<CS_Guild_Join_Applier>()?.reset(USER_NO, PHOTO_URL, AVATAR_TYPE, MON_GRADE, MON_INDEX, MON_LEVEL, MON_TRANSCENDENCE, NICKNAME, LEVEL);
    }

    public void GuildJoinApplication_Add_End()
    {
        ShowApplicationCount();
        Grid_Join_Applications?.Reposition();
    }

    public void pressGuildHouseUpgrade()
    {
        var g = G;
        // HousePrice gives null for a limit below one house level or past the price table, and
        // then no popup opens.
        if (!g.Guild_Am_I_Guild_Master() || HousePrice(g.getGuild_Info.member_cnt_limit) is not { } price)
        {
            return;
        }

        // Gems equal to the price are enough; with fewer, NeedGem gets the full price, not the
        // shortfall.
        if (g.getUserGem() < price)
        {
            g.NeedGem(price);
            return;
        }

        PopupMessage.Open(TD.Ins.GUILD, TD.Ins.GUILD_HOUSE_UPGRADE_QUESTION, startGuildHousrUpgrade, PopupButtonOption.OKAY_CANCEL);
    }

    public void startGuildHousrUpgrade(bool ok)
    {
        if (ok && G.Guild_Am_I_Guild_Master())
        {
            Server(quiet: false)?.guild_master_house_upgrade_doing();
        }
    }

    /// <summary>
    /// Makes no master check of its own; Refresh_Info_Do hides the withdraw button from the master.
    /// </summary>
    public void pressGuildWithdraw() =>
        PopupMessage.Open(TD.Ins.GUILD, TD.Ins.GUILD_WITHDRAW_QUESTION, startGuildWithdraw, PopupButtonOption.OKAY_CANCEL);

    public void startGuildWithdraw(bool ok)
    {
        if (ok)
        {
            Server(quiet: false)?.guild_withdraw_doing();
        }
    }

    public void pressGuildDisbanded()
    {
        if (G.Guild_Am_I_Guild_Master())
        {
            PopupMessage.Open(TD.Ins.GUILD, TD.Ins.GUILD_DISBANDED_QUESTION, startGuildDisbanded, PopupButtonOption.OKAY_CANCEL);
        }
    }

    public void startGuildDisbanded(bool ok)
    {
        if (ok && G.Guild_Am_I_Guild_Master())
        {
            Server(quiet: false)?.guild_master_guild_disbanded_doing();
        }
    }

    private void ShowApplicationCount() =>
        SetText(Label_Application_Count, N(iApplicationCnt) + " / " + N(Config.guild_application_limit));
}
