using System.Numerics;
using Engine.Animation;
using Engine.Input;
using Engine.Scene;
using Engine.Templates;
using Game.Battle;
using Game.Shell;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Ui.Behaviours;

/// <summary>
/// The first scene stepped at 1/60 s with a seeded generator, plus the parts the behaviours read
/// of the battle and the field, faked; everything process-wide is reset when disposed.
/// </summary>
internal sealed class BehaviourWorld : IDisposable
{
    public const double Frame = ShellWorld.Frame;

    private readonly ShellWorld shell = new();

    public World World => shell.World;

    public FakeBattle? Battle { get; private set; }

    public SceneObject Object(string name, Transform? parent = null, Vector3 position = default)
    {
        var o = new SceneObject(name, World);
        if (parent != null)
        {
            o.Transform.SetParent(parent, keepWorldPosition: false);
        }

        o.Transform.LocalPosition = position;
        return o;
    }

    /// <summary>A battle whose fighters stand on the given sides, one per slot.</summary>
    public FakeBattle StartBattle(params Team[] sides)
    {
        var battle = Object("Battle").AddComponent<FakeBattle>();
        for (var i = 0; i < sides.Length; i++)
        {
            var fighter = Object("Fighter " + i).AddComponent<FakeFighter>();
            fighter.team = sides[i];
            battle.fighters.Add(fighter);
        }

        Battle = battle;
        SC_Global.BattleMainFind = () => battle;
        return battle;
    }

    public void Frames(int count, double seconds = Frame, InputState? input = null)
    {
        for (var i = 0; i < count; i++)
        {
            shell.Step(seconds, input);
        }
    }

    /// <summary>Frames until the object is gone, at most <paramref name="limit"/>.</summary>
    public int FramesToEnd(SceneObject o, int limit = 600)
    {
        var n = 0;
        while (o != null && n < limit)
        {
            Frames(1);
            n++;
        }

        return n;
    }

    public int Count(string name) => World.AllObjects().Count(o => o.Name == name);

    /// <summary>A bone-animated model with a root, a body and a "Center" bone, and the given clips.</summary>
    public BoneAnimation Model(string name, params string[] clips) => BuildModel(Object(name), clips);

    /// <summary>Builds the model of <see cref="Model"/> on an object (also one a template is building).</summary>
    public static BoneAnimation BuildModel(SceneObject o, params string[] clips)
    {
        var parts = new[]
        {
            new BonePartData("Root", null, Vector2.Zero),
            new BonePartData("Body", "Root", new Vector2(0f, 20f)) { Shape = PartShape.Body, Size = new Vector2(40f, 40f) },
            new BonePartData("Center", "Root/Body", new Vector2(0f, 10f)),
        };
        var data = new BoneTemplateData(o.Name, parts, clips.Select(c => new BoneClipData(c, 30f) { Loop = true }).ToArray());
        var bones = o.AddComponent<BoneAnimation>();
        bones.Build(data);
        return bones;
    }

    public static Template Template(string name, Action<SceneObject>? build = null) => new(name, o => build?.Invoke(o));

    public void Dispose()
    {
        SC_EffectBird.aniCount = 0;
        FieldScroller.Find = null;
        shell.Dispose();
    }
}

internal sealed class FakeBattle : Component, ISC_BattleMainUi
{
    public readonly List<FakeFighter?> fighters = new();
    public readonly List<float> shakes = new();

    public SceneObject? GUIPanel => null;

    public bool targetSelect { get; set; }

    public List<int> chosen { get; } = new();

    public IReadOnlyList<int> targetMonsterIndex => chosen;

    public IReadOnlyList<IBattleFighter?> monster => fighters;

    public int TURN_OWNER { get; set; } = -1;

    public void Shake(float time) => shakes.Add(time);

    public bool showSkillInfo { get; set; }
}

internal sealed class FakeFighter : Component, IBattleFighter
{
    public Team team { get; set; }
}

internal sealed class FakeHit : Component, IHitDelivery
{
    public int[]? target { get; set; }

    public bool attacked { get; set; }

    public bool isAttacked() => attacked;
}
