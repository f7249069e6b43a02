using Engine.Ui;

namespace Game.League.Guild;

/// <summary>Monster icons of guild rows, by catalogue grade and grade code.</summary>
public static class GuildWarIcons
{
    /// <summary>Sets the sprite to the first form's icon of the kind; an unknown kind shows the empty monster.</summary>
    public static void SetMonsterIcon(int grade, int gradeCode, Sprite? sprite)
    {
        if (sprite == null)
        {
            return;
        }

        if (MonsterInformation.GetMonsterInfo(grade, gradeCode) is { rev.Length: > 0 } row)
        {
            sprite.Atlas = MV_ResourceLoader.GetAtlas(row.iconAtlasPath);
            sprite.SpriteName = row.rev[0].iconSpriteName;
        }
        else
        {
            sprite.SpriteName = SC_MonsterIcon.NullSprite;
        }
    }
}
