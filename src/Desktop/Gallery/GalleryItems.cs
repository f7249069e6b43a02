/*
 * Builds the gallery page that shows item and currency pictures in labelled rows. GalleryPictures
 * calls Build once and keeps the returned page among those it switches between. The table drives
 * the layout: one entry makes one row, and its names run from left to right. Page supplies the
 * backdrop and title, and Picture replaces the gallery atlas with the one named in the table.
 */
using Engine.Drawing;
using Engine.Scene;
using static Desktop.Gallery.GalleryKit;

namespace Desktop.Gallery;

/// <summary>The picture page of items and currencies: one row per family, labelled with the family.</summary>
public static class GalleryItems
{
    /// <summary>Each family with sprite names the game uses for it.</summary>
    public static readonly (string Family, string Atlas, string[] Names)[] Families =
    {
        ("currencies", "Atlas/Menu/nMenu0", new[] { "topm_gold", "topm_zem", "topm_hor", "topm_acp", "icon_guild_diamond", "icon_relic_coin", "icon_mana" }),
        ("stones", "Atlas/Menu/nMenu0", new[] { "icon_sage_stone", "icon_upgrade_stone", "stone_1_1", "stone_2_2", "stone_3_3", "stone_4_4", "stone_5_5", "stone_6_6" }),
        ("essences", "Atlas/Menu/nMenu0", new[] { "essence_fire", "essence_water", "essence_land", "essence_wind", "essence_light", "essence_darkness", "essence_random" }),
        ("tickets, keys, chests", "Atlas/Menu/nMenu0", new[] { "ticket_1", "ticket_2", "icon_ticket_monster", "icon_ticket_stone", "icon_key", "chest_gold", "chest_egg", "chest_infinity" }),
        ("eggs and relics", "Atlas/Menu/nMenu0", new[] { "egg_0", "egg_random_2", "egg_3", "relic4", "relic10", "relic16", "relic_medal" }),
        ("buffs, elements, grades", "Atlas/Menu/nMenu0", new[] { "buffGoldUp", "buffExpUp", "buffGameSpeedUp", "buffMonsterGetUp", "icon_elemental_3", "icon_elemental_4", "icon_elemental_5", "icon_elemental_6", "icon_elemental_13", "icon_elemental_14", "instar_1", "instar_4", "instar_7" }),
        ("badges", "Atlas/Menu/nMenu0", new[] { "icon_league_1", "icon_league_3", "icon_league_5", "icon_guild_badge_1", "icon_guild_badge_2", "icon_guild_badge_3" }),
    };

    /// <summary>
    /// The pixel argument is the number of layout units per screen pixel, so 64f * pixel keeps a
    /// picture at 64 screen pixels while the spacing stays in units.
    /// </summary>
    public static SceneObject Build(Transform parent, float pixel)
    {
        var page = GalleryPictures.Page(parent, "Items and currencies at 64 px");
        for (var row = 0; row < Families.Length; row++)
        {
            var (family, atlas, names) = Families[row];
            // Rows step down by 74 units: the first is at 236 and the seventh at 236 - 6 * 74 =
            // -208. The backdrop ends at -300, which limits how many families can be added.
            var y = 236f - (row * 74f);
            Label(page.Transform, family, -420f, y, 14).Color = Color.FromBytes(200, 210, 230);
            for (var i = 0; i < names.Length; i++)
            {
                // The longest row has 13 names, so its last picture is centred at -300 + 12 * 64 =
                // 468, inside the backdrop's right edge at 530.
                GalleryPictures.Picture(page.Transform, atlas, names[i], -300f + (i * 64f), y, 64f * pixel);
            }
        }

        return page;
    }
}
