using System.Numerics;
using Engine.Animation;

namespace Game.Battle;

/// <summary>
/// Bone figures of a few type-coded monsters of both step-script series, each carrying the
/// scripted-step interpreter, its tag and placeholder skill effects, with skill clips long enough
/// for the frames its tag lists; and the bird that type 18012's fourth skill releases.
/// </summary>
public static class StepFormTemplates
{
    public const string Folder = "Bone/Steps/";
    public const string FigurePrefix = "BoneMon_";
    public const string BirdPath = Folder + "Bird18012";

    /// <summary>The object type 1701's first skill sends flying: it stays until its flight has landed.</summary>
    public const string TravellerPath = "Effect/Battle/Steps/Traveller";

    /// <summary>Frames a skill clip runs past its last listed frame, so the last step is always met.</summary>
    public const int ClipTail = 12;

    /// <summary>The type codes with a figure, and the tag each carries.</summary>
    public static readonly IReadOnlyList<(string Code, Type Tag)> Forms = new[]
    {
        ("5012", typeof(RZTag5012)), ("5020", typeof(RZTag5020)), ("5062", typeof(RZTag5062)), ("5072", typeof(RZTag5072)),
        ("5122", typeof(QBTag5122)), ("5132", typeof(QBTag5132)), ("17012", typeof(QBTag17012)), ("18012", typeof(QBTag18012)),
    };

    public static string PathOf(string code) => Folder + FigurePrefix + code;

    public static void Register(ResourceRegistry resources)
    {
        if (resources.Exists(BirdPath) || BoneTemplateLibrary.Load(BoneFigureLook.PlaceholderBoneName) is not { } generic)
        {
            return;
        }

        var bird = resources.Register(BirdPath, BuildBird);
        var traveller = resources.Register(TravellerPath, BuildTraveller);
        var stoneParts = BoneTemplateLibrary.Load("BoneMon_5122")?.Parts ?? generic.Parts;
        foreach (var (code, tag) in Forms)
        {
            var data = Figure(code, tag.Name, code == "5122" ? stoneParts : generic.Parts, generic);
            var effects = Effects(resources, code == "18012" ? bird : null);
            if (code == "17012")
            {
                effects[0] = traveller;
            }

            resources.Register(PathOf(code), root =>
            {
                root.AddComponent<BoneAnimation>().Build(data);
                root.AddComponent<SC_HighLevelControl>().centerName = BoneFormTemplates.CentreBone;
                root.AddComponent<QB_Tier3_MonsterAnimation>().prefab_SkillEff = new List<Template?>(effects);
                root.AddComponent(tag);
            });
        }
    }

    /// <summary>A figure whose clip positions 2 to 5 outlast the frames of the type's skills 1 to 4.</summary>
    public static BoneTemplateData Figure(string code, string tagName, IReadOnlyList<BonePartData> parts, BoneTemplateData look)
    {
        var script = StepScriptTable.Scripts.GetValueOrDefault(tagName);
        var clips = new List<BoneClipData>
        {
            new("Stand", 60) { Loop = true, Motion = BoneMotion.Idle },
            new(MonsterAnimation.BoneClipHit, 15) { Motion = BoneMotion.Hit },
        };
        for (var k = 0; k < 4; k++)
        {
            var frames = script != null && k < script.Skills.Count ? script.Skills[k].Frames : Array.Empty<float>();
            var last = frames.Length == 0 ? 60f : frames.Max();
            clips.Add(new BoneClipData("Skill" + k.ToString(System.Globalization.CultureInfo.InvariantCulture), last + ClipTail) { Motion = BoneMotion.Attack });
        }

        return new BoneTemplateData(FigurePrefix + code, parts, clips)
        {
            MotionPart = look.MotionPart,
            RenderQueue = look.RenderQueue,
            Caption = look.Caption,
            BodyColor = look.BodyColor,
            BodyShape = look.BodyShape,
        };
    }

    // The six effect slots the step catalogue names: dust, a hit, a wave, the type's own (the
    // bird for 18012), a burst and a strike that hits by itself when a step hands it targets.
    private static Template?[] Effects(ResourceRegistry resources, Template? own) => new[]
    {
        resources.Load(BattleEffectTemplates.Dust), resources.Load(BattleEffectTemplates.TargetHit),
        resources.Load(BattleEffectTemplates.Wave), own ?? resources.Load(BattleEffectTemplates.TargetHit),
        resources.Load(BattleEffectTemplates.ProjectileEnd), resources.Load(BattleEffectTemplates.DelayedStrike),
    };

    private static void BuildTraveller(SceneObject root)
    {
        var look = WidgetKit.Box(root.Transform, "Look", "effect_arrow", 0, 0, 40, 14, Color.FromBytes(200, 240, 255), 40);
        look.Type = Engine.Ui.SpriteType.Simple;
        // The flight removes it on landing; this only clears one whose skill was cut short.
        root.AddComponent<SC_SelfDestroy>().delayMax = 10f;
    }

    private static void BuildBird(SceneObject root)
    {
        var parts = new[]
        {
            new BonePartData("Root", null, Vector2.Zero),
            new BonePartData("Bird", "Root", new Vector2(0, 40)) { Size = new Vector2(34, 22), Shape = PartShape.Ellipse, Tint = Color.FromBytes(120, 200, 255) },
        };
        var clips = Enumerable.Range(0, QB_EffectBird18012.Clips)
            .Select(i => new BoneClipData(QB_EffectBird18012.ClipName(i), 30 + (5 * i)) { Motion = BoneMotion.Walk })
            .ToArray();
        root.AddComponent<BoneAnimation>().Build(new BoneTemplateData("Bird18012", parts, clips) { MotionPart = "Root", Caption = "Bird" });
        root.AddComponent<QB_EffectBird18012>();
        // The bird's own code never removes it; it goes once its longest clip is over.
        root.AddComponent<SC_SelfDestroy>().delayMax = 1.6f;
    }
}
