/*
 * Reads and writes the guild board, sets the master's notice and claims the daily attendance
 * reward. A request method hands GuildCall a read step that takes the values out of the answer and
 * returns a second action, which then changes the player's data and the screens; its _doing twin
 * starts the routine. Board and notice are shown by GuildLinks.Home, which may be absent: the
 * screen update is then skipped, while the success sound of a write still plays. Attendance also
 * changes the global object and asks two guild screens to refresh.
 */
using System.Collections;
using System.Text;
using System.Text.Json;
using Game.Text;
using static Game.Net.Api.GuildAnswer;

namespace Game.Net;

// The guild board, the master's notice and the daily guild attendance.
public partial class CS_ServerAction
{
    /// <summary>The attendance reward codes in the order their pieces are told, with the grant and the name text.</summary>
    private static readonly (string Code, Action<SC_Global, int> Grant, string Label, bool Minutes)[] AttendanceRewards =
    {
        ("GOL", (g, v) => g.addUserGold(v, false, false), "GOLD", false),
        ("GEM", (g, v) => g.addUserGem(v), "GEM", false),
        ("HOR", (g, v) => g.addUserHonorPoint(v), "HONOR_POINT", false),
        ("ACP", (g, v) => g.addUserActionPoint(v), "ACTION_POINT", false),
        ("UPS", (g, v) => g.addUserUpgradeStone(v), "UPGRADE_STONE", false),
        ("SGS", (g, v) => g.addUserSageStone(v), "SAGE_STONE", false),
        ("TMH", (g, v) => g.addUserTicketMonsterHonor(v), "TICKET_MONSTER_HONOR", false),
        ("TMP", (g, v) => g.addUserTicketMonsterPremium(v), "TICKET_MONSTER_PREMIUM", false),
        ("TIG", (g, v) => g.addUserTicketMonsterItemGold(v), "TICKET_MONSTER_ITEM_GOLD", false),
        ("TIP", (g, v) => g.addUserTicketMonsterItemPremium(v), "TICKET_MONSTER_ITEM_PREMIUM", false),
        ("BEU", (g, v) => g.SetBuffTime(1, 0, v), "BUFF_EXP", true),
        ("BGU", (g, v) => g.SetBuffTime(2, 0, v), "BUFF_GOLD", true),
        ("BMU", (g, v) => g.SetBuffTime(3, 0, v), "BUFF_MONSTER", true),
        ("BSU", (g, v) => g.SetBuffTime(4, 0, v), "BUFF_GAMESPEED", true),
        ("RCO", (g, v) => g.addRelicCoin = v, "RELIC_COIN", false),
    };

    /// <summary>The board's messages, first to last, each under "m"; then trimmed and laid out like a rebuild.</summary>
    public IEnumerator guild_board_notice_get() => GuildCall("guild_board_notice_get", null, answer =>
    {
        // ToList makes the reads happen here, in the read step; Select alone would put them off
        // until the returned action ran.
        var lines = AllButLast(answer).Select(m => T(m, "m")).ToList();
        return () =>
        {
            if (GuildLinks.Home is { } home)
            {
                // Nothing is removed first, unlike in guild_board_refresh, so these lines join
                // whatever the board already holds.
                lines.ForEach(home.BoradMessage_Add);
                home.BoradMessage_End();
            }
        };
    });

    public void guild_board_notice_get_doing() => StartRoutine(guild_board_notice_get());

    public IEnumerator guild_board_notice_write(string MSG)
    {
        // Read once, when the method is called, so the name sent and the name on the echoed line
        // are the same even if it changes before the answer.
        var nickname = SC_Global.Ins.getUserNickname();
        return GuildCall("guild_board_notice_write", e => e.Add("nn", nickname).Add("msg", MSG), _ => () =>
        {
            if (GuildLinks.Home is { } home)
            {
                // The line is built locally, as the answer's content is ignored: "Ann" writing
                // "hi" gives "Ann : hi".
                home.BoradMessage_Add(nickname + " : " + MSG);
                home.BoradMessage_End();
            }

            GuildSound();
        });
    }

    public void guild_board_notice_write_doing(string MSG) => StartRoutine(guild_board_notice_write(MSG));

    /// <summary>The notice label shows the new text; the record keeps the old one until the next full fetch.</summary>
    public IEnumerator guild_master_notice_write(string NOTICE_MSG) => GuildCall("guild_master_notice_write", e => e.Add("msg", NOTICE_MSG), _ => () =>
    {
        // The pattern rejects a null screen or label; the second test asks the label's own
        // conversion to bool, which a plain null pattern does not consult.
        if (GuildLinks.Home?.Label_Guild_Master_Notice is { } label && label)
        {
            label.SetPlainText(NOTICE_MSG);
        }

        GuildSound();
    });

    public void guild_master_notice_write_doing(string NOTICE_MSG) => StartRoutine(guild_master_notice_write(NOTICE_MSG));

    public IEnumerator guild_attendance_check() => GuildCall("guild_attendance_check", null, answer =>
    {
        var amounts = Element(answer, 0);
        // Amounts of 0 or less drop out here, so they are neither granted nor named. The table's
        // order becomes the order of the toast.
        var granted = AttendanceRewards.Select(r => (Reward: r, Amount: I(amounts, r.Code), Text: T(amounts, r.Code)))
            .Where(r => r.Amount > 0).ToList();
        // TryGetProperty throws on anything but a JSON object, hence the kind test before it.
        var pointsSent = amounts.ValueKind == JsonValueKind.Object && amounts.TryGetProperty("apCurrent", out _);
        return () =>
        {
            var g = SC_Global.Ins;
            var toast = new StringBuilder(TD.Ins.GUILD_ATTENDANCE_REWARD_THIS);
            foreach (var (reward, amount, text) in granted)
            {
                // Points come as the server's count and restore date when it sends them.
                if (reward.Code == "ACP" && pointsSent)
                {
                    GiftCodes.ActionPoints(g, amounts);
                }
                else
                {
                    reward.Grant(g, amount);
                }

                // A GOL of 500 appends a space, the gold name, a space and "500"; a buff row adds
                // the minute text directly after its number.
                toast.Append(' ').Append(NetTexts.Get(reward.Label)).Append(' ').Append(text);
                if (reward.Minutes)
                {
                    toast.Append(TD.Ins.MINUTE);
                }
            }

            // The day's count is raised locally, not read from the answer, and before the refresh
            // calls so that they can pick it up.
            g.getGuild_Info.attendance_today += 1;
            g.Guild_Set_Attendance(true);
            g.Guild_Refresh_Member_Infos();
            GuildLinks.Home?.Refresh_Attendance_Count();
            GuildLinks.Personnel?.Refresh_Attendance_Count();
            GuildToast(toast.ToString());
            GuildSound();
        };
    });

    public void guild_attendance_check_doing() => StartRoutine(guild_attendance_check());
}
