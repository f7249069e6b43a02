/*
 * Registers the battle effect templates under fixed paths, each with a callback that puts
 * components on a root object. Effects that hit carry SC_GiveDmg, volley roots carry a spawner
 * that holds the template of its single shot, and plain looks only show a sprite and expire.
 * Register builds the parts first, because the projectile and the volleys keep references to them.
 * Everything goes through Add, which leaves a path that is already registered as it is.
 */
using Engine.Ui;

namespace Game.Battle;

/// <summary>
/// The built-in hit-delivery effects (a projectile with its end burst, a delayed strike, the air
/// and fire volleys) and the placeholder effects of the monster tags, registered by path so that
/// skill clips and bone templates can name them.
/// </summary>
public static class BattleEffectTemplates
{
    /// <summary>
    /// Prefix of all the paths below; changing it renames every template, so clips and bone
    /// templates naming the old paths must change too.
    /// </summary>
    public const string Folder = "Effect/Battle/";
    public const string Projectile = Folder + "Projectile";
    public const string ProjectileEnd = Folder + "ProjectileEnd";
    public const string DelayedStrike = Folder + "DelayedStrike";
    public const string AirStrike = Folder + "AirStrike";
    public const string AirStrikeBolt = Folder + "AirStrikeBolt";
    public const string FireCutter = Folder + "FireCutter";
    public const string FireCutterBlade = Folder + "FireCutterBlade";
    public const string Dust = Folder + "Dust";
    public const string TargetHit = Folder + "TargetHit";
    public const string Wave = Folder + "Wave";
    public const string Coin = Folder + "Coin";
    public const string StoneArmor = Folder + "M512Armor";

    public static void Register(ResourceRegistry resources)
    {
        // Must come before the projectile, whose callback captures this template as its endObject.
        var end = Look(resources, ProjectileEnd, "effect_burst", 64, Color.FromBytes(255, 190, 90), 0.4f);
        Add(resources, Projectile, root =>
        {
            Sprite(root, "effect_projectile", 30, Color.FromBytes(255, 140, 60));
            // delayDmg stays false, so this hit does not time itself; it waits for a call to
            // Attack.
            root.AddComponent<SC_GiveDmg>();
            var flight = root.AddComponent<SC_Projectile>();
            flight.spd = 0.35f;
            flight.endObject = end;
        });
        Add(resources, DelayedStrike, root => Strike(root, "effect_strike", Color.FromBytes(250, 240, 120), 0.4f));
        var bolt = Add(resources, AirStrikeBolt, root => Strike(root, "effect_air_bolt", Color.FromBytes(170, 230, 255), 0.2f));
        // The volley root gets no sprite and no SC_GiveDmg of its own; looks and hits come from
        // the bolt template.
        Add(resources, AirStrike, root => root.AddComponent<SC_AirStrike>().pref_airStrike = bolt);
        var blade = Add(resources, FireCutterBlade, root => Strike(root, "effect_fire_blade", Color.FromBytes(255, 110, 60), 0.2f));
        Add(resources, FireCutter, root => root.AddComponent<SC_FireCutter>().pref_fireCutter = blade);
        Look(resources, Dust, "effect_dust", 50, Color.FromBytes(200, 180, 150), 0.5f);
        Look(resources, TargetHit, "effect_hit", 70, Color.FromBytes(255, 230, 160), 0.5f);
        Look(resources, Wave, "effect_wave", 120, Color.FromBytes(180, 160, 120), 0.6f);
        Look(resources, Coin, "effect_coin", 24, Color.FromBytes(255, 215, 60), 0.8f);
        // Unlike the plain looks, the armor gets no SC_SelfDestroy here, so no lifetime is set for
        // it.
        Add(resources, StoneArmor, root =>
        {
            Sprite(root, "effect_stone_armor", 90, Color.FromBytes(150, 140, 130));
            root.AddComponent<SC_M512_Armor>();
        });
    }

    /// <summary>A strike that hits by itself after <paramref name="delay"/> and then goes.</summary>
    private static void Strike(SceneObject root, string sprite, Color tint, float delay)
    {
        Sprite(root, sprite, 48, tint);
        var hit = root.AddComponent<SC_GiveDmg>();
        hit.delayDmg = true;
        hit.delay = delay;
        // The extra 0.3 s keeps the object alive past its hit: with a delay of 0.4 it goes at 0.7.
        // Removed earlier, SC_GiveDmg would release its pending hit without dealing it.
        root.AddComponent<SC_SelfDestroy>().delayMax = delay + 0.3f;
    }

    /// <summary>A plain effect look that removes itself after <paramref name="life"/> seconds.</summary>
    private static Template Look(ResourceRegistry resources, string path, string sprite, int size, Color tint, float life) =>
        Add(resources, path, root =>
        {
            Sprite(root, sprite, size, tint);
            root.AddComponent<SC_SelfDestroy>().delayMax = life;
        });

    private static void Sprite(SceneObject root, string name, int size, Color tint)
    {
        var s = WidgetKit.Box(root.Transform, "Look", name, 0, 0, size, size, tint, 40);
        s.Type = SpriteType.Simple;
    }

    /// <summary>
    /// For a path that already exists, build is ignored and the existing template returned, so
    /// Register can be called again and a template registered earlier under the same path wins.
    /// </summary>
    private static Template Add(ResourceRegistry resources, string path, Action<SceneObject> build) =>
        resources.Exists(path) ? resources.Load(path)! : resources.Register(path, build);
}
