using Game.League.Raid;

namespace Game.Ui;

// The raid screen's links on the main menu: the shell raises its rebuild flag, the profile panels
// hide and show its boss, and an opened raid gets its button sprite.
public sealed partial class SC_MenuMain : IRaidMenuHost, IRaidBossMenuHost
{
    /// <summary>The raid screen (menu 9).</summary>
    public SC_MenuRade? MRadeScreen { get; set; }

    IResettableScreen? IRaidMenuHost.MRade => ShownRadeScreen;

    IRaidBossScreen? IRaidBossMenuHost.MRade => ShownRadeScreen;

    public void SetRaidButtonSprite(string spriteName)
    {
        if (raidButton != null)
        {
            raidButton.SpriteName = spriteName;
        }
    }
}
