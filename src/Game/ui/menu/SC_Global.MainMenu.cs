namespace Game.Shell;

// Player-state fields that only the main menu and its screens read and write.
public partial class SC_Global
{
    /// <summary>True while an upgrade request runs; the main menu ignores presses meanwhile.</summary>
    public bool isUpgrade;

    /// <summary>The field variant shown behind the waiting room.</summary>
    public int chapterField;

    /// <summary>True while the monster menu picks the guild guardian monster.</summary>
    public bool bguardianMonster;

    /// <summary>The fusion-event slot being filled; 0 when none.</summary>
    public int FusionSynthesisOrder;

    /// <summary>The guild-league tab opened inside the champs screen (1 or 2).</summary>
    public int Champs_Menu_Tap_Index;
}
