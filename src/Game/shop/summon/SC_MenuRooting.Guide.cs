namespace Game.Shop;

// The screen's guide, who speaks a random line of the summon pool or a fixed line.
public sealed partial class SC_MenuRooting
{
    private void TalkReset(string? line = null)
    {
    }
}
