/*
 * Holds achievement state in two parallel arrays that share one index, the numeric value of
 * Achievement.Kind. The set methods overwrite an entry with the given value, while the add methods
 * for rewards go through AddAchievementReward, which also calls the stand's mark hook.
 * Achievement.GetCount and Achievement.GetReward read the same arrays by plain index 0 to 9, so an
 * array assigned in place of either one needs at least Achievement.COUNT entries.
 */
namespace Game.Shell;

// The achievement counters and claimed reward grades, as the login and the achievement answers
// report them and as the game's actions raise them.
public partial class SC_Global
{
    /// <summary>Progress per achievement, by <see cref="Achievement.Kind"/>.</summary>
    public int[] achievementCounter = new int[Achievement.COUNT];

    /// <summary>Claimed reward grade per achievement, by <see cref="Achievement.Kind"/>.</summary>
    public int[] achievementReward = new int[Achievement.COUNT];

    /// <summary>
    /// A second name for the GoldCollect counter with no storage of its own, so it agrees with
    /// setAchievementGoldCollect and addAchievementGoldCollect at all times.
    /// </summary>
    public int iachievement_gold_collect
    {
        get => achievementCounter[(int)Achievement.Kind.GoldCollect];
        set => achievementCounter[(int)Achievement.Kind.GoldCollect] = value;
    }

    /// <summary>
    /// Replaces the counter with a total, whereas addAchievementStageTry adds to it. Passing an
    /// increment here would lose the progress counted so far.
    /// </summary>
    public void setAchievementStageTry(int ACHIEVEMENT) => achievementCounter[(int)Achievement.Kind.StageTry] = ACHIEVEMENT;

    /// <summary>
    /// Stores the claimed grade as given, without a range check and without calling the stand's
    /// mark hook. Code that needs the mark flagged goes through addAchievementStageTryReward.
    /// </summary>
    public void setAchievementStageTryReward(int ACHIEVEMENT) => achievementReward[(int)Achievement.Kind.StageTry] = ACHIEVEMENT;

    /// <summary>
    /// Reads the array directly, so it needs no running world. Achievement.GetReward(0) looks up
    /// the global object first and answers 0 when there is none.
    /// </summary>
    public int getAchievementStageTryReward() => achievementReward[(int)Achievement.Kind.StageTry];

    /// <summary>
    /// The argument is a number of grades to add, not the new grade: with grade 2 claimed, passing
    /// 1 gives 3.
    /// </summary>
    public void addAchievementStageTryReward(int ACHIEVEMENT) => AddAchievementReward(Achievement.Kind.StageTry, ACHIEVEMENT);

    public void setAchievementFindBox(int ACHIEVEMENT) => achievementCounter[(int)Achievement.Kind.FindBox] = ACHIEVEMENT;

    public void setAchievementFindBoxReward(int ACHIEVEMENT) => achievementReward[(int)Achievement.Kind.FindBox] = ACHIEVEMENT;

    public int getAchievementFindBoxReward() => achievementReward[(int)Achievement.Kind.FindBox];

    public void addAchievementFindBoxReward(int ACHIEVEMENT) => AddAchievementReward(Achievement.Kind.FindBox, ACHIEVEMENT);

    /// <summary>
    /// Writes entry 2, the same one that addAchievementRadeGlobalTry raises, despite the different
    /// spelling of the two names.
    /// </summary>
    public void setAchievementRaidGlobalTry(int ACHIEVEMENT) => achievementCounter[(int)Achievement.Kind.RaidGlobalTry] = ACHIEVEMENT;

    public void setAchievementRaidGlobalTryReward(int ACHIEVEMENT) => achievementReward[(int)Achievement.Kind.RaidGlobalTry] = ACHIEVEMENT;

    public int getAchievementRaidGlobalTryReward() => achievementReward[(int)Achievement.Kind.RaidGlobalTry];

    public void addAchievementRaidGlobalTryReward(int ACHIEVEMENT) => AddAchievementReward(Achievement.Kind.RaidGlobalTry, ACHIEVEMENT);

    public void setAchievementMonsterKill(int ACHIEVEMENT) => achievementCounter[(int)Achievement.Kind.MonsterKill] = ACHIEVEMENT;

    public void setAchievementMonsterKillReward(int ACHIEVEMENT) => achievementReward[(int)Achievement.Kind.MonsterKill] = ACHIEVEMENT;

    public int getAchievementMonsterKillReward() => achievementReward[(int)Achievement.Kind.MonsterKill];

    public void addAchievementMonsterKillReward(int ACHIEVEMENT) => AddAchievementReward(Achievement.Kind.MonsterKill, ACHIEVEMENT);

    public void setAchievementMonsterSpawn(int ACHIEVEMENT) => achievementCounter[(int)Achievement.Kind.MonsterSpawn] = ACHIEVEMENT;

    public void setAchievementMonsterSpawnReward(int ACHIEVEMENT) => achievementReward[(int)Achievement.Kind.MonsterSpawn] = ACHIEVEMENT;

    public int getAchievementMonsterSpawnReward() => achievementReward[(int)Achievement.Kind.MonsterSpawn];

    public void addAchievementMonsterSpawnReward(int ACHIEVEMENT) => AddAchievementReward(Achievement.Kind.MonsterSpawn, ACHIEVEMENT);

    /// <summary>
    /// MonsterItemSpawn (entry 5) is counted apart from MonsterSpawn (entry 4), so setting one
    /// leaves the other as it was.
    /// </summary>
    public void setAchievementMonsterItemSpawn(int ACHIEVEMENT) => achievementCounter[(int)Achievement.Kind.MonsterItemSpawn] = ACHIEVEMENT;

    public void setAchievementMonsterItemSpawnReward(int ACHIEVEMENT) => achievementReward[(int)Achievement.Kind.MonsterItemSpawn] = ACHIEVEMENT;

    public int getAchievementMonsterItemSpawnReward() => achievementReward[(int)Achievement.Kind.MonsterItemSpawn];

    public void addAchievementMonsterItemSpawnReward(int ACHIEVEMENT) => AddAchievementReward(Achievement.Kind.MonsterItemSpawn, ACHIEVEMENT);

    public void setAchievementLeagueTry(int ACHIEVEMENT) => achievementCounter[(int)Achievement.Kind.LeagueTry] = ACHIEVEMENT;

    public void setAchievementLeagueTryReward(int ACHIEVEMENT) => achievementReward[(int)Achievement.Kind.LeagueTry] = ACHIEVEMENT;

    public int getAchievementLeagueTryReward() => achievementReward[(int)Achievement.Kind.LeagueTry];

    public void addAchievementLeagueTryReward(int ACHIEVEMENT) => AddAchievementReward(Achievement.Kind.LeagueTry, ACHIEVEMENT);

    public void setAchievementFriendGift(int ACHIEVEMENT) => achievementCounter[(int)Achievement.Kind.FriendGift] = ACHIEVEMENT;

    public void setAchievementFriendGiftReward(int ACHIEVEMENT) => achievementReward[(int)Achievement.Kind.FriendGift] = ACHIEVEMENT;

    public int getAchievementFriendGiftReward() => achievementReward[(int)Achievement.Kind.FriendGift];

    public void addAchievementFriendGiftReward(int ACHIEVEMENT) => AddAchievementReward(Achievement.Kind.FriendGift, ACHIEVEMENT);

    public void setAchievementGoldCollect(int ACHIEVEMENT) => achievementCounter[(int)Achievement.Kind.GoldCollect] = ACHIEVEMENT;

    public void setAchievementGoldCollectReward(int ACHIEVEMENT) => achievementReward[(int)Achievement.Kind.GoldCollect] = ACHIEVEMENT;

    public int getAchievementGoldCollectReward() => achievementReward[(int)Achievement.Kind.GoldCollect];

    public void addAchievementGoldCollectReward(int ACHIEVEMENT) => AddAchievementReward(Achievement.Kind.GoldCollect, ACHIEVEMENT);

    public void setAchievementFriendLike(int ACHIEVEMENT) => achievementCounter[(int)Achievement.Kind.FriendLike] = ACHIEVEMENT;

    public void setAchievementFriendLikeReward(int ACHIEVEMENT) => achievementReward[(int)Achievement.Kind.FriendLike] = ACHIEVEMENT;

    public int getAchievementFriendLikeReward() => achievementReward[(int)Achievement.Kind.FriendLike];

    /// <summary>
    /// Raises the claimed grade only; the FriendLike progress counter is a separate entry in the
    /// other array and stays unchanged.
    /// </summary>
    public void addAchievementFriendLikeReward(int ACHIEVEMENT) => AddAchievementReward(Achievement.Kind.FriendLike, ACHIEVEMENT);

    /// <summary>
    /// The shared path of the reward add methods, which keeps the grade change and the stand's
    /// notice together. Writing to achievementReward directly skips the notice.
    /// </summary>
    private void AddAchievementReward(Achievement.Kind kind, int grades)
    {
        // The grade is raised before the hook runs, so a handler that reads it sees the new value.
        achievementReward[(int)kind] += grades;
        // With no handler linked, Call notes the absent link and returns, and the raised grade
        // stands. The property is passed directly because Call takes the link's name for that note
        // from the text of this argument; a local variable would put its own name there.
        QuestLinks.Call(QuestLinks.FlagStandAchievementMark);
    }
}
