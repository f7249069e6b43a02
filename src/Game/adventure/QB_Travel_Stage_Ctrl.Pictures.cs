/*
 * Gives the map nodes their pictures in two passes: Stage_Sprite_Ctrl first sets the uncleared
 * look on all three maps, then overwrites the nodes whose stones are cleared. At turns missing
 * sprites into null, which SetPicture skips, so partly linked maps work.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Adventure;

// Node pictures: each map's look, and the cleared look of every node whose sealed stone is cleared.
public sealed partial class QB_Travel_Stage_Ctrl
{
    /// <summary>
    /// Entries follow the stone element order: land, water, fire, wind, light, dark. The VeryEasy
    /// names go to the Easy sprites, Easy to Normal, and Normal to Hard.
    /// </summary>
    public string[] Stage_Sprite_Name_VeryEasy_NonClear = { "land_1_2", "water_2_2", "fire_1_2", "wind_1_2", "holy_1_2", "dark_3_2" };
    public string[] Stage_Sprite_Name_VeryEasy_Clear = { "land_1_1", "water_2_1", "fire_1_1", "wind_1_1", "holy_1_1", "dark_3_1" };
    public string[] Stage_Sprite_Name_Easy_NonClear = { "land_3_2", "water_1_2", "fire_2_2", "wind_2_2", "holy_2_2", "dark_2_2" };
    public string[] Stage_Sprite_Name_Easy_Clear = { "land_3_1", "water_1_1", "fire_2_1", "wind_2_1", "holy_2_1", "dark_2_1" };
    public string[] Stage_Sprite_Name_Normal_NonClear = { "land_2_2", "water_3_2", "fire_3_2", "wind_3_2", "holy_3_2", "dark_1_2" };
    public string[] Stage_Sprite_Name_Normal_Clear = { "land_2_1", "water_3_1", "fire_3_1", "wind_3_1", "holy_3_1", "dark_1_1" };

    private static readonly Vector3 PictureScale = new(1.2f, 1.2f, 1.2f);

    public void Stage_Sprite_Ctrl()
    {
        for (var i = 0; i < MAX_ELEMENTAL; i++)
        {
            SetPicture(At(Sprite_Easy_Stage_Adventure, i), Stage_Sprite_Name_VeryEasy_NonClear[i], null, resize: true);
            SetPicture(At(Sprite_Normal_Stage_Adventure, i), Stage_Sprite_Name_Easy_NonClear[i], i >= 2 ? atlas_nMenu_Adventure_2 : null, resize: true);
            SetPicture(At(Sprite_Hard_Stage_Adventure, i), Stage_Sprite_Name_Normal_NonClear[i], null, resize: false);
        }

        // Progress counts cleared stones, so 8 repaints all six easy nodes and the first two
        // normal ones. Stones from 18 up have no node picture here.
        for (var n = 0; n < G.getSealedStone && n < 18; n++)
        {
            if (n < 6)
            {
                SetPicture(At(Sprite_Easy_Stage_Adventure, n), Stage_Sprite_Name_VeryEasy_Clear[n], null, resize: false);
            }
            else if (n < 12)
            {
                // Stone 8 is the fire node, which the first pass moved to the second atlas; its
                // cleared picture switches it to the first. Passing null keeps the current atlas.
                SetPicture(At(Sprite_Normal_Stage_Adventure, n - 6), Stage_Sprite_Name_Easy_Clear[n - 6], n == 8 ? atlas_nMenu_Adventure_1 : null, resize: true);
            }
            else
            {
                SetPicture(At(Sprite_Hard_Stage_Adventure, n - 12), Stage_Sprite_Name_Normal_Clear[n - 12], null, resize: false);
            }
        }
    }

    private static Sprite? At(Sprite?[] sprites, int i) => i < sprites.Length && sprites[i] != null ? sprites[i] : null;

    // The name first, then the atlas (when it changes), then the natural size and the map's scale.
    private static void SetPicture(Sprite? sprite, string name, Atlas? atlas, bool resize)
    {
        if (sprite == null)
        {
            return;
        }

        sprite.SpriteName = name;
        if (atlas != null)
        {
            sprite.Atlas = atlas;
        }

        // Without resize the sprite keeps its present size and scale, so only the picture changes.
        if (resize)
        {
            sprite.MakePixelPerfect();
            sprite.Transform.LocalScale = PictureScale;
        }
    }
}
