using System.Collections;

namespace Game.Shell;

/// <summary>
/// Calls of the player state into other subsystems, each filled by the owning subsystem's setup.
/// While a member is absent the call is skipped, and the
/// counter or value change of the caller happens all the same.
/// </summary>
public static class PlayerStateLinks
{
    /// <summary>The gold-collect achievement counter (<c>SC_Global::addAchievementGoldCollect</c>).</summary>
    public static Action<int>? AchievementGoldCollect { get; set; } = DefaultAchievementGoldCollect;

    /// <summary>The daily gold quest counter (<c>SC_Global::addDailyQuest_GL</c>).</summary>
    public static Action<int>? DailyQuestGold { get; set; } = DefaultDailyQuestGold;

    /// <summary>The facade's e-mail login (<c>DKServerConnect::Login</c>): e-mail, password.</summary>
    public static Action<string, string>? Login { get; set; }

    /// <summary>The facade's sign-up (<c>DKServerConnect::Register</c>): e-mail, password, nickname, extra value.</summary>
    public static Action<string, string, string, string>? Register { get; set; }

    /// <summary>The scene loader's screen change (<c>SC_Global::LoadLevel</c>) by screen name.</summary>
    public static Action<string>? LoadLevel { get; set; } = DefaultLoadLevel;

    /// <summary>Makes the named story scenario ("S0" …) the one the scenario player plays next.</summary>
    public static Action<string>? ChooseScenario { get; set; } = DefaultChooseScenario;

    /// <summary>The side menu's rate-the-game prompt; absent while no side menu is on screen.</summary>
    public static Action? EventRatingPrompt { get; set; }

    /// <summary>Writes the VIP grade into the VIP button of the waiting room.</summary>
    public static Action<int>? VipGradeLabel { get; set; }

    /// <summary>
    /// The guild-war reward chest display (<c>QB_ChampsReward::Champs_Reward</c>): chest kind, code,
    /// amount, code; the global object runs the routine it returns.
    /// </summary>
    public static Func<int, string, int, string, IEnumerator>? ChampsReward { get; set; }

    public static void DefaultAchievementGoldCollect(int gold) => SC_Global.Ins.addAchievementGoldCollect(gold);

    public static void DefaultDailyQuestGold(int gold) => SC_Global.Ins.addDailyQuest_GL(gold);

    public static void DefaultLoadLevel(string sceneName) => SC_Global.Ins.LoadLevel(sceneName);

    public static void DefaultChooseScenario(string name) => SC_Global.DefaultSelectScenario(name);

    /// <summary>Puts every member back to what the game links (tests).</summary>
    public static void Reset()
    {
        AchievementGoldCollect = DefaultAchievementGoldCollect;
        DailyQuestGold = DefaultDailyQuestGold;
        Login = null;
        Register = null;
        LoadLevel = DefaultLoadLevel;
        ChooseScenario = DefaultChooseScenario;
        EventRatingPrompt = null;
        VipGradeLabel = null;
        ChampsReward = null;
    }
}
