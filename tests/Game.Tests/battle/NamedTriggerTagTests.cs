/*
 * Checks how named tags and frame triggers in bone animations turn into battle actions such as
 * hits, target choice, coins and stone armour. Tests start a held battle whose first fighter has
 * the wanted monster row, fetch the tag component from its bone figure and feed it tags through
 * UserTrigger, or move the clip's frame by hand. Results are read from the motion engine, the
 * battle's target list, the figure's parts or the sprite's alpha.
 */
using Engine.Animation;
using Engine.Scene;
using Engine.Templates;
using Engine.Ui;
using Game.Battle;
using Xunit;

namespace Game.Tests.Battle;

public sealed class NamedTriggerTagTests
{
    private const int Stoneskin1 = 21;
    private const int Stoneskin2 = 22;

    /// <summary>A held battle whose first fighter is the form of <paramref name="row"/> at <paramref name="evolution"/>, aiming at fighter 5.</summary>
    private static BattleKit Held(int row, int evolution)
    {
        var kit = BattleKit.Start(KitMode.Adventure, 13, new[] { BattleKit.Simple(row), BattleKit.Simple(0) },
            new[] { BattleKit.Simple(1), BattleKit.Simple(2) }, before: null).UntilFightStarts();
        kit.Hold(true);
        StepRig.Aim(kit, 0);
        return kit;
    }

    private static BoneAnimation Figure(BattleKit kit) => kit.Fighters[0].imageBoneAnimation!;

    private static int Hits(BattleKit kit) => kit.Fighters[0].monsterAnimation!.attackCnt;

    /// <summary>
    /// Everything but the tag text is fixed, so differences between cases come from the tag alone.
    /// </summary>
    private static BoneTriggerEvent Tag(string tag) => new(tag, 2, "Skill0", 0);

    /// <summary>
    /// "Move 0.3" is read from index 5 on, giving 0.3, while a bare "Move" is accepted as zero
    /// seconds. Text that is no number is refused, and so is 1e40, which exceeds the range of a
    /// float; a refusal also leaves the time at 0.
    /// </summary>
    [Theory]
    [InlineData("Move 0.3", true, 0.3f)]
    [InlineData("Move", true, 0f)]
    [InlineData("Back 0.25", true, 0.25f)]
    [InlineData("Back 0", true, 0f)]
    [InlineData("Move fast", false, 0f)]
    [InlineData("Back 1e40", false, 0f)]
    public void A_move_or_back_tag_reads_its_time_from_the_sixth_character(string tag, bool readable, float seconds)
    {
        Assert.Equal(readable, NamedTriggerTag.TryTriggerTime(tag, out var t));
        Assert.Equal(seconds, t);
    }

    /// <summary>
    /// The tag has to begin with "Hit". "Hi" is too short, "Hip" differs in its third letter, and
    /// "Skill0HitEffect" merely contains the word.
    /// </summary>
    [Theory]
    [InlineData("HitAnim", 1)]
    [InlineData("Hit", 1)]
    [InlineData("Hi", 0)]
    [InlineData("Hip", 0)]
    [InlineData("Skill0HitEffect", 0)]
    public void The_generic_figure_hits_on_its_hit_tags_only(string tag, int hits)
    {
        using var kit = Held(12, 0);
        var rz = Figure(kit).GetComponent<RZTag514>()!;
        rz.UserTrigger(Tag(tag));
        Assert.Equal(hits, Hits(kit));
    }

    [Fact]
    public void Form_601_stands_by_without_choosing_targets_and_ignores_unknown_tags()
    {
        using var kit = Held(12, 0);
        var figure = Figure(kit).GameObject;
        // The generic handler sits on the same figure and is disabled, so its reaction cannot be
        // mistaken for that of the added component.
        Figure(kit).GetComponent<RZTag514>()!.Enabled = false;
        var rz = figure.AddComponent<RZTag601>();
        kit.Step();
        // Aiming in Held may have left targets behind; with the list emptied, any entry must come
        // from a tag.
        kit.Battle.targetMonsterIndex.Clear();
        rz.UserTrigger(Tag("Standby"));
        Assert.Empty(kit.Battle.targetMonsterIndex);
        rz.UserTrigger(Tag("MoveTarget 0.3"));
        Assert.Empty(kit.Battle.targetMonsterIndex);
        rz.UserTrigger(Tag("Standby NM"));
        Assert.NotEmpty(kit.Battle.targetMonsterIndex);
    }

    [Theory]
    [InlineData(500.0, 1)]
    [InlineData(0.0, 0)]
    public void The_mimic_spills_coins_only_while_it_lives(double hp, int coins)
    {
        using var kit = Held(22, 0);
        var rz = Figure(kit).GetComponent<RZTagMimic>()!;
        var made = 0;
        rz.prefab_EffectCoin = new Template("Coin", _ => made++);
        kit.Fighters[0].hp = hp;
        rz.UserTrigger(Tag("Money"));
        Assert.Equal(coins, made);
    }

    /// <summary>
    /// Counting from zero, the digit is at index 11: "BoneMon_5121(Clone)" has '1' there. A digit
    /// such as 9 that names no stage, or a name that is too short, falls back to 0.
    /// </summary>
    [Theory]
    [InlineData("BoneMon_5120(Clone)", 0)]
    [InlineData("BoneMon_5121(Clone)", 1)]
    [InlineData("BoneMon_5122(Clone)", 2)]
    [InlineData("BoneMon_5129(Clone)", 0)]
    [InlineData("BoneMon_51", 0)]
    public void The_stone_crab_reads_its_stage_from_the_twelfth_character(string name, int stage) =>
        Assert.Equal(stage, RZTag512.StageOf(name));

    [Fact]
    public void The_stone_crab_fires_its_cells_at_their_frames_and_is_armed_at_each_skill_start()
    {
        using var kit = Held(18, 0);
        var bones = Figure(kit);
        var rz = bones.GetComponent<RZTag512>()!;
        Assert.Equal("Back0_112", rz.NowAnimationList[2, 7]);
        Assert.Equal("Back0_83", rz.NowAnimationList[3, 5]);

        // The stage-1 plane, whose third skill hits first at frame 70.
        for (var r = 0; r < RZTag512.Rows; r++)
        {
            for (var c = 0; c < RZTag512.Columns; c++)
            {
                rz.NowAnimationList[r, c] = rz.Animation_Contllor_Set[1, r, c];
            }
        }

        rz.ResetAnimation();
        bones.Play(4);
        var clip = bones.GetClip(4)!;
        // At speed 0 the clip stays on the frame the test assigns, apart from changes made by the
        // component.
        clip.Speed = 0f;
        kit.Step();
        Assert.Equal("StandbyNM", rz.temp_AnimationTrigger);
        foreach (var (frame, trigger) in new[] { (0f, "Skill2Effect"), (30f, "Hit") })
        {
            clip.Frame = frame;
            kit.Step();
            kit.Step();
            Assert.Equal(trigger, rz.temp_AnimationTrigger);
        }

        // Frame 75 is beyond the hit cell at 70. The clip is set back to 70 and the hit is
        // delivered once, so a long frame cannot jump over a trigger.
        clip.Frame = 75f;
        kit.Step();
        Assert.Equal(70f, clip.Frame);
        Assert.Equal(1, Hits(kit));

        rz.ResetAnimation();
        Assert.Equal(0, rz.temp_AnimationTriggerCount);
        Assert.True(rz.AnimationInfoSet);
        // Sets up a clip that has gone back, to frame 10 against a recorded 75, with no trigger
        // left; the component then sends it to its last frame.
        rz.AnimationInfoSet = false;
        rz.temp_AnimationTrigger = RZTag512.NoTrigger;
        rz.temp_AnimationFreme = 75;
        clip.Frame = 10f;
        kit.Step();
        Assert.Equal(clip.LengthFrames, clip.Frame);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(Stoneskin1, true)]
    [InlineData(Stoneskin2, true)]
    public void The_stone_skin_stays_its_turn_and_then_while_either_stone_buff_lasts(int buff, bool kept)
    {
        using var kit = Held(18, 0);
        var bones = Figure(kit);
        var rz = bones.GetComponent<RZTag512>()!;
        // Names are sorted so that the comparison does not depend on the order of the parts.
        string[] Textures() => bones.Parts.Where(p => p.Atlas == SkillStepTable.StoneAtlas).Select(p => p.Texture).Order().ToArray();
        var bare = Textures();
        foreach (var trigger in new[] { "Skill3Effect0", "Skill3Effect2", "Skill3Effect4" })
        {
            rz.UserTrigger(trigger);
        }

        var stone = new[] { "m512head", "m512legB", "m512legF" };
        Assert.Equal(stone, Textures());
        kit.Step();
        Assert.Equal(stone, Textures());

        if (buff >= 0)
        {
            kit.Fighters[0].buff.Add(new Buff { buffTypeIndex = buff });
        }

        // Moving the turn on is what puts the skin to the test: without a stone buff the bare
        // textures return on the next step, and with type 21 or 22 the stone stays.
        kit.Battle.turn += 1;
        kit.Step();
        Assert.Equal(kept ? stone : bare, Textures());
        Assert.Equal(kept, rz.bBuffOn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_armour_plate_fades_in_its_turn_then_holds_with_the_buff_or_fades_and_goes(bool buffed)
    {
        using var kit = Held(18, 0);
        // This id is static and may hold a value from another plate, so it is reset before the new
        // one starts.
        SC_M512_Armor.buffId = -1;
        kit.Battle.turn = 3;
        var o = new SceneObject("Armor", kit.World);
        var sprite = o.AddComponent<Sprite>();
        var plate = o.AddComponent<SC_M512_Armor>();
        plate.monster = kit.Fighters[0];
        // The condition is never true, so this simply runs 90 frames, or 1.5 s, long enough for
        // the fade-in to finish.
        kit.RunUntil(() => false, 90);
        Assert.Equal(1f, sprite.Alpha);

        if (buffed)
        {
            kit.Fighters[0].buff.Add(new Buff { buffTypeIndex = 20 });
        }

        kit.Battle.turn = 4;
        kit.RunUntil(() => o == null, 90);
        Assert.Equal(buffed, o != null);
        if (buffed)
        {
            Assert.Equal(1f, sprite.Alpha);
        }
    }
}
