using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Battle;

namespace Game.Monsters;

/// <summary>Builds one main-screen place: the clip holder with the picture, the empty-panel labels, the name plate, the shadow and the press area.</summary>
public static class MonsterMainMenuTemplate
{
    public static MonsterMainMenu Build(Transform parent, int sequence, float x, float y)
    {
        var root = WidgetKit.Child(parent, "MonsterMainMenu_" + sequence, x, y);
        var view = root.AddComponent<MonsterMainMenu>();
        view.sequence = sequence;

        var holder = WidgetKit.Child(root.Transform, "Anim");
        view.anim = holder.AddComponent<Animation>();
        foreach (var name in MonsterMainMenu.Clips)
        {
            if (ClipLibrary.Load(name) is { } clip)
            {
                view.anim.AddClip(clip, name);
            }
        }

        view.sprite = WidgetKit.Box(holder.Transform, "Sprite_Monster", SC_MonsterIcon.NullSprite, 0f, 0f, MonsterPictures.Size, MonsterPictures.Size, new Color(1f, 1f, 1f, 0f), 2);
        // The empty panel's caption and its shadow, wrapped inside the panel's face on its plain middle,
        // between the face's lit top and its shaded foot.
        var caption = WidgetKit.Block(root.Transform, "Label_Click_To_Set_Team_Up", string.Empty, 0f, MonsterMainMenu.EMPTY_PANEL_Y - 16f, MonsterMainMenu.EMPTY_PANEL_WIDTH - 16, 44, 16, 4);
        // Apart enough that the shadow's first line stays off the upper's second.
        caption.SpacingY = 3f;
        view.Label_Click_To_Set_Team_Up = caption;
        view.Label_Click_To_Set_Team_Un = WidgetKit.CaptionShadow(caption, "Label_Click_To_Set_Team_Un");

        var plate = WidgetKit.Child(root.Transform, "NamePanel", 0f, -30f);
        WidgetKit.Box(plate.Transform, "Sprite_NamePanel", WidgetKit.PanelSprite, 0f, 0f, 150, 46, Color.FromBytes(20, 24, 40, 200), 3);
        view.elemental = WidgetKit.Box(plate.Transform, "Sprite_Elemental", "null_monster", -60f, 0f, 24, 24, Color.White, 4);
        view.nameInfo = WidgetKit.Label(plate.Transform, "Label_Name", string.Empty, 8f, 9f, 15, depth: 5);
        view.level = WidgetKit.Label(plate.Transform, "Label_Level", string.Empty, -10f, -11f, 14, depth: 5);
        view.transcendence = WidgetKit.Label(plate.Transform, "Label_Transcendence", string.Empty, 40f, -11f, 14, depth: 5);
        plate.SetActive(false);
        view.namePanel = plate;

        // The fighters' round ground shadow: an empty place's panel stands on it too.
        var shadow = WidgetKit.Box(root.Transform, "Sprite_Shadow", FighterSlotTemplate.ShadowSprite, 0f, 0f, 120, MonsterShadow.ShadowHeight, new Color(0f, 0f, 0f, 0.35f), 1);
        shadow.Type = SpriteType.Simple;
        var shade = root.AddComponent<MonsterShadow>();
        shade.monsterMM = view;
        shade.shadow = shadow;
        shade.sprite = view.sprite;
        shade.anchor = holder.Transform;
        view.monsterShadow = shade;

        var press = WidgetKit.Box(root.Transform, "Obj_SelectMonster_" + sequence, "bg_touch_12", 0f, 70f, 120, 190, new Color(1f, 1f, 1f, 0.01f), 6);
        BoxCollider.AddTo(press);
        press.AddComponent<Button>().Clicked += _ => view.ChangeButton();
        view.selectObject = press.GameObject;
        return view;
    }
}
