namespace Game.Data;

// Timers, friend and chat limits, menu unlock levels, team size and the player-wide caps.
public static partial class Config
{
    // Chat channels 1 to this number can be chosen.
    public const int chat_channel_limit = 30;

    // Seconds between chat polls: the short interval while the chat window is fully open and
    // right after the player sends a line, the long one otherwise.
    public static float chatRefreshTimeShort = 6.5f;
    public static float chatRefreshTimeLong = 18.5f;

    // Seconds between two main-screen refresh requests.
    public static float gameMainCheckRefreshTime = 300f;

    // Seconds to regenerate one action point; also set from the login answer and from a relic
    // purchase, since relics can shorten it.
    public static long actionPointRestore = 120;

    // Shortening of the action-point period granted by relics, from the login answer.
    public static int actionPointRestoreRelicReduce = 0;

    // Seconds to regenerate one league point.
    public static long leaguePointRestore = 3600;

    // Friend-list capacity, outstanding invitations, and the removal count quoted in the texts.
    public static int maxFriendCount = 30;
    public static int maxFriendInvitingCount = 15;
    public static int maxFriendRemoveCount = 10;

    // Number of player characters; sizes the profile-picture table.
    public const int TamerTotalKind = 3;

    // Another chat user can be blocked only while fewer than this many are blocked.
    public const int chatBlockMax = 20;

    // Player levels from which a menu opens.
    public const int MENU_AVAILABLE_LEVEL_SHOP = 2;
    public const int MENU_AVAILABLE_LEVEL_DAILY_QUEST = 3;
    public const int MENU_AVAILABLE_LEVEL_ACHIEVEMENT = 4;
    public const int MENU_AVAILABLE_LEVEL_RAID = 6;
    public const int MENU_AVAILABLE_LEVEL_SUBJUGATION = 7;
    public const int MENU_AVAILABLE_LEVEL_GUILD = 8;
    // The server's "needLevelLeague" moves this one, so it stays assignable.
    public static int MENU_AVAILABLE_LEVEL_LEAGUE = 9;
    public const int MENU_AVAILABLE_LEVEL_WORLD_RAID = 10;
    // From this level quest progress also counts toward the weekly quests.
    public const int MENU_AVAILABLE_WEEKLY_QUEST = 12;
    public const int MENU_AVAILABLE_JOURNEY = 13;
    public const int MENU_AVAILABLE_LEVEL_ARENA = 15;
    public const int MENU_AVAILABLE_MYTHICAL_HALL = 19;

    // Counted in sealed stones, not levels: the daily dungeon of type i (ACP 0, RSR 1, MNG 2,
    // SGS 3, EP 4) stays locked while the player holds fewer sealed stones than entry i.
    public static readonly int[] MENU_AVAILABLE_DAILY_DUNGEON_SEALROCK_LEVEL = { 3, 4, 5, 6, 7, 7 };

    // Monsters per battle team, for the player's three teams and for league opponents alike.
    public const int BATTLE_TEAM_MONSTER_COUNT = 4;

    // All-stat bonus per player level (bonus = this × level).
    public const int userLevelPerAllStat = 1;

    // All-stat bonus from the monster book: dictionaryCollectPerAllStat for every full
    // dictionaryCollect entries collected (integer division).
    public const int dictionaryCollect = 10;
    public const int dictionaryCollectPerAllStat = 1;

    // Highest player level.
    public static int userMaxLevel = 30;

    // Highest monster grade; a monster of this grade cannot be fused.
    public const int monster_maxGrade = 7;
}
