/*
 * Checks what the battle shows around the fight: timer text, camera shake, screen flash,
 * auto-battle state, panel positions, speech, hints and the start banner. Most tests start a
 * two-a-side battle with auto fight off, set the battle's public fields or call one of its
 * methods, then step frames and read the scene objects. Several values tested are static or
 * global, so tests that replace them restore them before ending.
 */
using Engine.Drawing;
using Engine.Scene;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Xunit;

namespace Game.Tests.Battle;

public sealed class PresentationTests
{
    private static readonly MonsterSimple[] Team2 = { BattleKit.Simple(0), BattleKit.Simple(1) };

    private static BattleKit Kit(KitMode mode = KitMode.Adventure) => BattleKit.Start(mode, 31, Team2, Team2, autoFight: false).UntilFightStarts();

    /// <summary>
    /// 3725 s is 3600 + 120 + 5, hence 1h, 2m and 5s. Zero minutes are left out, as 3600 shows, but
    /// the seconds are written even at zero.
    /// </summary>
    [Theory]
    [InlineData(59, "59s")]
    [InlineData(75, "1m : 15s")]
    [InlineData(3600, "1h : 0s")]
    [InlineData(3725, "1h : 2m : 5s")]
    public void The_battle_timer_text(int seconds, string text) => Assert.Equal(text, SC_BattleMain.TimerText(seconds));

    [Theory]
    [InlineData(KitMode.Adventure, false)]
    [InlineData(KitMode.League, false)]
    [InlineData(KitMode.Raid, false)]
    [InlineData(KitMode.Scenario, true)]
    public void Only_story_fights_shake_the_camera(KitMode mode, bool shakes)
    {
        using var kit = Kit(mode);
        kit.Hold(true);
        var camera = kit.Battle.cam!;
        kit.Battle.Shake(0.3f);
        kit.Step();
        // A resting camera covers the full unit rectangle, so any other viewport means it is
        // shaking. The 40 further steps outlast the 0.3 s shake, about 18 frames, and the viewport
        // must then be exactly full again.
        Assert.Equal(shakes, camera.Viewport != new Rect(0, 0, 1, 1));
        for (var i = 0; i < 40; i++)
        {
            kit.Step();
        }

        Assert.Equal(new Rect(0, 0, 1, 1), camera.Viewport);
    }

    [Fact]
    public void A_flash_of_strength_one_shows_and_then_fades()
    {
        using var kit = Kit();
        var fade = kit.Battle.frontFade!;
        // The flash is visible at once, before any step. One step already brings its alpha to 0.8
        // or less, and after 30 more, well beyond its 0.2 s, the object is switched off.
        kit.Battle.Flash(1, 1, 1, 1, 0.2f, 1f);
        Assert.True(fade.GameObject.ActiveSelf);
        Assert.InRange(fade.Color.A, 0.8f, 1f);
        kit.Step();
        Assert.True(fade.GameObject.ActiveSelf);
        Assert.InRange(fade.Color.A, 0.1f, 0.8f);
        for (var i = 0; i < 30; i++)
        {
            kit.Step();
        }

        Assert.False(fade.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Adventure and Scenario share a key, while League and Raid have their own, so switching auto
    /// battle in one of those does not alter the others' setting.
    /// </summary>
    [Theory]
    [InlineData(KitMode.Adventure, "AutoFight")]
    [InlineData(KitMode.League, "LEAGUE_CHALLENGE_AUTO")]
    [InlineData(KitMode.Raid, "AutoFight_RaidGlobal")]
    [InlineData(KitMode.Scenario, "AutoFight")]
    public void Auto_battle_is_stored_under_the_stage_types_key(KitMode mode, string key)
    {
        using var kit = Kit(mode);
        kit.Hold(true);
        var b = kit.Battle;
        b.continuousAttack = true;
        // A leftover marker stands for an open manual choice, which switching to auto battle has
        // to clear along with continuousAttack.
        b.targetSelectIns.Add(new SceneObject("Marker", kit.World));
        b.AutoBattle();
        Assert.True(b.autoFight);
        Assert.True(BattleSettings.GetFlag(key));
        Assert.False(b.continuousAttack);
        Assert.Empty(b.targetSelectIns);
        // State slots may be empty, and a state may lack the auto-mode object, so both are allowed
        // for.
        Assert.All(b.monsterState.Where(s => s != null), s => Assert.True(s!.Obj_AutoMode == null || s.Obj_AutoMode.ActiveSelf));

        // The second press switches auto battle off. It clears the stored flag but leaves
        // continuousAttack as it was, unlike the first press.
        b.continuousAttack = true;
        b.AutoBattle();
        Assert.False(BattleSettings.GetFlag(key));
        Assert.True(b.continuousAttack);
    }

    /// <summary>
    /// A minimal menu whose two type values are what the test varies; the lists are empty and the
    /// actions do nothing, so the battle can query it without a real menu scene.
    /// </summary>
    private sealed class Menu : Component, ISC_MenuMain, ISC_MenuMainPages
    {
        public int Menu_Type { get; set; }

        public int Menu_Type_Before { get; set; }

        public IReadOnlyList<SceneObject?> Battle_ActiveFalse_Obj => Array.Empty<SceneObject?>();

        public IReadOnlyList<Engine.Ui.Grid?> Battle_Grid => Array.Empty<Engine.Ui.Grid?>();

        public IReadOnlyList<SceneObject?> Battle_Menu => Array.Empty<SceneObject?>();

        public SceneObject? Field_Res => null;

        public void FieldLoad(int chapter, int chapterLevel, int chapterDiff)
        {
        }

        public void MenuPress_Start(int index)
        {
        }
    }

    [Fact]
    public void The_battle_panels_move_aside_under_menu_screens_and_come_back_for_the_waiting_room()
    {
        using var kit = Kit();
        var menu = new SceneObject("Menu", kit.World).AddComponent<Menu>();
        // The finder is static, so the finally block removes it; otherwise later tests would find
        // a menu from a finished world.
        SC_Global.MenuMainFind = () => menu;
        var b = kit.Battle;
        try
        {
            menu.Menu_Type = menu.Menu_Type_Before = 2;
            kit.Step();
            Assert.Equal(-5000f, b.objectPannel!.LocalPosition.X);
            Assert.Equal(-5000f, b.GUIPanel!.Transform.LocalPosition.X);
            Assert.Equal(-5000f, b.effectPannel!.LocalPosition.X);

            // Screen 1 differs from screen 2 in the effect panel, which goes to -10000 while the
            // object panel stays at -5000.
            menu.Menu_Type = menu.Menu_Type_Before = 1;
            kit.Step();
            Assert.Equal(-5000f, b.objectPannel.LocalPosition.X);
            Assert.Equal(-10000f, b.effectPannel.LocalPosition.X);

            menu.Menu_Type = menu.Menu_Type_Before = 0;
            kit.Step();
            Assert.Equal(0f, b.objectPannel.LocalPosition.X);
            Assert.Equal(0f, b.GUIPanel.Transform.LocalPosition.X);
        }
        finally
        {
            SC_Global.MenuMainFind = null;
        }
    }

    [Fact]
    public void A_fighter_speaks_once_within_its_cool_down_and_a_boss_drops_lines_that_need_a_master()
    {
        using var kit = Kit();
        kit.Hold(true);
        var b = kit.Battle;
        // A negative rate means the fighter is free to speak. The first call sets it to
        // TalkCoolDown, so the second call adds no new bubble.
        b.talkRate[0] = -1f;
        // Fifteen equal lines make the outcome the same whichever entry is picked.
        var line = new MonsterTalkSet { talk = Enumerable.Repeat("Hello", 15).ToList() };
        b.MonsterTalkOpen(0, new[] { line });
        b.MonsterTalkOpen(0, new[] { line });
        Assert.Equal(SC_BattleMain.TalkCoolDown, b.talkRate[0]);
        Assert.Single(kit.World.AllObjects(), o => o.Name.StartsWith("prefab_monsterTalk", StringComparison.Ordinal));

        var boss = kit.Side(Team.RIGHT)[0];
        boss.isBoss = true;
        b.talkRate[boss.index] = -1f;
        // The boss's own cool-down is open, so the needMaster flag is what stops this line, and
        // the count stays at the one bubble from before.
        b.MonsterTalkOpen(boss.index, new[] { new MonsterTalkSet { needMaster = true } });
        Assert.Single(kit.World.AllObjects(), o => o.Name.StartsWith("prefab_monsterTalk", StringComparison.Ordinal));
    }

    [Fact]
    public void The_focus_marker_goes_once_auto_battle_is_off_and_hints_go_with_the_choice()
    {
        using var kit = Kit();
        kit.Hold(true);
        var b = kit.Battle;
        b.bFieldNormal = true;
        b.Auto_Select_turnOwnerEff = new SceneObject("Focus", kit.World);
        b.Auto_Select_Obj = new SceneObject("Focus Widget", kit.World);
        b.Auto_Select_Obj.Transform.LocalScale = new System.Numerics.Vector3(1.3f, 1.3f, 1f);
        // Fighter 5 is marked as focused while auto battle is off; one step must return the index
        // to -1, remove the turn owner's effect and bring the widget's scale back to one.
        kit.G.Auto_Select_monster_index = 5;
        var skillHint = new SceneObject("Skill Hint", kit.World).AddComponent<SC_SkillSelectAndDestroy>();
        var targetHint = new SceneObject("Target Hint", kit.World).AddComponent<SC_TargetSelectDestroy>();
        kit.Step();
        Assert.Equal(-1, kit.G.Auto_Select_monster_index);
        Assert.True(b.Auto_Select_turnOwnerEff == null);
        Assert.Equal(System.Numerics.Vector3.One, b.Auto_Select_Obj.Transform.LocalScale);
        Assert.True(skillHint != null && targetHint != null);

        // Completing the target choice removes the target hint alone. The skill hint waits for
        // skillSelectFlag, which is back to false once the hint has gone.
        b.targetSelectComplete = true;
        kit.Step();
        kit.Step();
        Assert.True(targetHint == null);
        Assert.True(skillHint != null);

        b.skillSelectFlag = true;
        kit.Step();
        kit.Step();
        Assert.True(skillHint == null);
        Assert.False(b.skillSelectFlag);
    }

    [Fact]
    public void The_fight_start_banner_pops_in_fades_and_is_gone_after_three_seconds()
    {
        using var kit = Kit();
        var o = new SceneObject("Fight Start", kit.World);
        var tag = new SceneObject("Tag", kit.World);
        var banner = o.AddComponent<SC_FightStart>();
        banner.tagTransform = tag.Transform;
        banner.bg = o.AddComponent<Engine.Ui.Sprite>();
        // The tag and background are assigned before action is switched on, since the animation
        // works on both.
        banner.action = true;
        for (var i = 0; i < 60; i++)
        {
            kit.Step();
        }

        // After 60 frames, one second, the tag is near full size and the background at about three
        // quarters opacity.
        Assert.InRange(tag.Transform.LocalScale.X, 0.5f, 1.3f);
        Assert.InRange(banner.bg.Color.A, 0.7f, 0.76f);
        for (var i = 0; i < 130; i++)
        {
            kit.Step();
        }

        // By now 190 frames, about 3.2 s, have passed. The banner has switched itself off, cleared
        // action and shrunk the tag to 0.01.
        Assert.False(o.ActiveSelf);
        Assert.False(banner.action);
        Assert.Equal(0.01f, tag.Transform.LocalScale.X);
    }
}
