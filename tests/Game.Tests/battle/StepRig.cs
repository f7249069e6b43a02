using System.Numerics;
using Engine.Animation;
using Engine.Scene;
using Engine.Templates;
using Game.Battle;
using Game.Data;
using Status = Game.Battle.QB_Tier3_MonsterAnimation.SKILL_ANI_STATUS;

namespace Game.Tests.Battle;

/// <summary>
/// A held battle whose first fighter (a bone form) carries a scripted-step figure with
/// <paramref name="clipCount"/> clips, the skill clips held so tests set their frame, and probe
/// effect templates that note which index was made on which frame.
/// </summary>
internal sealed class StepRig : IDisposable
{
    public const int Target = 5;

    public readonly List<(int Template, int Frame)> Made = new();

    private StepRig(int clipCount)
    {
        Kit = BattleKit.Start(KitMode.Adventure, 5,
            new[] { BattleKit.Simple(12), BattleKit.Simple(0) },
            new[] { BattleKit.Simple(1), BattleKit.Simple(2) }).UntilFightStarts();
        Kit.Hold(true);
        Owner = Aim(Kit, 0);
        var clips = Enumerable.Range(0, clipCount).Select(i => new BoneClipData(i < 2 ? "Base" + i : "Skill" + (i - 2), 200)).ToArray();
        var parts = new[] { new BonePartData("Root", null, Vector2.Zero), new BonePartData("centre", "Root", new Vector2(0, 60)), new BonePartData("Arm", "Root", new Vector2(30, 40)) };
        var figure = BoneTemplateLibrary.Instantiate(new BoneTemplateData("BoneMon_1805", parts, clips), Owner.imageAnimation!.Transform);
        Bones = figure.GetComponent<BoneAnimation>()!;
        figure.AddComponent<Game.Ui.SC_HighLevelControl>().centerName = "centre";
        Steps = figure.AddComponent<QB_Tier3_MonsterAnimation>();
        Steps.arm = figure.Transform.Find("Root/Arm");
        for (var k = 0; k < 6; k++)
        {
            var index = k;
            Steps.prefab_SkillEff.Add(new Template("Probe" + k, _ => Made.Add((index, Kit.Frames))));
        }

        Kit.Step();
    }

    public BattleKit Kit { get; }

    public Monster Owner { get; }

    public BoneAnimation Bones { get; }

    public QB_Tier3_MonsterAnimation Steps { get; }

    public static StepRig Start(int clipCount = 6) => new(clipCount);

    /// <summary>Makes fighter <paramref name="owner"/> act with its first skill on fighter <see cref="Target"/>.</summary>
    public static Monster Aim(BattleKit kit, int owner)
    {
        var m = kit.Own(owner);
        var b = kit.Battle;
        b.usingActiveSkillIndex = b.activeSkillList[0];
        b.SKILL = ActiveSkillInfo.GetSkillInfomation(b.usingActiveSkillIndex)!.Clone();
        b.SKILL_TARGETS = new List<int> { Target };
        b.SKILL_TARGET = Target;
        b.targetMonsterIndex = new List<int> { Target };
        return m;
    }

    /// <summary>Gives skill pair 1 its lists, rewinds, starts the clip at <paramref name="position"/> held at frame 0 and lets it be recognised.</summary>
    public BoneClipState Play(Status[] steps, float[] frames, int position = 2)
    {
        Steps.Skill1 = steps.ToList();
        Steps.Skill_1_Freme = frames.ToList();
        Steps.ResetAnimation();
        Bones.Play(position);
        var clip = Bones.GetClip(position)!;
        clip.Speed = 0f;
        Kit.Step();
        return clip;
    }

    /// <summary>Sets the clip's frame and steps once.</summary>
    public void At(BoneClipState clip, float frame)
    {
        clip.Frame = frame;
        Kit.Step();
    }

    public int[] MadeIndexes => Made.Select(m => m.Template).ToArray();

    public void Dispose() => Kit.Dispose();
}
