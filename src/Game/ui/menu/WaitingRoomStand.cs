/*
 * Builds the waiting room's backdrop, figures, name plate and touch area under a given root and
 * hands them to the main menu object through its fields. The backdrop gets its own panel below the
 * adventure field; the rest goes on a front panel. Build makes the holders first, since the
 * monsters and the name plate are parented to one of them and vanish when it is switched off.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Ui;

/// <summary>The stand: background layers, the tamer holder, the standing monsters and the touch areas.</summary>
internal static class WaitingRoomStand
{
    public const int SortingOrder = 1;

    /// <summary>The backdrop lies under the adventure field, which lies under the figures.</summary>
    public const int BackgroundSortingOrder = FieldTemplates.SortingOrder - 10;

    public static void Build(SceneObject root, SC_MenuMain mm)
    {
        var back = Pref_WaitingRoom.PanelObject(root, "Panel - Background", BackgroundSortingOrder);
        var sky = WidgetKit.Box(back.Transform, "Sprite_Sky", BackgroundPictureFamily.WaitingRoomSky, 0f, 80f, 2400, 460, Color.FromBytes(70, 100, 150), 0);
        sky.Type = SpriteType.Simple;
        mm.Panel_Background = new SceneObject?[] { sky.GameObject };

        var front = Pref_WaitingRoom.PanelObject(root, "Panel - MainFrame Front", SortingOrder);
        var hidden = new SceneObject?[4];
        for (var i = 0; i < 3; i++)
        {
            hidden[i] = WidgetKit.Child(front.Transform, "ActiveFalse_" + i);
        }

        var tamers = WidgetKit.Child(front.Transform, "Characters");
        hidden[3] = tamers;
        // A fresh array replaces whatever the field held. WaitingRoomTopBar.Build appends its
        // panel to this same field, so it has to run after this method or its bar would drop out
        // of the list.
        mm.Battle_ActiveFalse_Obj_ = hidden;
        mm.Pref_Character = Game.Shop.TamerTemplates.ForEverySet();
        mm.Main_Character_Scale = new Vector3(0.8f, 0.8f, 1f);

        // The stand monsters and the name plate go with the waiting room while a stage is played.
        var monsters = WidgetKit.Child(hidden[0]!.Transform, "Stand Monsters");
        mm.standMonsters = new IMainStandMonster?[Config.BATTLE_TEAM_MONSTER_COUNT];
        for (var i = 0; i < mm.standMonsters.Length; i++)
        {
            // Neighbours stand 130 apart and odd ones 30 higher: index 0 lands at (-40, -190), 1
            // at (90, -160), 2 at (220, -190).
            mm.standMonsters[i] = Game.Monsters.MonsterMainMenuTemplate.Build(monsters.Transform, i, -40f + (i * 130f), -190f + ((i % 2) * 30f));
        }

        var press = WidgetKit.Box(front.Transform, "Obj_PressCharacterChange", "bg_touch_12", -314f, -110f, 120, 200, new Color(1f, 1f, 1f, 0.01f), 10);
        BoxCollider.AddTo(press);
        press.AddComponent<Button>().Clicked += _ => mm.AvataMenuChange();
        mm.Obj_PressCharacterChange = press.GameObject;
        mm.uiNickname = WidgetKit.Label(hidden[0]!.Transform, "Label_Nickname", string.Empty, -314f, 10f, 20);
        mm.Tutorial = WidgetKit.Child(front.Transform, "Tutorial");
    }
}
