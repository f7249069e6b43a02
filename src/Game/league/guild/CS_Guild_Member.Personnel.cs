using System.Globalization;
using Engine.Ui.Text;

namespace Game.League.Guild;

// The master's presses on a personnel row: a new grade from the chooser (handing over the
// mastership at grade 10) and the expulsion. The server checks the master too; the row asks only
// for what the player can be told before a request.
public sealed partial class CS_Guild_Member
{
    /// <summary>The grade name picked in the chooser, waiting for its dialog's answer.</summary>
    public string chosenGradeName = string.Empty;

    /// <summary>A chooser item was picked; its text is now on the grade label.</summary>
    public void pressMemberGradeChange(string item)
    {
        var chosen = ChoiceName(item ?? string.Empty);
        if (chosen == Guild_Member_Grade)
        {
            SetText(Label_Guild_Grade_Name, Guild_Member_Grade);
            return;
        }

        if (!G.Guild_Am_I_Guild_Master())
        {
            RestoreGrade();
            return;
        }

        chosenGradeName = chosen;
        var td = TD.Ins;
        var grade = memberGradeFind(chosen);
        var text = grade == GuildGrades.Master
            ? td.GUILD_MASTER_CHANGE + "\n( ID : " + Markup.Escape(nickname) + ")\n( " + td.COLOR_RED + td.M_NEED_GEM + td.COLOR_ALL + " : "
                + Config.guild_master_transfer.ToString(CultureInfo.InvariantCulture) + ")"
            : td.GUILD_GRADE_MEMBER_CHANGE + "\n[ff5555]" + Guild_Member_Grade + "[ffffff]->[55ff55]" + chosen + "\n[ffffff]( " + td.NEED_DIAMOND + " : "
                + (Need(Config.guild_member_grade_need_diamond, grade)?.ToString(CultureInfo.InvariantCulture) ?? "-") + ")";
        PopupMessage.Open(td.GUILD_GRADE_CHANGE, text, startGradeChange, PopupButtonOption.OKAY_CANCEL);
    }

    /// <summary>
    /// The grade dialog's answer. The guild's diamonds, the member's contribution and, for the
    /// mastership, the player's gems are checked in that order before the request; every refusal
    /// shows the grade the member has.
    /// </summary>
    public void startGradeChange(bool ok)
    {
        if (!ok || !G.Guild_Am_I_Guild_Master())
        {
            RestoreGrade();
            return;
        }

        var td = TD.Ins;
        var g = G;
        var grade = memberGradeFind(chosenGradeName);
        memberGrade = grade;
        if (grade <= GuildGrades.DeputyMaster && !(Need(Config.guild_member_grade_need_diamond, grade) is { } diamonds && g.getGuild_Info.guild_diamond >= diamonds))
        {
            ToastMessage.Open(td.MESSAGE_NEED_MORE_DIAMOND);
            RestoreGrade();
            return;
        }

        if (grade != GuildGrades.Master && !(Need(Config.guild_member_grade_need_contribution_point, grade) is { } points && ContributePoint >= points))
        {
            ToastMessage.Open(td.ENOUGHT_CONTRIBUTE);
            RestoreGrade();
            return;
        }

        if (grade == GuildGrades.Master && g.getUserGem() < Config.guild_master_transfer)
        {
            g.NeedGem(Config.guild_master_transfer - g.getUserGem());
            RestoreGrade();
            return;
        }

        if (G.ServerAction() is { } server)
        {
            server.guild_master_appoint_member_doing(userNo, grade, Label_Guild_Grade_Name, chosenGradeName, Guild_Member_Grade);
        }
        else
        {
            RestoreGrade();
        }
    }

    public void pressExile()
    {
        if (!G.Guild_Am_I_Guild_Master())
        {
            return;
        }

        var td = TD.Ins;
        PopupMessage.Open(td.GUILD, td.GUILD_EXILE_QUESTION + "[ff5555]" + Markup.Escape(nickname), startExile, PopupButtonOption.OKAY_CANCEL);
    }

    public void startExile(bool ok)
    {
        if (ok && G.Guild_Am_I_Guild_Master() && G.ServerAction() is { } server)
        {
            server.guild_master_exile_player_doing(this, userNo);
        }
    }

    public void showUserTeamInfo() => G.showUserInformation(userNo);

    /// <summary>The table entry for a grade (entry grade − 1); none for a grade the table does not reach.</summary>
    private static int? Need(int[] table, int grade) => grade >= 1 && grade <= table.Length ? table[grade - 1] : null;

    /// <summary>Puts the member's grade back on the label and in the chooser, so the same item can be picked again.</summary>
    private void RestoreGrade()
    {
        SetText(Label_Guild_Grade_Name, Guild_Member_Grade);
        if (ChangeRating_PopupList != null)
        {
            ChangeRating_PopupList.Value = Guild_Member_Grade;
        }
    }
}
