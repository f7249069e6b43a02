namespace Game.Platform;

public partial class CS_OS_Support
{
    // Feature switches. The client-setting reader writes the first group (each true only for the
    // value 1); each screen that offers the feature reads its switch.
    public static bool UPDATE_LEAGUE_OPEN = false;
    public static bool UPDATE_WORLD_RAID_OPEN = false;
    public static bool TRAVEL_DUNGEON_OPEN = false;
    public static bool UPDATE_JOURNEY = false;
    public static bool SUB_BUTTON_WEEKLY_QUEST = false;
    public static bool SHOP_LIMITEDEDITION_TAP = true;
    public static bool SUB_BUTTON_AD = false;
    public static bool SUB_BUTTON_GAME_RATING = false;
    public static bool MONSTER_ELEMENTAL_STONE_SPAWN_RATE = false;
    public static bool VIP_SYSTEM = false;
    public static bool UPDATE_GUILD = false;
    public static bool UPDATE_GUILD_PASSIVE_SKILL = false;
    public static bool UPDATE_GUILD_CHAMPS = false;
    public static bool UPDATE_GUILD_SHOP = false;
    public static bool UPDATE_GUILD_GUARDIAN = false;
    public static bool UPDATE_GUILD_TERRITORY_WAR = false;

    /// <summary>Monsters and the tamer character may speak; also the stored option "option_monster_talk".</summary>
    public static bool MONSTER_TALK = true;

    // Switches of features this client does not have; no client setting touches them.
    public static bool UPDATE_RELICS_RAID = false;
    public static bool UPDATE_MYTHICAL_HALL = false;
    public static bool UPDATE_STRATEGY_TOWER = false;
    public static bool UPDATE_RUNE = false;
    public static bool UPDATE_ARENA = false;

    /// <summary>The chat feature: the build setting "CHAT"; off when the settings do not say.</summary>
    public static bool CHAT = false;
}
