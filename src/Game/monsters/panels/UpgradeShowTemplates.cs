using System.Numerics;
using Engine.Ui;
using Engine.Ui.Tweens;
using Game.Ui;

namespace Game.Monsters;

/// <summary>
/// The looks of the upgrade's result show: a used material's place that grows in, holds and fades
/// away by itself, and the upgrade effect, whose fade ends by telling the menu the outcome.
/// </summary>
public static class UpgradeShowTemplates
{
    public const float EffectSeconds = 1.2f;
    public const float MaterialStaySeconds = 1.6f;
    public static readonly Vector3 MaterialPosition = new(0f, 55f, -5f);

    public static Template UsedMaterial() => new("Prefab_Evolution", root =>
    {
        root.Transform.LocalPosition = MaterialPosition;
        var picture = WidgetKit.Box(root.Transform, "Sprite", MonsterIconTemplates.PlateSprite, 0f, 0f, 80, 80, Color.White, 9);
        var grow = root.AddComponent<TweenScale>();
        (grow.From, grow.To, grow.Duration) = (Vector3.Zero, Vector3.One, 0.2f);
        var fade = picture.AddComponent<TweenAlpha>();
        (fade.From, fade.To, fade.Duration, fade.Delay) = (1f, 0f, 0.4f, MaterialStaySeconds);
        fade.Finished += _ => root.World.Destroy(root);
    });

    public static Template Effect() => new("pref_evolutionEffect", root =>
    {
        var ring = WidgetKit.Box(root.Transform, "Ring", "effect_upgrade", 0f, 0f, 220, 220, Color.FromBytes(255, 230, 140, 220), 12);
        var swell = ring.AddComponent<TweenScale>();
        (swell.From, swell.To, swell.Duration) = (new Vector3(0.3f, 0.3f, 1f), new Vector3(1.4f, 1.4f, 1f), EffectSeconds);
        var fade = ring.AddComponent<TweenAlpha>();
        (fade.From, fade.To, fade.Duration) = (1f, 0f, EffectSeconds);
        fade.Finished += _ =>
        {
            if (SC_MenuMain.Find() is { MMon: SC_MenuMonster menu } && menu != null)
            {
                menu.EvolutionComplate();
            }

            root.World.Destroy(root);
        };
    });
}
