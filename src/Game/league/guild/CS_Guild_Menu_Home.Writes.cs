using System.Globalization;
using Game.Platform;

namespace Game.League.Guild;

// What the home's buttons send: the master's notice and board messages (each at most once a
// minute, through the bad-word filter), the daily check-in, the attendance-reward information and
// the rename for gems.
public sealed partial class CS_Guild_Menu_Home
{
    /// <summary>A write press this many seconds or fewer after the last accepted one waits.</summary>
    public const long WriteWaitSeconds = 59;

    public long beforeTimeSec_Master_Notice;
    public long beforeTimeSec_Board_Message;
    public string strGuild_Master_Notice = "TEST 공지사항 입니다.";
    public string strGuild_Board_Message = "TEST 메세지 입니다.";
    public int msgCount = 1;

    /// <summary>
    /// The notice is the master's: the button is shown to him only, and the press checks it too,
    /// since a button can outlive a change of master until the next redraw.
    /// </summary>
    public void Press_Write_Guild_Master_Notice()
    {
        if (!G.Guild_Am_I_Guild_Master() || !WriteAllowed(ref beforeTimeSec_Master_Notice, TD.Ins.GUILD_MASTER_NOTICE_DELAY_TIME))
        {
            return;
        }

        if (CS_OS_Support.PLATFORM_EDITOR)
        {
            Start_Write_Guild_Master_Notice(strGuild_Master_Notice);
        }
        else
        {
            GuildScreenKit.Keyboard(TD.Ins.GUILD_MASTER_NOTICE_INPUT, Start_Write_Guild_Master_Notice);
        }
    }

    public void Start_Write_Guild_Master_Notice(string text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            SC_Global.Ins.ServerAction()?.guild_master_notice_write_doing(Masked(text));
        }
    }

    public void Press_Write_Guild_Board_Message()
    {
        if (!WriteAllowed(ref beforeTimeSec_Board_Message, TD.Ins.GUILD_BOARD_NOTICE_WRITE_NEED_WAIT))
        {
            return;
        }

        if (CS_OS_Support.PLATFORM_EDITOR)
        {
            Start_Write_Guild_Board_Message(strGuild_Board_Message + "_" + msgCount.ToString(CultureInfo.InvariantCulture));
            msgCount++;
        }
        else
        {
            GuildScreenKit.Keyboard(string.Empty, Start_Write_Guild_Board_Message);
        }
    }

    public void Start_Write_Guild_Board_Message(string text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            SC_Global.Ins.ServerAction()?.guild_board_notice_write_doing(Masked(text));
        }
    }

    public void Press_Guild_Attendance()
    {
        if (G.getGuild_Info.guildNo != 0 && !G.Guild_Get_Attendance())
        {
            SC_Global.Ins.ServerAction()?.guild_attendance_check_doing();
        }
        else
        {
            ToastMessage.Open(TD.Ins.GUILD_ATTENDANCE_ALREADY);
        }
    }

    /// <summary>Each press opens one more popup over the home; the newest registers itself for the back key.</summary>
    public void Press_Guild_Attendance_Info()
    {
        if (GuildTemplates.Load(World, Prefab_Guild_Attendance_Reward) is { } template)
        {
            template.Instantiate(Transform).Transform.LocalScale = System.Numerics.Vector3.One;
        }
    }

    public void Press_Change_Guild_Name()
    {
        if (!G.Guild_Am_I_Guild_Master())
        {
            return;
        }

        var td = TD.Ins;
        PopupMessage.Open(td.GUILD_NAME, td.GUILD_NAME_CHANGE + "\n ( " + td.GUILD_NAME_CHANGE_ALREADY + " )\n (" + td.COLOR_RED + td.M_NEED_GEM + td.COLOR_ALL
            + " : " + Config.guild_cost_change_guild_name.ToString(CultureInfo.InvariantCulture) + ")", GUILD_Name_Change, PopupButtonOption.OKAY_CANCEL);
    }

    public void GUILD_Name_Change(bool ok)
    {
        if (!ok)
        {
            return;
        }

        var cost = Config.guild_cost_change_guild_name;
        if (G.getUserGem() < cost)
        {
            G.NeedGem(cost - G.GetCash);
            return;
        }

        GuildScreenKit.Keyboard(TD.Ins.GUILD_NAME_CHANGE_PUT_THIS, Start_Change_Guild_Name);
    }

    /// <summary>The typed name goes unchanged (the server judges it); an empty text sends nothing.</summary>
    public void Start_Change_Guild_Name(string text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            SC_Global.Ins.ServerAction()?.guild_master_change_guild_name_doing(text);
        }
    }

    // The wait starts at the press, so a cancelled keyboard waits too.
    private bool WriteAllowed(ref long before, string waitText)
    {
        var now = G.getTimeNowSec();
        if (!CS_OS_Support.PLATFORM_EDITOR && now - before <= WriteWaitSeconds)
        {
            PopupMessage.Open(TD.Ins.GUILD, waitText, PopupButtonOption.ONE_BUTTON);
            return false;
        }

        before = now;
        return true;
    }

    private string Masked(string text) => BadWordFilter.ReplaceAll(text, BadWord_Mask, BadWordSources);
}
