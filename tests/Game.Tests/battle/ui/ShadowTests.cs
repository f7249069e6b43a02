/*
 * Checks the size, place and opacity of the shadow drawn under a monster. One theory calls the
 * static formulas of MonsterShadow directly; the other tests run the component inside a
 * BattleWorld and read the shadow sprite after frames have passed. For the main screen,
 * MainScreenShadow builds a small scene by hand around a stub monster, while the fighter test uses
 * the shadow the fighter already carries.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.Ui;
using Game.Battle;
using Game.Data;
using Game.Tests.Battle.Fight;

namespace Game.Tests.Battle.Ui;

public sealed class ShadowTests
{
    /// <summary>
    /// The rows fit width = scale + 30 - dist / 4 with a floor of 1, and fade = 1 - dist / 2000
    /// capped at 1. At 200 that gives 100 + 30 - 50 = 80 and 0.9; at 1000 the width would be -120
    /// and becomes 1.
    /// </summary>
    [Theory]
    // height above ground, base width, width, fade
    [InlineData(0f, 100f, 130, 1f)]
    [InlineData(200f, 100f, 80, 0.9f)]
    [InlineData(400f, 100f, 30, 0.8f)]
    [InlineData(1000f, 100f, 1, 0.5f)]
    [InlineData(-100f, 100f, 155, 1f)]
    public void The_shadow_narrows_and_fades_as_the_monster_rises(float dist, float scale, int width, float fade)
    {
        Assert.Equal(width, MonsterShadow.Width(dist, scale));
        Assert.Equal(fade, MonsterShadow.HeightFade(dist), 4);
    }

    private sealed class MainScreenMonster(MonsterInstance? ins, MonsterRevolution? rev) : IMainScreenMonster
    {
        public MonsterInstance? ins { get; } = ins;

        public MonsterRevolution? rev { get; } = rev;

        public BoneAnimation? bAnim => null;
    }

    /// <summary>
    /// The stand stays inactive until monster, picture, shadow and anchor are assigned, so
    /// activating it finds them in place.
    /// </summary>
    private static (MonsterShadow shade, Sprite picture, Transform anchor) MainScreenShadow(BattleWorld w, IMainScreenMonster monster)
    {
        var root = new SceneObject("Stand", w.Shell.World);
        root.SetActive(false);
        var anchor = new SceneObject("Image", w.Shell.World);
        anchor.Transform.SetParent(root.Transform, keepWorldPosition: false);
        var picture = anchor.AddComponent<Sprite>();
        picture.Width = 80;
        var shadow = new SceneObject("Shd", w.Shell.World).AddComponent<Sprite>();
        shadow.Transform.SetParent(root.Transform, keepWorldPosition: false);
        shadow.Color = new Engine.Drawing.Color(0, 0, 0, 0.5f);
        var shade = root.AddComponent<MonsterShadow>();
        (shade.monsterMM, shade.sprite, shade.shadow, shade.anchor) = (monster, picture, shadow, anchor.Transform);
        root.SetActive(true);
        return (shade, picture, anchor.Transform);
    }

    /// <summary>
    /// The expected 0.2025 multiplies the shadow's own alpha 0.5, the picture's alpha 0.5,
    /// HeightFade(200) = 0.9 and a further 0.9.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f * 0.9f * 0.9f * 0.5f)]
    [InlineData(true, 0f)]
    public void A_main_screen_monster_of_the_first_row_is_shadowed_as_a_sprite_and_noShadow_hides_it(bool noShadow, float alpha)
    {
        using var w = new BattleWorld();
        var form = SC_DataBase.Live!.monsterInformation[0].rev[0];
        (form.useBoneAnimation, form.noShadow) = (true, noShadow);
        var (shade, picture, anchor) = MainScreenShadow(w, new MainScreenMonster(new MonsterInstance(1, 0, 1, 0, 0, 1, 1, 1, 0), form));
        picture.Color = picture.Color with { A = 0.5f };
        anchor.LocalPosition = new Vector3(12, 200, 0);

        w.Frames(1);

        // The form asks for bone animation, but the stub's bAnim is null, so the sprite path is
        // expected.
        Assert.False(shade.isBoneanimationType);
        Assert.Equal(80, MonsterShadow.Width(0, shade.shadowScale) - 30);
        Assert.Equal(MonsterShadow.Width(200, 80), shade.shadow!.Width);
        // The shadow follows the anchor sideways to 12 but stays at height 0 although the anchor
        // is at 200.
        Assert.Equal(new Vector2(12, 0), new Vector2(shade.shadow.Transform.LocalPosition.X, shade.shadow.Transform.LocalPosition.Y));
        Assert.Equal(alpha, shade.shadow.Color.A, 4);
    }

    [Fact]
    public void A_fighters_shadow_fades_with_its_picture_once_it_has_fallen()
    {
        using var w = BattleWorld.Fighting();
        var fighter = w.Left(0);
        var shade = fighter.GetComponent<MonsterShadow>()!;
        w.Frames(1);
        var standing = shade.shadow!.Color.A;
        Assert.True(standing > 0f);

        fighter.hp = 0;
        fighter.dead = true;
        w.Frames(60);
        Assert.Equal(0f, shade.shadow.Color.A, 3);
    }
}
