/*
 * Raises the in-memory progress counters in achievementCounter. Each public method fixes one
 * achievement kind and hands its amount to AddAchievement, which does the arithmetic. No screen is
 * told of the change, unlike a raised reward grade, which calls the stand's mark hook.
 */
namespace Game.Shell;

// What the game's actions add to the achievement counters. The sum stops at the largest int.
public partial class SC_Global
{
    public void addAchievementStageTry(int ACHIEVEMENT) => AddAchievement(Achievement.Kind.StageTry, ACHIEVEMENT);

    public void addAchievementFindBox(int ACHIEVEMENT) => AddAchievement(Achievement.Kind.FindBox, ACHIEVEMENT);

    public void addAchievementRadeGlobalTry(int ACHIEVEMENT) => AddAchievement(Achievement.Kind.RaidGlobalTry, ACHIEVEMENT);

    public void addAchievementMonsterKill(int ACHIEVEMENT) => AddAchievement(Achievement.Kind.MonsterKill, ACHIEVEMENT);

    public void addAchievementMonsterSpawn(int ACHIEVEMENT) => AddAchievement(Achievement.Kind.MonsterSpawn, ACHIEVEMENT);

    public void addAchievementMonsterItemSpawn(int ACHIEVEMENT) => AddAchievement(Achievement.Kind.MonsterItemSpawn, ACHIEVEMENT);

    public void addAchievementLeagueTry(int ACHIEVEMENT) => AddAchievement(Achievement.Kind.LeagueTry, ACHIEVEMENT);

    public void addAchievementFriendGift(int ACHIEVEMENT) => AddAchievement(Achievement.Kind.FriendGift, ACHIEVEMENT);

    public void addAchievementGoldCollect(int ACHIEVEMENT) => AddAchievement(Achievement.Kind.GoldCollect, ACHIEVEMENT);

    private void AddAchievement(Achievement.Kind kind, int amount)
    {
        var i = (int)kind;
        // Adding in long lets the clamp see the true sum: 2,147,483,600 plus 100 is stored as
        // 2,147,483,647. A negative amount lowers the counter, even below 0.
        achievementCounter[i] = (int)Math.Clamp((long)achievementCounter[i] + amount, int.MinValue, int.MaxValue);
    }
}
