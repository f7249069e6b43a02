/*
 * Checks the components that adjust how things look and where they can be touched: fades, blinking
 * labels, drawing depth, collider areas, random pictures and label shadows, plus the icon press
 * that SC_Alpha passes on to the monster menu. Each test wires one component to its sprite, label
 * or model in a fresh BehaviourWorld, steps frames of 1/60 s and compares the result. Game speed,
 * the clock's time scale and the step length are varied to show which kind of time a fade follows.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Shell;
using Game.Ui;

namespace Game.Tests.Ui.Behaviours;

public sealed class LookBehaviourTests : IDisposable
{
    private readonly BehaviourWorld w = new();

    public void Dispose()
    {
        // The current menu is static and would outlive the test that creates one, so it is cleared
        // before the world goes.
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    /// <summary>
    /// Builds a fade and its sprite on one object. By default the fade ends that object once it is
    /// transparent; setup changes the fields before the first frame.
    /// </summary>
    private (SC_Alpha Fade, Sprite Sprite) Fade(Action<SC_Alpha>? setup = null)
    {
        var o = w.Object("Faded");
        var sprite = o.AddComponent<Sprite>();
        var fade = o.AddComponent<SC_Alpha>();
        fade.sprite = sprite;
        setup?.Invoke(fade);
        return (fade, sprite);
    }

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(2f, 30)]
    public void A_fade_takes_a_second_of_game_time_then_ends_its_object(float gameSpeed, int frames)
    {
        GControl.ins.setGameSpeed(gameSpeed);
        var (fade, _) = Fade();

        // The opacity falls by one per second of game time, so double speed halves the frames. The
        // extra frame covers a last step that rounds to just above zero.
        Assert.InRange(w.FramesToEnd(fade.GameObject), frames, frames + 1);
    }

    [Fact]
    public void A_looping_fade_pulses_between_its_turning_points_and_restarts_at_full_opacity()
    {
        var (fade, sprite) = Fade(f =>
        {
            f.Loop = true;
            f.Alpha_Min = 0.3f;
        });
        var seen = new List<float>();
        // Falling from 1 to 0.3 takes 0.7 s, or 42 frames, and rising takes as long. The 180
        // frames therefore cover two full pulses.
        for (var i = 0; i < 180; i++)
        {
            w.Frames(1);
            seen.Add(sprite.Alpha);
        }

        Assert.InRange(seen.Min(), 0.28f, 0.31f);
        Assert.InRange(seen.Max(), 0.98f, 1f);
        // IndexOf finds the first lowest value, which places the first turning point at about
        // frame 42.
        Assert.InRange(seen.IndexOf(seen.Min()), 40, 44);
        Assert.True(fade.GameObject != null);

        fade.GameObject.SetActive(false);
        fade.GameObject.SetActive(true);
        // Read without stepping a frame: enabling alone has to restore full opacity.
        Assert.Equal(1f, fade.alpha);
    }

    [Fact]
    public void A_transparent_hit_effect_lives_until_its_hit_is_delivered()
    {
        var (fade, _) = Fade();
        var hit = fade.AddComponent<FakeHit>();

        // The opacity is used up after about 60 frames. Another 30 show that the undelivered hit
        // on the same object holds back its end.
        w.Frames(90);
        Assert.True(fade.GameObject != null);

        hit.attacked = true;
        w.Frames(1);
        Assert.True(fade.GameObject == null);
    }

    [Fact]
    public void A_model_at_zero_opacity_is_stopped_and_started_again_on_the_next_frame()
    {
        var model = w.Model("Monster", "Stand");
        var fade = model.AddComponent<SC_Alpha>();
        fade.bAnim = model;
        // With the default the model would be destroyed at zero opacity and could not be seen
        // starting again.
        fade.zeroDestroy = false;
        w.Frames(1);
        fade.alpha = 0f;
        // Without scaled time the fade cannot move the opacity away from the value set above, and
        // the clip is started by hand so that the stop can be seen.
        w.World.Clock.TimeScale = 0f;
        model.Play(0);

        w.Frames(1);
        Assert.Equal((false, 0f), (model.AnyPlaying, model.Alpha));
        w.Frames(1);
        Assert.True(model.AnyPlaying);
    }

    [Fact]
    public void A_sprite_list_loses_a_fixed_step_per_frame_whatever_the_frame_time_after_an_unscaled_delay()
    {
        var sprites = new[] { w.Object("A").AddComponent<Sprite>(), w.Object("B").AddComponent<Sprite>() };
        var fade = w.Object("List").AddComponent<SC_Alpha_Arr>();
        fade.sprite = sprites;
        fade.activeDelay = 0.1f;
        // Scaled time stands still for the whole test, so both the delay and the fade have to work
        // without it.
        w.World.Clock.TimeScale = 0f;

        // Two steps of 0.05 s use up the delay of 0.1 s, and the sprites are still untouched.
        w.Frames(2, seconds: 0.05);
        Assert.Equal(1f, sprites[0].Alpha);

        w.Frames(3, seconds: 0.05);
        // Three frames take 0.1 off each sprite although no scaled time has passed.
        Assert.All(sprites, s => Assert.Equal(0.9f, s.Alpha, 4));
    }

    [Theory]
    [InlineData(false, 0f, 1f)]
    [InlineData(true, 1f, -1f)]
    public void A_blinking_label_repeats_its_fade_or_turns_back(bool pingPong, float alphaAfterTurn, float arrow)
    {
        var label = w.Object("Blink").AddComponent<Label>();
        label.Color = new Engine.Drawing.Color(1f, 0f, 0f, 1f);
        var blink = label.AddComponent<SC_UIlabel_Font_Alpha>();
        blink.label = label;
        blink.fAlphaStart = 0f;
        blink.fSpeed = 1f;
        blink.isPingPong = pingPong;

        w.Frames(30);
        // The label started out red; the component writes its own white and leaves only the
        // opacity to change.
        Assert.Equal((1f, 1f, 1f), (label.Color.R, label.Color.G, label.Color.B));
        // The first frame shows the starting value, so 30 frames contain 29 steps of 1/60.
        Assert.Equal(29f / 60f, label.Color.A, 4);

        w.Frames(31);
        // After 61 frames the opacity has reached 1. It then either jumps back to 0 with the arrow
        // still up or stays near 1 with the arrow turned down. That second value may be a step
        // off, hence the coarser precision.
        Assert.Equal(alphaAfterTurn, blink.fAlpha, pingPong ? 1 : 5);
        Assert.Equal(arrow, blink.arrow);
    }

    /// <summary>
    /// The depth is the height times -600: -0.5 gives 300, and reverse flips the sign. 0.0016 gives
    /// -0.96, which is cut to 0 where rounding would give -1.
    /// </summary>
    [Theory]
    [InlineData(0.0016f, false, 0)]
    [InlineData(-0.5f, false, 300)]
    [InlineData(-0.5f, true, -300)]
    public void The_depth_comes_from_the_height_truncated(float y, bool reverse, int depth)
    {
        var sprite = w.Object("Figure", position: new Vector3(0f, y, 0f)).AddComponent<Sprite>();
        var auto = sprite.AddComponent<SC_AutoDepth>();
        auto.spr = sprite;
        auto.reverse = reverse;

        w.Frames(1);

        Assert.Equal(depth, sprite.Depth);
    }

    /// <summary>
    /// Left pivots move the centre by half the width, 50. Top pivots give -20 + 3 = -17 and bottom
    /// pivots 20 + 3 = 23, so the correction is added in both; the middle row stays at 0 without
    /// it.
    /// </summary>
    [Theory]
    [InlineData(Pivot.TopLeft, 50f, -17f)]
    [InlineData(Pivot.Top, 0f, -17f)]
    [InlineData(Pivot.TopRight, 0f, -17f)]
    [InlineData(Pivot.Left, 50f, 0f)]
    [InlineData(Pivot.Center, 0f, 0f)]
    [InlineData(Pivot.Right, 0f, 0f)]
    [InlineData(Pivot.BottomLeft, 50f, 23f)]
    [InlineData(Pivot.Bottom, 0f, 23f)]
    [InlineData(Pivot.BottomRight, 0f, 23f)]
    public void The_label_area_is_placed_by_the_pivot(Pivot pivot, float x, float y)
    {
        var o = w.Object("Text");
        var label = o.AddComponent<Label>();
        label.Overflow = Overflow.ClampContent;
        label.Width = 100;
        label.Height = 40;
        label.Pivot = pivot;
        var fit = o.AddComponent<SC_LabelCollider>();
        fit.label = label;
        fit.col = o.AddComponent<BoxCollider>();
        fit.correction = 3f;

        w.Frames(1);

        Assert.Equal((new Vector2(100f, 40f), new Vector2(x, y)), (fit.col.Size, fit.col.Center));
    }

    [Fact]
    public void The_button_area_follows_the_scale_and_leaves_out_the_atlas_paddings()
    {
        var atlas = Atlas.Load("Atlas/Behaviours/Test");
        // Four different paddings make a swapped side or a wrong sign visible in the result.
        atlas.Register("btn_padded", 60, 30, paddingLeft: 4, paddingRight: 2, paddingTop: 6, paddingBottom: 1);
        var o = w.Object("Button");
        o.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        var sprite = o.AddComponent<Sprite>();
        sprite.Atlas = atlas;
        sprite.SpriteName = "btn_padded";
        var fit = o.AddComponent<UIButtonCollider>();
        fit.sprite = sprite;
        fit.inputCollider = o.AddComponent<BoxCollider>();

        w.Frames(1);

        // The size is the object's scale. The centre shifts by half the difference of opposite
        // paddings times the scale: (4 - 2) / 2 * 2 = 2 across and (1 - 6) / 2 * 3 = -7.5 down.
        Assert.Equal((new Vector2(2f, 3f), new Vector2(2f, -7.5f)), (fit.inputCollider.Size, fit.inputCollider.Center));
    }

    [Fact]
    public void A_random_picture_comes_from_the_names_at_its_own_size_and_without_names_the_picture_stays()
    {
        var atlas = Atlas.Load("Atlas/Behaviours/Test");
        // Both pictures have the same size, so the size check holds whichever one the random
        // choice takes.
        atlas.Register("leaf_a", 20, 30);
        atlas.Register("leaf_b", 20, 30);
        var picked = w.Object("Leaf").AddComponent<Sprite>();
        picked.Atlas = atlas;
        var random = picked.AddComponent<SC_RandomSprite>();
        random.sprite = picked;
        random.spriteName = new[] { "leaf_a", "leaf_b" };
        var kept = w.Object("Kept").AddComponent<Sprite>();
        kept.SpriteName = "editor_leaf";
        kept.AddComponent<SC_RandomSprite>().sprite = kept;

        w.Frames(1);

        Assert.Contains(picked.SpriteName, random.spriteName);
        Assert.Equal((20, 30), (picked.Width, picked.Height));
        Assert.Equal("editor_leaf", kept.SpriteName);
    }

    [Fact]
    public void A_shadow_label_copies_the_text_of_the_label_above_it()
    {
        var title = w.Object("Title").AddComponent<Label>();
        title.Text = "Fire Drake";
        // The shadow is a child of the title; that parent link is how it finds the text to copy.
        var shadow = w.Object("Shadow", title.Transform).AddComponent<Label>();
        shadow.Text = "old";
        shadow.AddComponent<SC_LabelShadow>();

        w.Frames(1);

        Assert.Equal("Fire Drake", shadow.Text);
    }

    [Fact]
    public void A_pressed_monster_icon_reaches_the_monster_menu()
    {
        var menu = w.Object(ModeTemplates.MainMenuObjectName).AddComponent<SC_MenuMain>();
        var screen = new FakeMonsterScreen();
        menu.MMon = screen;
        // The press looks up the menu through this function, so the fake screen is reached only
        // once it is set.
        SC_Global.MenuMainFind = () => menu;
        var icon = w.Object("Icon");
        icon.AddComponent<Indexer>().index = 7;
        var fade = icon.AddComponent<SC_Alpha>();

        fade.PressMonsterIcon(icon);

        Assert.Same(icon, screen.Pressed.Single());
    }

    /// <summary>
    /// Stands in for the monster screen and records the icons pressed. The other members return
    /// nothing or empty values, just enough to satisfy the interface.
    /// </summary>
    internal sealed class FakeMonsterScreen : IMainMonsterScreen
    {
        public List<SceneObject> Pressed { get; } = new();

        public Game.Battle.IMonsterSkillInfo? MSIS2 { get; set; }

        public SceneObject? Obj_SellBox => null;

        public IReadOnlyList<SceneObject?> teamChangeMenu => Array.Empty<SceneObject?>();

        public int MonsterIconCount => 0;

        public void PressMonsterIcon(SceneObject target) => Pressed.Add(target);

        public void SellClose()
        {
        }

        public void SubMenuQuit()
        {
        }

        public void EnhanceSubMenuMoveBase()
        {
        }

        public void ChangeTapMonster()
        {
        }

        public void InvenMonsterResetting(int caller)
        {
        }

        public void MonsterTeamIconReset()
        {
        }

        public void MonsterTeamSelectChange(int index)
        {
        }
    }
}
