/*
 * Fills the array fields of the table with English entries: places, guild passives, lines spoken
 * at the menus, character names and relic names. An entry is found by its position, so inserting,
 * removing or reordering one changes what an existing index shows. FillLists has to run before
 * Compose, which picks place names out of JOURNET_PLACE_NAME by fixed index. Two fields come from
 * FormattingTexts instead of being written out here.
 */
namespace Game.Text;

public partial class TD_ENG
{
    // Every list gets a new array with the same entry count in every language.
    void ITextFiller.FillLists(TD td)
    {
        // Thirteen places. Compose reads indexes 0 to 4 and 7 to 9 for the journey lines of
        // SEALROCK_REWARD, so moving a name here also changes which places those lines mention.
        td.JOURNET_PLACE_NAME = new[]
        {
            "Vanesha Entrance", "Vanesha Ridge", "Whispering Woods", "Mistfall Lake", "Emberpeak Crater",
            "Sunken Ruins", "Frostveil Plains", "Forgotten Land", "Thunder Canyon", "Moonlit Marsh",
            "Crystal Caverns", "Skyreach Spire", "Abyssal Gate",
        };
        // This array and the next two describe the same twelve passives and must stay in the same
        // order. Index 7, for example, gives "Vital Spring" here, "HP" in GUILD_PASSIVE_STATUS and
        // the sentence about raising HP in GUILD_PASSIVE_INFO.
        td.GUILD_PASSIVE_SKILL_NALE = new[]
        {
            "Warrior's Might", "Sharp Claws", "Deadly Focus", "Berserker's Fury",
            "Iron Skin", "Stone Wall", "Keen Eyes", "Vital Spring",
            "Sage's Wisdom", "Swift Mind", "Elusive Step", "Steadfast Will",
        };
        td.GUILD_PASSIVE_STATUS = new[]
        {
            "STR", "ATK", "Crit Rate", "Crit DMG",
            "VIT", "DEF", "ACC", "HP",
            "INT", "AP REC", "EVA", "RES",
        };
        // The sentences run in columns of four in the arrays above: indexes 0 to 3 cover attack, 4
        // to 7 endurance and accuracy, and 8 to 11 INT, AP recovery, evasion and resistance.
        td.GUILD_PASSIVE_INFO = new[]
        {
            "Raises the STR of all guild members' monsters.",
            "Raises the attack power of all guild members' monsters.",
            "Raises the critical hit rate of all guild members' monsters.",
            "Raises the critical damage of all guild members' monsters.",
            "Raises the VIT of all guild members' monsters.",
            "Raises the defense of all guild members' monsters.",
            "Raises the accuracy of all guild members' monsters.",
            "Raises the HP of all guild members' monsters.",
            "Raises the INT of all guild members' monsters.",
            "Raises the AP recovery of all guild members' monsters.",
            "Raises the evasion of all guild members' monsters.",
            "Raises the resistance of all guild members' monsters.",
        };
        // Only the wording around the level is given here. The first part opens the [55ff55]
        // colour and the second returns to [ffffff], so the two tags must be kept as a pair.
        td.NEWBIE_REWARD_INFOMATION = FormattingTexts.LevelGoals("Reach LEVEL [55ff55]", " [ffffff]");
        // Three bonuses, as many as there are names in CHARACTER_NAME; check the other list when
        // changing the length of one. The +3% is plain text and does not follow a setting.
        td.CHARACTER_STATE = new[]
        {
            "Monster Discovery Chance +3%",
            "Raid High-grade Elemental Stone Drop Chance +3%",
            "Gold Gain +3%",
        };
        // The five talk lists differ in length: 14 entries here, then 15 for the shop, 15 for
        // quests, 13 for the post and 11 for friends. An index that fits one list can be out of
        // range in another, so take the bound from the list being read.
        td.NPC_MENU_SUMMONS_TALK = new[]
        {
            "Welcome to the Summoning Gate!", "Which monster will answer your call today?", "Feel the power of the Rainbow Egg!",
            "Premium Summons bring stronger monsters.", "Elemental Stones can be alchemized here too.", "A good tamer never stops summoning!",
            "I sense a strong monster nearby...", "Repeat Summons save you Gems.", "Every element has its champions.",
            "Don't forget your free Rainbow Egg!", "The gate is open. Step right up!", "Legends say a Mythic once came through here.",
            "Summon wisely, tamer.", "May luck be on your side!",
        };
        td.NPC_MENU_SHOP_TALK = new[]
        {
            "Welcome! Take a look around.", "Fresh goods, just for you!", "Gems, Gold, AP... I have it all.",
            "Looking for something special?", "Packages are a great deal today!", "A wise tamer plans ahead.",
            "Need more storage? I can help.", "The Black Card pays for itself!", "Come back anytime!",
            "Thank you for your purchase!", "Limited packages won't last long.", "Time Tickets make adventures quick.",
            "Artifact Coins? Try the Artifact shop.", "Everything here is top quality.", "Don't leave empty-handed!",
        };
        td.NPC_MENU_QUEST_TALK = new[]
        {
            "Ready for today's quests?", "Complete quests to earn rewards!", "Weekly quests give even better rewards.",
            "Have you checked your achievements?", "A little every day goes a long way.", "Clear every quest for a bonus chest!",
            "Your efforts will be rewarded.", "Adventure awaits, tamer!", "Don't forget to claim your rewards.",
            "The burning gauge is filling up!", "Quests reset every day.", "Friends can help you with quests.",
            "Keep going, you're doing great!", "Every quest makes you stronger.", "What will you take on today?",
        };
        td.NPC_MENU_POST_TALK = new[]
        {
            "You've got mail!", "Special delivery for you!", "Don't let your gifts expire.",
            "Mail is kept for a limited time.", "Your rewards have arrived.", "Collect them all at once!",
            "A letter from a friend?", "Nothing new today... or is there?", "I deliver rain or shine!",
            "Check your mailbox often.", "Here's something from the admins.", "League rewards are in!",
            "Delivery complete!",
        };
        td.NPC_MENU_FRIEND_TALK = new[]
        {
            "Friends make adventures better!", "Send gifts to your friends every day.", "A friend's monster can help in battle.",
            "Looking for new friends?", "Your friends sent you gifts!", "Friend requests are waiting.",
            "Together we're stronger!", "Don't forget to say hello.", "Invite friends to Mossvale!",
            "Good friends are rare treasures.", "I'll deliver your gifts right away!",
        };
        // The same three names stand at indexes 3, 4 and 5 of STORY_CHARACTER_NAME, so an index
        // into one list must not be used for the other. A renamed character has to be changed in
        // both.
        td.CHARACTER_NAME = new[] { "Elly", "Eugene", "Rain" };
        td.STORY_CHARACTER_NAME = new[]
        {
            "Tamer", "Pogling", "Wild Pogling", "Elly", "Eugene", "Rain", "Goddess", "Elder",
            "Shopkeeper", "Gatekeeper", "Mail Carrier", "Guard", "Mysterious Voice", "Dark Tamer",
            "Fire Guardian", "Water Guardian", "Wind Guardian", "Light Guardian", "Dark Guardian", "Earth Guardian",
        };
        // Five entries, because there is none for Water, whose seal gives game speed instead of a
        // daily dungeon in SEALROCK_REWARD. The positions therefore shift after Fire: Wind is
        // index 1 here but index 2 there.
        td.DUNGEON_SEALROCK_LIMIT = new[]
        {
            "Activated when you destroy Fire Seal Stones on Beginner difficulty.",
            "Activated when you destroy Wind Seal Stones on Beginner difficulty.",
            "Activated when you destroy Light Seal Stones on Beginner difficulty.",
            "Activated when you destroy Dark Seal Stones on Beginner difficulty.",
            "Activated when you destroy Earth Seal Stones on Beginner difficulty.",
        };
        // No wording is passed in, so this list does not depend on the English texts.
        td.ELEMENTAL_COLOR = FormattingTexts.ElementColours();
        // The relic names are split by stat into lists of 8, 9 and 9 entries. An index of 8 is
        // valid for HEALTH and INTELLIGENCE but beyond the end of this one.
        td.RELIC_ITEM_NAME_POWER = new[]
        {
            "Warrior's Gauntlet", "Flame Blade", "Titan's Belt", "Hunter's Bow",
            "Dragon Fang", "War Drum", "Crimson Helm", "King's Sword",
        };
        td.RELIC_ITEM_NAME_HEALTH = new[]
        {
            "Guardian's Shield", "Life Amulet", "Stone Armour", "Healer's Chalice", "Oak Charm",
            "Turtle Shell", "Holy Cloak", "Giant's Heart", "Everbloom",
        };
        td.RELIC_ITEM_NAME_INTELLIGENCE = new[]
        {
            "Sage's Tome", "Crystal Orb", "Star Staff", "Owl Feather", "Moon Ring",
            "Mystic Lantern", "Scholar's Quill", "Rune Tablet", "Eye of Wisdom",
        };
    }
}
