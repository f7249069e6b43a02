namespace Game.Shell;

// What the achievement answers show.
public partial class SC_Global
{
    /// <summary>Shows MESSAGE as a toast (the title only goes to the log) and rebuilds the achievement screen.</summary>
    public void showDialogAchievement(string TITLE, string MESSAGE)
    {
        Log.Info("[SC_Global] -> showDialogAchievement : " + TITLE);
        ToastMessage.Open(MESSAGE ?? string.Empty);
        QuestLinks.Call(QuestLinks.RebuildAchievementScreen);
    }
}
