using System.Numerics;
using Engine.Animation;
using Engine.Ui;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Battle;

/// <summary>The floating labels of the battle: damage and heal numbers, buff names, buff icons and the combo label.</summary>
public static class BattleLabelTemplates
{
    public const string MissText = "MISS";
    public const string CriticalText = "CRITICAL";

    public static readonly Color DamageColour = Color.White;

    /// <summary>The distance between two buff icons' places.</summary>
    public const int BuffSlot = 20;
    public static readonly Color HealColour = Color.FromBytes(120, 255, 120);

    public static Template DmgLabel() => new("prefabDmgLabel", root => BuildNumber(root, DamageColour));

    public static Template HealLabel() => new("prefabHealLabel", root => BuildNumber(root, HealColour));

    public static Template BuffName() => new("prefabBuffName", BuildBuffName);

    // The number pops through the label clip on an inner holder, so the chain's own scale steps
    // on the root are kept.
    private static void BuildNumber(SceneObject root, Color colour)
    {
        var number = root.AddComponent<SC_DmgLabel>();
        var pop = WidgetKit.Child(root.Transform, "Pop");
        var anim = pop.AddComponent<EngineAnimation>();
        anim.PlayAutomatically = false;
        if (ClipLibrary.Load(SC_DmgLabel.ClipName) is { } clip)
        {
            anim.AddClip(clip, SC_DmgLabel.ClipName);
        }

        number.anim = anim;
        number.label = WidgetKit.Label(pop.Transform, "Label", string.Empty, 0, 0, 30, Pivot.Center, 70);
        number.label.Color = colour;
        number.label.OutlineColor = WidgetKit.Outline;
        var miss = WidgetKit.Label(pop.Transform, "Miss", MissText, 0, 26, 18, Pivot.Center, 71);
        miss.Color = Color.FromBytes(200, 200, 200);
        number.miss = miss.GameObject;
        number.miss.SetActive(false);
        var critical = WidgetKit.Label(pop.Transform, "Critical", CriticalText, 0, 28, 20, Pivot.Center, 71);
        critical.Color = Color.FromBytes(255, 210, 60);
        critical.OutlineColor = WidgetKit.Outline;
        number.critical = critical.GameObject;
        number.critical.SetActive(false);
        number.alphaTarget = new List<Widget> { number.label, miss, critical };
    }

    private static void BuildBuffName(SceneObject root)
    {
        var name = root.AddComponent<SC_BuffName>();
        name.label = WidgetKit.Label(root.Transform, "Label", string.Empty, 0, 0, 20, Pivot.Center, 65);
        name.label.OutlineColor = WidgetKit.Outline;
    }

    /// <summary>A buff icon: its picture, the count of turns left and the arrival timer.</summary>
    public static void BuildBuffIcon(SceneObject root)
    {
        var timer = root.AddComponent<SC_BuffIcon>();
        var icon = WidgetKit.Child(root.Transform, "Icon").AddComponent<Sprite>();
        icon.Atlas = Atlas.Load(MonsterStateTemplate.AtlasPath);
        icon.Type = SpriteType.Simple;
        // The icons settle 20 units apart, so each is as large as its slot.
        icon.Width = icon.Height = BuffSlot;
        // Above the status widget's mana pips, whose row the icons' lower edge shares: a pip drawn over the
        // count of turns left hid it.
        icon.Depth = 37;
        timer.sprite = icon;
        timer.label = WidgetKit.Label(root.Transform, "Count", string.Empty, 5, -5, 10, Pivot.Center, 38);
        timer.label.OutlineColor = WidgetKit.Outline;
    }

    /// <summary>The combo label; its own mark is set, so the element's gradient and the combo text show.</summary>
    public static void BuildComboLabel(SceneObject root)
    {
        var combo = root.AddComponent<QB_Combo_Ctrl>();
        combo.Element_Mark = QB_Combo_Ctrl.ELEMENTAL_TYPE.FIRE;
        combo.Label_Combo = WidgetKit.Label(root.Transform, "Label", string.Empty, 0, 120, 28, Pivot.Center, 66);
        combo.Label_Combo.OutlineColor = WidgetKit.Outline;
        combo.Label_Combo.Transform.LocalPosition = new Vector3(0, 120, 0);
    }
}
