namespace Game.Battle;

// The card steps of the result screen's reward cards; the stage reward waits for END before it
// pays out, so the cards finish turning first.
public partial class SC_ScoreCard
{
    public enum CARD_STEP
    {
        NON = -1,
        SHOW_CARD = 0,
        OVER_CARD = 1,
        SUFFLE_CARD = 2,
        OPEN_ONE_CARD = 3,
        OPEN_END = 4,
        OPEN_ALL_CARD = 5,
        OPEN_SEALROCK_ALL_CARD = 6,
        END = 7,
    }
}
