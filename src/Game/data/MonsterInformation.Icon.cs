using Engine.Ui;

namespace Game.Data;

// The icon of a monster kind named by grade and code, as the rows of other players show it.
public partial class MonsterInformation
{
    /// <summary>
    /// Shows the first form's icon of the kind on the sprite; a kind the catalogue lacks leaves the
    /// sprite as it was (logged), so a row never shows another kind's face.
    /// </summary>
    public static void setMonsterIcon_Sprite(Sprite? sprite, int grade, int gradeCode)
    {
        if (sprite == null)
        {
            return;
        }

        var row = GetMonsterInfo(grade, gradeCode);
        if (row == null || row.rev.Length == 0)
        {
            Log.Info($"[MonsterInformation] -> setMonsterIcon_Sprite : no monster of grade {grade} with code {gradeCode}; the icon stays");
            return;
        }

        sprite.Atlas = Game.Platform.MV_ResourceLoader.GetAtlas(row.iconAtlasPath);
        sprite.SpriteName = row.rev[0].iconSpriteName;
    }
}
