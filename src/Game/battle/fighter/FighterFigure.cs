using System.Numerics;
using Engine.Ui;
using Game.Monsters;
using Game.Ui;

namespace Game.Battle;

/// <summary>
/// How large the battle draws its fighters: every figure at one share of its rig size (bone figures
/// about 180 tall), so that enemies on neighbouring seats, 60 to 70 units apart, overlap only partly
/// and the player's team, seated further apart, not at all.
/// A sprite form's picture is scaled so its figure comes out at that same share, as its bone form would.
/// What the battle places by a fighter's picture (the status widget, target marks, speech balloons,
/// the casting point, the shadow) reads the drawn size here. The fighter's own scale (smaller in a
/// raid, larger for bosses) still applies on top.
/// </summary>
public static class FighterFigure
{
    public const float Scale = 0.7f;

    /// <summary>The bone figure's scale under the fighter's animation object.</summary>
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
        Picture(fighter) is { } p ? new Vector2(p.Width, p.Height) * PictureScale(fighter.monsterRevolution!.spriteName, p.Width, p.Height) : Vector2.Zero;

    /// <summary>Shows a sprite form's picture with its figure at the battle's share of its rig size, its feet on the seat.</summary>
    public static void Dress(Sprite sprite, MonsterInformation row, MonsterRevolution form)
    {
        MonsterPictures.Show(sprite, row, form);
        var (w, h) = (sprite.Width, sprite.Height);
        var scale = PictureScale(form.spriteName, w, h);
        sprite.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var ground = ArtSetup.Monsters.FormOf(form.spriteName) is { } drawn ? MonsterFigures.GroundLine(drawn, w, h) : 0f;
        sprite.Transform.LocalPosition = new Vector3(0f, ((h / 2f) - ground) * scale, 0f);
    }

    // A picture fits its kind's largest figure to its box; drawn at this scale, its figure units come out at Scale.
    private static float PictureScale(string spriteName, float w, float h) =>
        ArtSetup.Monsters.FormOf(spriteName) is { } drawn && w > 0f && h > 0f ? Scale / MonsterFigures.BoxUnit(drawn, w, h) : Scale;
}
