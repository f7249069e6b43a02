using System.Numerics;
using Engine.Ui;
using Engine.Ui.Tweens;
using Game.Ui;

namespace Game.Monsters;

/// <summary>
/// The looks of the stone results: the glow that flies from an offered stone into the upgraded
/// one, the burst where a stone breaks (it fades and takes itself away), and a dismantled stone's
/// flying piece and "+N" counter.
/// </summary>
public static class StoneEffectTemplates
{
    public const float BurstSeconds = 0.6f;
    public const string PieceSpriteName = "Sprite";
    public const string CounterLabelName = "Label";

    /// <summary>Effects draw above the storage tiles and slots they start from.</summary>
    public const int EffectDepth = 20;

    public static Template UpgradeFlight() => new("Prefab_Effect_Elemtalstone_Upgrade", root =>
    {
        Above(root);
        WidgetKit.Box(root.Transform, "Glow", "effect_stone_flight", 0f, 0f, 56, 56, Color.FromBytes(140, 220, 255, 230), 12);
    });

    public static Template Burst() => new("pref_ElementalStone_Disassemble_Effect", root =>
    {
        Above(root);
        var ring = WidgetKit.Box(root.Transform, "Burst", "effect_stone_burst", 0f, 0f, 120, 120, Color.FromBytes(255, 240, 180, 230), 13);
        var swell = ring.AddComponent<TweenScale>();
        (swell.From, swell.To, swell.Duration) = (new Vector3(0.4f, 0.4f, 1f), new Vector3(1.5f, 1.5f, 1f), BurstSeconds);
        var fade = ring.AddComponent<TweenAlpha>();
        (fade.From, fade.To, fade.Duration) = (1f, 0f, BurstSeconds);
        fade.Finished += _ => root.World.Destroy(root);
    });

    public static Template Piece() => Flying("pref_ElemetalStone_Piece", 40);

    public static Template Counter() => Flying("pref_ElemetalStone_CounterLabel", 40);

    // One shape for both: a sprite and a label, either of which the dismantling hides.
    private static Template Flying(string name, int size) => new(name, root =>
    {
        Above(root);
        var item = root.AddComponent<QB_DisassembleItem>();
        item.spr = WidgetKit.Box(root.Transform, PieceSpriteName, "equipment_piece_3", 0f, 0f, size, size, Color.White, 14);
        item.label = WidgetKit.Label(root.Transform, CounterLabelName, string.Empty, 0f, 0f, 20, Pivot.Center, 15);
        item.spr.Alpha = 0f;
        item.label.Alpha = 0f;
    });

    private static void Above(SceneObject root)
    {
        var panel = root.AddComponent<Panel>();
        panel.Depth = EffectDepth;
        panel.SortingOrder = WaitingRoomScreens.SortingOrder;
    }
}
