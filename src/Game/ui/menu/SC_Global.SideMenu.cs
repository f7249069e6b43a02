namespace Game.Shell;

// State the waiting room's event banner and side menu read.
public partial class SC_Global
{
    /// <summary>Server second at which the collection event ends; 0 when none runs.</summary>
    public long QuestEventEndSec;

    /// <summary>The last newbie milestone whose reward was taken.</summary>
    public int newbieRewardLv;

    /// <summary>The waiting room's side menu; absent outside the waiting room.</summary>
    public QB_Menu_Sub1? jwMenuSub;
}
