using System.Globalization;
using System.Text;

namespace Game.Shell;

// The player's own profile and the level-up the server reports.
public partial class SC_Global
{
    public const string EventRatingKeySuffix = "event_rating";

    public int userVipPoint;
    public int userVipGrade;

    /// <summary>The current level (<see cref="userLevel"/> keeps the level at login).</summary>
    public int iUserLevel;

    public int userExp;

    public void setUserNickname(string NICKNAME)
    {
        nickname = NICKNAME ?? string.Empty;
        MenuState?.resetMainManuNickname();
    }

    /// <summary>The nickname, or "NULL" when none is set.</summary>
    public string getUserNickname() => string.IsNullOrEmpty(nickname) ? "NULL" : nickname;

    public string setUserEmail
    {
        set => userEmail = value ?? string.Empty;
    }

    public string getUserEmail => userEmail;

    public void setUserVipPoint(int VIP_POINT) => userVipPoint = VIP_POINT;

    public int getUserVipPoint() => userVipPoint;

    /// <summary>Stores the VIP grade only while the VIP feature is on; the waiting room's VIP button shows it.</summary>
    public void setUserVipGrade(int VIP_GRADE)
    {
        if (!CS_OS_Support.VIP_SYSTEM)
        {
            return;
        }

        userVipGrade = VIP_GRADE;
        if (OnWaitingRoom)
        {
            PlayerStateLinks.VipGradeLabel?.Invoke(VIP_GRADE);
        }
    }

    public int getUserVipGrade() => userVipGrade;

    public void setUserLevel(int LEVEL) => iUserLevel = LEVEL;

    public int getUserLevel() => iUserLevel;

    /// <summary>The level of the login answer: the current level, and the login level the first time.</summary>
    public void setLoginUserLevel(int LEVEL)
    {
        iUserLevel = LEVEL;
        if (userLevel == -1)
        {
            userLevel = LEVEL;
        }
    }

    public int getLoginUserLevel() => userLevel;

    public void setUserExp(int EXP) => userExp = EXP;

    /// <summary>Applies a level report: a higher level refills action points and grants and announces the rewards.</summary>
    public void processUserLevelUp(int USER_LEVEL, int USER_EXP, int MAX_ACTION_POINT, int REWARD_GOLD, int REWARD_GEM,
        int REWARD_MONSTER_TICKET, int REWARD_MONSTER_TICKET_PREMIUM)
    {
        if (iUserLevel >= USER_LEVEL)
        {
            userExp = USER_EXP;
            RefreshUserState();
            return;
        }

        iUserLevel = USER_LEVEL;
        userExp = USER_EXP;
        setUserMaxActionPoint(MAX_ACTION_POINT);
        if (iUserActionPoint < MAX_ACTION_POINT)
        {
            setUserActionPoint(MAX_ACTION_POINT);
        }

        var td = TD.Ins;
        var text = new StringBuilder(Num(USER_LEVEL)).Append(td.USER_LEVEL_UP_1);
        if (REWARD_GOLD > 0)
        {
            text.Append('\n').Append(Num(REWARD_GOLD)).Append(td.USER_LEVEL_UP_REWARD_GOLD);
            addUserGold(REWARD_GOLD, false, false);
        }

        if (REWARD_GEM > 0)
        {
            text.Append(REWARD_GOLD > 0 ? " " : "\n").Append(td.GEM).Append(' ').Append(Num(REWARD_GEM)).Append(td.USER_LEVEL_UP_REWARD_GEM);
            addUserGem(REWARD_GEM);
        }

        if (REWARD_MONSTER_TICKET > 0)
        {
            text.Append('\n').Append(td.TICKET_MONSTER_HONOR).Append(' ').Append(Num(REWARD_MONSTER_TICKET))
                .Append(td.USER_LEVEL_UP_REWARD_PREMIUM_MONSTER_TICKET);
            addUserTicketMonsterHonor(REWARD_MONSTER_TICKET);
        }

        if (REWARD_MONSTER_TICKET_PREMIUM > 0)
        {
            text.Append(" \n").Append(td.TICKET_MONSTER_PREMIUM).Append(' ').Append(Num(REWARD_MONSTER_TICKET_PREMIUM))
                .Append(td.USER_LEVEL_UP_REWARD_PREMIUM_MONSTER_TICKET);
            addUserTicketMonsterPremium(REWARD_MONSTER_TICKET_PREMIUM);
        }

        PopupMessage.Open(td.USER_LEVEL_UP, text.ToString(), PopupButtonOption.ONE_BUTTON);
        if (USER_LEVEL is 10 or 20
            && KeyValueStore.Device.GetInt((ServerUserNumber() ?? string.Empty) + EventRatingKeySuffix, 0) == 0)
        {
            PlayerStateLinks.EventRatingPrompt?.Invoke();
        }

        RefreshUserState();
    }

    /// <summary>The player's exp curve, in single precision cut to integers term by term.</summary>
    public static int GetUserMaxExp(int level)
    {
        var exp = (int)((float)level * level) + 49;
        if (level >= 31)
        {
            exp += (int)MathF.Pow(level - 30, 2.5f);
        }

        if (level >= 61)
        {
            exp += (int)MathF.Pow(level - 60, 3f);
        }

        return exp;
    }

    private void RefreshUserState() => Live(MenuState?.S_UserState)?.Reset();

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
