using System.Numerics;
using Engine.Ui;
using Game.Monsters;
using Game.Ui;

namespace Game.Battle;

/// <summary>
/// How large the battle draws its fighters: every picture at one share of its catalogue size (bone
/// figures about 180 tall, atlas pictures 180 square), so that fighters on neighbouring seats, 60 to
/// 70 units apart, overlap only partly. What the battle places by a fighter's picture (the status
/// widget, target marks, speech balloons, the casting point, the shadow) reads the drawn size here.
/// The fighter's own scale (smaller in a raid, larger for bosses) still applies on top.
/// </summary>
public static class FighterFigure
{
    public const float Scale = 0.7f;

    /// <summary>The figure's scale under the fighter's animation object.</summary>
    public static readonly Vector3 FigureScale = new(Scale, Scale, 1f);

    /// <summary>The drawn height of a bone form's figure, before the fighter's own scale.</summary>
    public static float BoneHeight(MonsterRevolution form) => form.boneHeight * Scale;

    /// <summary>The atlas entry of the fighter's form picture, stated at its natural size; none without one.</summary>
    public static SpriteInfo? Picture(Monster fighter)
    {
        var form = fighter.monsterRevolution;
        return fighter.info == null || form == null || string.IsNullOrEmpty(form.spriteName)
            ? null
            : MonsterPictures.Atlas(fighter.info, form)?.GetSprite(form.spriteName);
    }

    /// <summary>The drawn size of the fighter's form picture, before the fighter's own scale; zero without one.</summary>
    public static Vector2 PictureSize(Monster fighter) =>
        Picture(fighter) is { } p ? new Vector2(p.Width, p.Height) * Scale : Vector2.Zero;

    /// <summary>Shows a sprite form's picture at the battle's size with its feet on the seat.</summary>
    public static void Dress(Sprite sprite, MonsterInformation row, MonsterRevolution form)
    {
        MonsterPictures.Show(sprite, row, form);
        sprite.Transform.LocalScale = FigureScale;
        var ground = ArtSetup.Monsters.FormOf(form.spriteName) is { } drawn ? MonsterFigures.GroundLine(drawn, sprite.Width, sprite.Height) : 0f;
        sprite.Transform.LocalPosition = new Vector3(0f, ((sprite.Height / 2f) - ground) * Scale, 0f);
    }
}
