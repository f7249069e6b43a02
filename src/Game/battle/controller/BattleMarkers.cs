using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Battle;

/// <summary>
/// The battle's small templates: the target marker (a button whose child sprite shows "mt_00"
/// or, picked, "mt_01"), the mark on a chosen target and the hit spark. The spark and the target
/// mark go by themselves after a moment.
/// </summary>
public static class BattleMarkers
{
    public const string TargetSelectPath = "Prefab/Battle/Pref_TargetSelect";
    public const string EffectTargetPath = "Prefab/Battle/Pref_EffectTarget";
    public const string HitPath = "Prefab/Battle/Pref_Hit";
    public const string AtlasPath = "Atlas/Battle/Marker";

    // The marks draw under the status widgets (depth 30 and up) so no HP text or button is hidden;
    // the target frame that takes the tap keeps its depth above them.
    private const int MarkDepth = 28;

    /// <summary>Registers the three templates with the world's resources once, and returns them.</summary>
    public static (Template TargetSelect, Template EffectTarget, Template Hit) Register(World world)
    {
        var r = world.Resources;
        return (
            r.Load(TargetSelectPath) ?? r.Register(TargetSelectPath, BuildTargetSelect),
            r.Load(EffectTargetPath) ?? r.Register(EffectTargetPath, root => BuildMark(root, "mt_target", 48, 0.6f)),
            r.Load(HitPath) ?? r.Register(HitPath, root => BuildMark(root, "hit_spark", 40, 0.3f)));
    }

    /// <summary>
    /// Puts the templates on a controller whose scene left them unset or holds the field's empty
    /// stand-in for them (a template named after the field it fills).
    /// </summary>
    public static void Fill(SC_BattleMain battle)
    {
        var t = Register(battle.World);
        battle.pref_targetSelect = Unset(battle.pref_targetSelect, nameof(battle.pref_targetSelect)) ? t.TargetSelect : battle.pref_targetSelect;
        battle.pref_effectTarget = Unset(battle.pref_effectTarget, nameof(battle.pref_effectTarget)) ? t.EffectTarget : battle.pref_effectTarget;
        battle.prefabHit = Unset(battle.prefabHit, nameof(battle.prefabHit)) ? t.Hit : battle.prefabHit;
    }

    private static bool Unset(Template? template, string field) => template == null || template.Name == field;

    private static void BuildTargetSelect(SceneObject root)
    {
        var frame = root.AddComponent<Sprite>();
        frame.Atlas = Atlas.Load(AtlasPath);
        frame.SpriteName = "mt_frame";
        frame.Width = 90;
        frame.Height = 90;
        frame.Depth = 60;
        frame.Color = new Color(1f, 1f, 1f, 0.01f);
        BoxCollider.AddTo(frame);
        root.AddComponent<Button>();
        var shown = new SceneObject("Marker", root.World);
        shown.Transform.SetParent(root.Transform, keepWorldPosition: false);
        var sprite = shown.AddComponent<Sprite>();
        sprite.Atlas = Atlas.Load(AtlasPath);
        sprite.SpriteName = SC_BattleMain.MarkerSpriteOff;
        sprite.Width = 64;
        sprite.Height = 64;
        sprite.Depth = MarkDepth;
    }

    private static void BuildMark(SceneObject root, string spriteName, int size, float lifetime)
    {
        var sprite = root.AddComponent<Sprite>();
        sprite.Atlas = Atlas.Load(AtlasPath);
        sprite.SpriteName = spriteName;
        sprite.Width = size;
        sprite.Height = size;
        sprite.Depth = MarkDepth;
        root.AddComponent<BattleEffectLifetime>().seconds = lifetime;
    }
}

/// <summary>Removes a short-lived battle effect after its time, counted in game time.</summary>
public sealed class BattleEffectLifetime : Component
{
    public float seconds = 0.5f;

    protected override void Update()
    {
        seconds -= GControl.deltaTime;
        if (seconds <= 0f)
        {
            World.Destroy(GameObject);
        }
    }
}
