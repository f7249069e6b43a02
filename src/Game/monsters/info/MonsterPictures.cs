using Engine.Ui;

namespace Game.Monsters;

/// <summary>A form's atlas picture at the size of the catalogue's figures, for the panels that show one monster large.</summary>
public static class MonsterPictures
{
    /// <summary>The natural size of a monster picture, as tall as the catalogue's bone figures.</summary>
    public const int Size = 180;

    public static void Show(Sprite sprite, MonsterInformation info, MonsterRevolution form)
    {
        if (Atlas(info, form) is { } atlas)
        {
            sprite.Atlas = atlas;
        }

        sprite.SpriteName = form.spriteName;
        sprite.MakePixelPerfect();
    }

    /// <summary>
    /// The atlas of the row with the form's picture stated at its natural size. Pictures are generated
    /// looks; without a stated size they would come out icon-sized, and a screen that reads the size
    /// before another stated it would see another one.
    /// </summary>
    public static Engine.Ui.Atlas? Atlas(MonsterInformation info, MonsterRevolution form)
    {
        var atlas = MV_ResourceLoader.GetAtlas(info.atlasPath);
        if (atlas != null && !string.IsNullOrEmpty(form.spriteName) && !atlas.IsRegistered(form.spriteName))
        {
            atlas.Register(form.spriteName, Size, Size);
        }

        return atlas;
    }
}
