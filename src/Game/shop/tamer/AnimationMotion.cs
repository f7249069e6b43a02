namespace Game.Shop;

/// <summary>The clip index in a tamer's bone animation; the tamer templates hold their clips in this order.</summary>
public enum AnimationMotion
{
    STAND0 = 0,
    STAND1 = 1,
    STAND2 = 2,
    MOVE = 3,
    STOP = 4,
    OPEN = 5,
    FIGHT_START0 = 6,
    FIGHT_START1 = 7,
    WIN_EXPECT0 = 8,
    WIN_EXPECT1 = 9,
    DETEAT_EXPECT0 = 10,
    DETEAT_EXPECT1 = 11,
    CRITICAL0 = 12,
    CRITICAL1 = 13,
    TAKE_CRITICAL0 = 14,
    TAKE_CRITICAL1 = 15,
    WIN0 = 16,
    WIN1 = 17,
    DEFEAT0 = 18,
    DEFEAT1 = 19,
    YEAH = 20,
}
