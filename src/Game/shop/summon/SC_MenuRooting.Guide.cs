namespace Game.Shop;

// The screen's guide, who speaks a random line of the summon pool or a fixed line.
public sealed partial class SC_MenuRooting
{
    public SC_NPCTalk? talk;

    private void TalkReset(string? line = null)
    {
        if (talk == null)
        {
            return;
        }

        if (line == null)
        {
            talk.Reset();
        }
        else
        {
            talk.Reset(line);
        }
    }
}
