using Engine.Ui;

namespace Game.Monsters;

/// <summary>A form's atlas picture at the size of the catalogue's figures, for the panels that show one monster large.</summary>
public static class MonsterPictures
{
    /// <summary>The natural size of a monster picture, as tall as the catalogue's bone figures.</summary>
    public const int Size = 180;

    public static void Show(Sprite sprite, MonsterInformation info, MonsterRevolution form)
    {
        if (MV_ResourceLoader.GetAtlas(info.atlasPath) is { } atlas)
        {
            // Pictures are generated looks; without a stated size they would come out icon-sized.
            if (!string.IsNullOrEmpty(form.spriteName) && !atlas.IsRegistered(form.spriteName))
            {
                atlas.Register(form.spriteName, Size, Size);
            }

            sprite.Atlas = atlas;
        }

        sprite.SpriteName = form.spriteName;
        sprite.MakePixelPerfect();
    }
}
