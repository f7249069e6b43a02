/*
 * Checks which look a fighter takes when it is reset and how the raid boss's panel feeds the raid
 * screen. The look tests edit the catalogue form first and call Reset afterwards, because Reset is
 * what picks between a bone figure and a sprite with clips. The raid test supplies its own screen,
 * which has to exist and be reachable before the battle field is built.
 */
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Battle;
using Game.Data;
using Game.Shell;

namespace Game.Tests.Battle.Fight;

public sealed class FighterLookTests
{
    private static readonly int BoneRow = BattleWorld.RowOf(3);

    [Fact]
    public void A_bone_form_stands_as_its_kinds_figure_on_its_plans_rig_tinted_and_named()
    {
        using var w = new BattleWorld();
        var row = SC_DataBase.Current!.monsterInformation[BoneRow];
        var form = row.rev[0];
        // Both the flag and a path that loads are needed for the bone figure; the next test keeps
        // the flag and breaks the path.
        form.useBoneAnimation = true;
        form.BonePrefabPath = BoneFigureLook.PlaceholderFigurePath;
        var fighter = w.Right(0);

        fighter.Reset(BattleWorld.Enemy(BoneRow), 1);

        var figure = fighter.imageBoneAnimation!;
        Assert.Same(figure, fighter.monsterAnimation!.bAnim);
        Assert.Equal(BoneFigureLook.ElementColour(row), figure.BodyColor);
        // Guards the check above, which would also pass if the element's colour were plain gray.
        Assert.NotEqual(Color.Gray, figure.BodyColor);
        Assert.Equal(form.name[0], figure.FigureName);
        var drawn = Game.Ui.ArtSetup.Monsters.FormOf(form.spriteName)!;
        var pictures = Game.Ui.MonsterFigures.Parts(drawn).Select(p => p.Picture).ToHashSet();
        // Parts without a picture, such as pure joints, are left out before the pictures are
        // compared.
        var shown = figure.Parts.Where(p => p.Data.Picture is not null).ToArray();
        Assert.NotEmpty(shown);
        Assert.All(shown, p => Assert.Contains(p.Data.Picture!, pictures));
        foreach (var bone in new[] { "Root/Body/Head/Eye", "Root/Body/ArmL/HandL", "Root/LegB", "Root/LegF", "Root/centre" })
        {
            Assert.NotNull(figure.FindBone(bone));
        }

        // The figure replaces the sprite entirely: the sprite object is off and no clips are
        // listed.
        Assert.False(fighter.sprite!.GameObject.ActiveSelf);
        Assert.Empty(fighter.monsterAnimation.animationName);
    }

    [Fact]
    public void A_bone_form_without_its_template_stands_as_its_sprite_with_its_clips()
    {
        using var w = new BattleWorld();
        var form = SC_DataBase.Current!.monsterInformation[BoneRow].rev[0];
        form.useBoneAnimation = true;
        // Nothing can be loaded from this path, so Reset must fall back to the sprite and register
        // the form's clips, without leaving a figure behind.
        form.BonePrefabPath = "Bone/NoSuchFigure";
        var fighter = w.Right(0);

        fighter.Reset(BattleWorld.Enemy(BoneRow), 1);

        Assert.Null(fighter.imageBoneAnimation);
        Assert.True(fighter.sprite!.GameObject.ActiveSelf);
        Assert.Equal(form.spriteName, fighter.sprite.SpriteName);
        Assert.Equal(form.animationPath, fighter.monsterAnimation!.animationName);
        Assert.NotNull(fighter.imageAnimation![form.animationPath[0]]);
    }

    [Fact]
    public void The_raid_boss_panel_drives_the_raid_screens_bars()
    {
        FakeRaidScreen? screen = null;
        using var w = new BattleWorld(SC_Global.STAGE_TYPE.RAID, raid: true, before: b =>
        {
            screen = new SceneObject("Raid", b.Shell.World).AddComponent<FakeRaidScreen>();
            screen.Build();
            // The link must be set inside the callback, since the field is built right after it.
            SC_Global.RadeMainIns = () => screen;
            b.Stage!.bossFight = true;
            // The label shows whole numbers rounded up, so 4000.2 reads as 4001.
            b.G.global_raid_hp = 4000.2;
            b.G.global_raid_hpMax = 9000;
        });
        w.Enemies(BattleWorld.Enemy(BoneRow));
        w.Fight();
        w.Frames(2);

        var state = w.Battle.StateOf(w.Battle.monster[Monster.RAID_BOSS_INDEX])!;
        Assert.True(state.rade);
        Assert.Same(screen!.bossHpBar, state.hp);
        Assert.Equal("4001 / 9000", screen.bossHpLabel!.Text);
        // The grid holds one child for each point of maximum mana.
        Assert.Equal(w.Battle.monster[Monster.RAID_BOSS_INDEX].mpMax, screen.bossMpGrid!.Transform.ChildCount);
        // With its own bars hidden the panel shows nothing over the boss, not even its stats button.
        Assert.Empty(state.GetComponentsInChildren<Engine.Ui.Label>());
    }
}

/// <summary>The raid screen's boss bars.</summary>
public sealed class FakeRaidScreen : Component, IRaidBattleHost
{
    /// <summary>
    /// The bars are null until Build has run.
    /// </summary>
    public ProgressBar? bossHpBar { get; private set; }
    public ProgressBar? bossSpBar { get; private set; }
    public Grid? bossMpGrid { get; private set; }
    public Label? bossHpLabel { get; private set; }

    /// <summary>
    /// Call it after the component has been added to a scene object, because the bars are created
    /// in that object's World.
    /// </summary>
    public void Build()
    {
        bossHpBar = new SceneObject("Boss HP", World).AddComponent<ProgressBar>();
        bossSpBar = new SceneObject("Boss SP", World).AddComponent<ProgressBar>();
        bossMpGrid = new SceneObject("Boss MP", World).AddComponent<Grid>();
        bossHpLabel = new SceneObject("Boss HP Label", World).AddComponent<Label>();
    }

    public void StageEnd()
    {
    }
}
