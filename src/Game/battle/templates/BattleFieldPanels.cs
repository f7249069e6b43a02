/*
 * Creates the layers of the battle field as sibling panels and stores those needed later on the
 * battle controller. It must run before the fighter slots and the interface are built, since
 * BattleFieldTemplate.Build passes them objectPannel and GUIPanel from here. The sorting orders,
 * from -1 for the field to 4 for the fades, decide what covers what.
 */
using Engine.Ui;

namespace Game.Battle;

/// <summary>The field's panels: the ground, the fighters, the effects, the interface, the floating labels and the fades.</summary>
public static class BattleFieldPanels
{
    public const string GroundSprite = "bg_battle_ground";
    public const string FadeSprite = "bg_fade";

    public static void Build(Transform root, SC_BattleMain battle)
    {
        var field = BattleFieldTemplate.PanelObject(root, "Field Panel", BattleFieldTemplate.FieldSortingOrder);
        WidgetKit.Box(field.Transform, "Ground", GroundSprite, 0, -130, 2400, 340, Color.FromBytes(70, 96, 62), 0);
        WidgetKit.Box(field.Transform, "Sky", GroundSprite + "_sky", 0, 170, 2400, 300, Color.FromBytes(60, 84, 120), 0);

        battle.objectPannel = BattleFieldTemplate.PanelObject(root, BattleFieldTemplate.ObjectPanelName, BattleFieldTemplate.ObjectSortingOrder).Transform;
        battle.effectPannel = BattleFieldTemplate.PanelObject(root, BattleFieldTemplate.EffectPanelName, BattleFieldTemplate.EffectSortingOrder).Transform;
        battle.GUIPanel = BattleFieldTemplate.PanelObject(root, BattleFieldTemplate.GuiPanelName, BattleFieldTemplate.GuiSortingOrder);
        // Sorted one above the interface (3 against 2), so floating labels are drawn over its
        // widgets.
        battle.effectTextPannel = BattleFieldTemplate.PanelObject(root, BattleFieldTemplate.EffectTextPanelName, BattleFieldTemplate.EffectTextSortingOrder).Transform;

        var fades = BattleFieldTemplate.PanelObject(root, BattleFieldTemplate.FadePanelName, BattleFieldTemplate.FadeSortingOrder);
        // Both fades start with alpha 0, black behind and white in front, so they stay invisible
        // until their alpha is raised.
        battle.backFade = WidgetKit.Box(fades.Transform, "Back Fade", FadeSprite, 0, 0, 2400, 700, new Color(0, 0, 0, 0), 0);
        battle.frontFade = WidgetKit.Box(fades.Transform, "Front Fade", FadeSprite, 0, 0, 2400, 700, new Color(1, 1, 1, 0), 1);
    }
}
