/*
 * Writes English texts for elemental damage bonuses, monster availability, artifacts, fusion and
 * ten-fold summons into the given table. Each assignment is independent, so their order does not
 * matter; a text holds its colour tags and line breaks inline.
 */
namespace Game.Text;

public partial class TD_ENG
{
    private static void FillRelicsAndSignIn(TD td)
    {
        td.SHOP_PACKAGE_ONCE_ONLY_BUY = "Can be purchased only once.";
        // Six elements, each with one text for added damage here and one for reduced damage in the
        // block below; a new element needs a line in both.
        td.FIRE_ITEM_ELEMENTAL_DAMAGE_ADD = "Additional Fire Damage";
        td.WATER_ITEM_ELEMENTAL_DAMAGE_ADD = "Additional Water Damage";
        td.EARTH_ITEM_ELEMENTAL_DAMAGE_ADD = "Additional Earth Damage";
        td.WIND_ITEM_ELEMENTAL_DAMAGE_ADD = "Additional Wind Damage";
        td.LIGHT_ITEM_ELEMENTAL_DAMAGE_ADD = "Additional Light Damage";
        td.DARK_ITEM_ELEMENTAL_DAMAGE_ADD = "Additional Dark Damage";
        // The DECREASE fields are worded as defense: they name damage the holder is spared, not a
        // loss of the holder's own damage.
        td.FIRE_ITEM_ELEMENTAL_DAMAGE_DECREASE = "Fire Damage Defense";
        td.WATER_ITEM_ELEMENTAL_DAMAGE_DECREASE = "Water Damage Defense";
        td.EARTH_ITEM_ELEMENTAL_DAMAGE_DECREASE = "Earth Damage Defense";
        td.WIND_ITEM_ELEMENTAL_DAMAGE_DECREASE = "Wind Damage Defense";
        td.LIGHT_ITEM_ELEMENTAL_DAMAGE_DECREASE = "Light Damage Defense";
        td.DARK_ITEM_ELEMENTAL_DAMAGE_DECREASE = "Dark Damage Defense";
        td.GAME_SPEED_BUFF = "Increase game speed with Game Speed buffs!";
        td.NEW_MONSTER_TITLE = "Time Remaining for acquiring from Evolution and Normal Premium Summon:";
        td.MAIN_MONSTER = "Main Monsters";
        td.SUB_MONSTER = "Sub Monsters";
        td.NEWMONSTER_NOT_AVAILABLE = "This monster is not available yet.";
        td.GUILD_WRONG_INFO = "Wrong guild information.";
        td.NETWORK_DEALIED = "Network Latency Detected";
        td.RELIC = "Artifact";
        td.RELIC_COIN = "[FF6600]Artifact Coin[ffffff]";
        // The colour tag is not switched back, so it covers both the question and the warning
        // after the line break.
        td.M_MATERIAL_MONSTER_FUSION_DESTROY_ITEM = "[ff5555]All Soul Stones equipped by the material monster will disappear. Do you wish to strengthen it?\nAll Soul Stones equipped by the material monster will disappear and cannot be recovered.";
        td.NORMAL_TO_RARE_10 = "[cccccc]Normal x10[ffffff]";
        td.NORMAL_TO_UNIQUE_10 = "[cccccc]Normal x10[ffffff]";
        td.MONSTER_TALK = "Monster Talk";
    }
}
