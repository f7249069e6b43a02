/*
 * Checks the tag components that give a monster figure its skill steps, frame times and special
 * effects. Small figures built by Figure show what a tag writes into QB_Tier3_MonsterAnimation
 * when it is created, and which values it leaves alone. The battle tests then follow the results
 * in play: clips long enough for their frames, a stone skin that swaps textures and watches for
 * its buffs, and birds released at a target. Tags act when their object becomes active, so lists,
 * times and stage must be set before that.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Game.Battle;
using Game.Shell;
using Game.Tests.Data;
using Xunit;
using Status = Game.Battle.QB_Tier3_MonsterAnimation.SKILL_ANI_STATUS;

namespace Game.Tests.Battle.Tags;

public sealed class StepListTagTests
{
    // Catalogue rows of the type-coded sample monsters.
    public const int Row5012 = 24;
    public const int Row5122 = 28;
    public const int Row18012 = 31;

    /// <summary>
    /// These two are the buff type indexes that the stone skin tag watches; either one alone keeps
    /// the skin on.
    /// </summary>
    private const int StoneSkin1 = 21;
    private const int StoneSkin2 = 22;

    /// <summary>A figure with the generic bones, an interpreter whose lists and times were set beforehand, and then the tag.</summary>
    private static QB_Tier3_MonsterAnimation Figure<TTag>(World world, string name = "BoneMon_5021")
        where TTag : Component, new()
    {
        var root = new SceneObject(name, world);
        // The object stays inactive while it is put together, so the tag finds the lists and times
        // already in place when activation wakes it.
        root.SetActive(false);
        root.AddComponent<BoneAnimation>().Build(BoneTemplateLibrary.Load(BoneFigureLook.PlaceholderBoneName)!);
        var t3 = root.AddComponent<QB_Tier3_MonsterAnimation>();
        // The times and lists are markers that the tags tested here do not write themselves, so a
        // value that was left alone can be told from one that was set.
        t3.attackMovingSec = 0.9f;
        t3.backMoingSec = 0.8f;
        t3.Skill1 = new List<Status> { Status.HIT, Status.HIT };
        t3.Skill_1_Freme = new List<float> { 1f, 2f };
        t3.Skill4 = new List<Status> { Status.BACK };
        t3.Skill_4_Freme = new List<float> { 7f };
        root.AddComponent<TTag>();
        root.SetActive(true);
        return t3;
    }

    [Fact]
    public void Creation_replaces_the_template_lists_and_sets_only_the_times_the_member_names()
    {
        var world = new World();
        var t3 = Figure<RZTag5021>(world);
        // The lists are replaced, not extended: Skill1 goes from two entries to four, and Skill4
        // loses its single BACK. Each step list must also match its frame list in length.
        Assert.Equal(new[] { 4, 6, 4, 0 }, new[] { t3.Skill1, t3.Skill2, t3.Skill3, t3.Skill4 }.Select(l => l.Count));
        Assert.Equal(new[] { 4, 6, 4, 0 }, new[] { t3.Skill_1_Freme, t3.Skill_2_Freme, t3.Skill_3_Freme, t3.Skill_4_Freme }.Select(l => l.Count));
        Assert.Equal(new[] { Status.STANDBY, Status.MOVE, Status.HIT_ANIM, Status.BACK }, t3.Skill1);
        Assert.Equal((0.267f, 0.63f), (t3.attackMovingSec, t3.backMoingSec));
        Assert.Null(t3.arm);

        var backOnly = Figure<RZTag5040>(world);
        // This tag sets only the way back, so 0.9 is still the value from Figure; the next one
        // sets neither time.
        Assert.Equal((0.9f, 0.5f), (backOnly.attackMovingSec, backOnly.backMoingSec));
        var neither = Figure<QBTag5110>(world);
        Assert.Equal((0.9f, 0.8f), (neither.attackMovingSec, neither.backMoingSec));
    }

    [Fact]
    public void The_empty_members_leave_the_template_as_it_was()
    {
        var world = new World();
        foreach (var t3 in new[] { Figure<QBTag5141>(world, "BoneMon_5141"), Figure<QBTag5142>(world, "BoneMon_5142") })
        {
            Assert.Equal(new[] { Status.HIT, Status.HIT }, t3.Skill1);
            Assert.Equal(new[] { 7f }, t3.Skill_4_Freme);
            Assert.Equal((0.9f, 0.8f), (t3.attackMovingSec, t3.backMoingSec));
        }
    }

    [Fact]
    public void The_arm_is_found_bone_by_bone_and_stays_unset_when_a_level_is_missing()
    {
        var world = new World();
        var found = Figure<RZTag5012>(world, "BoneMon_5012");
        Assert.NotNull(found.arm);
        Assert.Equal("ArmL", found.arm!.GameObject.Name);

        // The generic figure holds its hand under the arm, not under the body, as type 5010 names it.
        using var log = new LogCapture();
        var missing = Figure<RZTag5010>(world, "BoneMon_5010");
        Assert.Null(missing.arm);
        Assert.True(log.Has("has no bone 'HandL' under 'Body'"));
        // A bone that is not found leaves only the arm unset; the step lists are still filled.
        Assert.Equal(6, missing.Skill1.Count);
    }

    [Fact]
    public void A_sample_figure_carries_its_tag_effects_and_clips_long_enough_for_its_frames()
    {
        using var kit = BattleKit.Start(KitMode.Adventure, 3, new[] { BattleKit.Simple(Row5012) }, new[] { BattleKit.Simple(0) }).UntilFightStarts();
        var bones = kit.Fighters[0].imageBoneAnimation!;
        var t3 = bones.GetComponent<QB_Tier3_MonsterAnimation>()!;
        Assert.NotNull(bones.GetComponent<RZTag5012>());
        Assert.Equal("5012", t3.MonsterTexture);
        Assert.Equal(6, t3.prefab_SkillEff.Count);
        Assert.All(t3.prefab_SkillEff, Assert.NotNull);
        var lists = new[] { t3.Skill_1_Freme, t3.Skill_2_Freme, t3.Skill_3_Freme, t3.Skill_4_Freme };
        for (var k = 0; k < lists.Length; k++)
        {
            // Clip FirstSkillClip + k belongs to frame list k and must be longer than its last
            // frame, or that step would never be reached. Max throws on an empty list, so each of
            // the four must hold at least one frame.
            Assert.True(bones.GetClip(QB_Tier3_MonsterAnimation.FirstSkillClip + k)!.LengthFrames > lists[k].Max(), "skill " + k);
        }
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(StoneSkin1, true)]
    [InlineData(StoneSkin2, true)]
    public void The_stone_skin_stays_its_turn_then_while_either_buff_lasts_and_comes_off_whole(int buff, bool kept)
    {
        using var kit = BattleKit.Start(KitMode.Adventure, 13, new[] { BattleKit.Simple(Row5122), BattleKit.Simple(0) },
            new[] { BattleKit.Simple(1), BattleKit.Simple(2) }).UntilFightStarts();
        kit.Hold(true);
        var bones = kit.Fighters[0].imageBoneAnimation!;
        var t3 = bones.GetComponent<QB_Tier3_MonsterAnimation>()!;
        var tag = bones.GetComponent<QBTag5122>()!;
        // Collects the textures of the parts that use the stone atlas, sorted so that the order of
        // the parts does not matter. It is read once before the skin goes on, to have the bare
        // state for comparison.
        string[] Textures() => bones.Parts.Where(p => p.Atlas == SkillStepTable.StoneAtlas).Select(p => p.Texture).Order().ToArray();
        var bare = Textures();
        Assert.Equal(new[] { StoneSkin1, StoneSkin2 }, tag.buffTypeId);

        // The first effect sets the flag and notes the current turn. After the other two have run,
        // all three stone textures are in place.
        t3.UserTrigger(Status.MONSTER_512_SKILL_3_EFFECT_0);
        Assert.True(tag.bBuffOn);
        Assert.Equal(kit.Battle.turn, tag.startTurn);
        t3.UserTrigger(Status.MONSTER_512_SKILL_3_EFFECT_1);
        t3.UserTrigger(Status.MONSTER_512_SKILL_3_EFFECT_2);
        var stone = new[] { "m512head", "m512legB", "m512legF" };
        Assert.Equal(stone, Textures());
        // Within the turn in which it began, the skin stays on even though no buff has been added
        // yet.
        kit.Step();
        Assert.Equal(stone, Textures());

        if (buff >= 0)
        {
            kit.Fighters[0].buff.Add(new Buff { buffTypeIndex = buff });
        }

        // Once the turn has moved on, only a buff holds the skin: with -1 none was added and the
        // bare textures return, while 21 or 22 keeps the stone.
        kit.Battle.turn += 1;
        kit.Step();
        Assert.Equal(kept ? stone : bare, Textures());
        Assert.Equal(kept, tag.bBuffOn);
    }

    [Fact]
    public void The_stone_skin_watch_stays_idle_in_the_waiting_room()
    {
        using var kit = BattleKit.Start(KitMode.Adventure, 13, new[] { BattleKit.Simple(0) }, new[] { BattleKit.Simple(1) }).UntilFightStarts();
        // The stage is changed before the figure is created, so the tag never sets itself up: anim
        // stays null and both buff types stay at -1, where a battle gives 21 and 22.
        kit.G.stageType = SC_Global.STAGE_TYPE.MAIN;
        var figure = StepFormTemplates.PathOf("5122");
        var o = kit.World.Resources.Load(figure)!.Instantiate(null, kit.World);
        kit.Step();
        var tag = o.GetComponent<QBTag5122>()!;
        Assert.Null(tag.anim);
        Assert.Equal(new[] { -1, -1 }, tag.buffTypeId);
    }

    /// <summary>
    /// Counts 0 to 3 name the clip directly, and 5 plays Effect1, as its remainder by four would
    /// give. The count then goes up by one, but starts again at 0 from 3 onwards, so 5 also leads
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Effect0", 1)]
    [InlineData(2, "Effect2", 3)]
    [InlineData(3, "Effect3", 0)]
    [InlineData(5, "Effect1", 0)]
    public void A_bird_plays_the_clip_of_its_count_faces_either_way_and_settles_on_the_target(int count, string clip, int after)
    {
        using var kit = BattleKit.Start(KitMode.Adventure, 5, new[] { BattleKit.Simple(Row18012) }, new[] { BattleKit.Simple(0) }).UntilFightStarts();
        kit.Hold(true);
        // The target is an index into the fighters, and the end of the test compares the bird with
        // Fighters[5].
        kit.Battle.SKILL_TARGET = 5;
        var o = kit.World.Resources.Load(StepFormTemplates.BirdPath)!.Instantiate(null, kit.World);
        var bird = o.GetComponent<QB_EffectBird18012>()!;
        bird.aniCount = count;
        kit.Step();
        Assert.True(o.GetComponent<BoneAnimation>()!.IsPlaying(clip));
        Assert.Equal(after, bird.aniCount);
        // Only the size is checked, because the bird may face either way and so have a scale of 1
        // or -1.
        Assert.Equal(1f, MathF.Abs(o.Transform.LocalScale.X));

        // Moves the bird far away, so that standing exactly on the target after eight steps must
        // come from its own movement.
        o.Transform.LocalPosition = new Vector3(0, 2000, 0);
        for (var i = 0; i < 8; i++)
        {
            kit.Step();
        }

        Assert.Equal(kit.Fighters[5].Transform.LocalPosition, o.Transform.LocalPosition);
    }

    [Fact]
    public void Type_18012s_fourth_skill_releases_three_birds_of_each_clip_on_its_target()
    {
        using var kit = BattleKit.Start(KitMode.Adventure, 5, new[] { BattleKit.Simple(Row18012), BattleKit.Simple(0) },
            new[] { BattleKit.Simple(1), BattleKit.Simple(2) }).UntilFightStarts();
        kit.Hold(true);
        StepRig.Aim(kit, 0);
        var bones = kit.Fighters[0].imageBoneAnimation!;
        var t3 = bones.GetComponent<QB_Tier3_MonsterAnimation>()!;
        t3.ResetAnimation();
        bones.Play(QB_Tier3_MonsterAnimation.FirstSkillClip + 3);
        var clip = bones.GetClip(QB_Tier3_MonsterAnimation.FirstSkillClip + 3)!;
        // With its speed at zero the clip does not advance by itself; the loop sets each frame by
        // hand, so no step is skipped or reached early.
        clip.Speed = 0f;
        kit.Step();
        foreach (var frame in t3.Skill_4_Freme.Take(13))
        {
            clip.Frame = frame;
            kit.Step();
        }

        // One more step lets the birds released last start their clips before these are checked.
        kit.Step();
        var birds = kit.World.AllObjects().Select(o => o.GetComponent<QB_EffectBird18012>()).Where(b => b != null).ToList();
        Assert.Equal(12, birds.Count);
        // Three birds for each of the four clips make twelve; the counts are sorted because the
        // order of release is not part of the check.
        Assert.Equal(new[] { 0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3 }, birds.Select(b => b!.aniCount).Order());
        Assert.All(birds, b => Assert.True(b!.GetComponent<BoneAnimation>()!.AnyPlaying));
    }
}
