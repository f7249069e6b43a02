/*
 * Describes the repeated pieces of the travel menu as templates, each pairing a name with a
 * function that builds the widgets under a given root. That function adds a component to the root
 * and stores the labels and sprites in its fields, so code filling a list can set them without
 * searching by name. Templates whose copies answer presses also take the menu and pass it to that
 * component. The friend slot nests a copy of the monster icon.
 */
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Adventure;

/// <summary>The templates the travel menu fills its lists from: stage rows, icons, assist slots and story entries.</summary>
internal static class TravelTemplates
{
    /// <summary>
    /// A row of 380 fits the 400-unit stage list, and so does its selection frame, which is 6
    /// wider.
    /// </summary>
    public const int RowWidth = 380;
    public const int RowHeight = 46;
    /// <summary>
    /// Distance from one row to the next. It must stay above RowHeight + 6 = 52, the height of the
    /// selection frame, or the frames of neighbouring rows would overlap.
    /// </summary>
    public const float RowStep = 53f;

    /// <summary>
    /// Open and locked rows share one layout and the same tag fields, so both can be filled by the
    /// same code. They differ in background, name colour, the lock label and whether they can be
    /// pressed.
    /// </summary>
    public static Template StageRow(SC_MenuTravel menu, bool open) => new(open ? "Stage Row" : "Stage Row Locked", root =>
    {
        // No index is set here; the row's number has to be given to each copy when it is filled.
        root.AddComponent<Indexer>();
        var tag = root.AddComponent<StageMenuTag>();
        tag.menu = menu;
        var bg = TravelKit.Box(root.Transform, "Sprite_Row", 0f, 0f, RowWidth, RowHeight, open ? TravelKit.Row : TravelKit.Locked, 3);
        tag.stageName = TravelKit.Label(root.Transform, "Label_Name", string.Empty, -175f, 8f, 16, 6, Pivot.Left);
        tag.stageInfo = TravelKit.Label(root.Transform, "Label_Cost", string.Empty, 150f, 0f, 16, 6);
        tag.Sprite_cunsumeImg = TravelKit.Box(root.Transform, "Sprite_Cost", 120f, 0f, 22, 22, Color.FromBytes(120, 200, 255), 5);
        var clear = TravelKit.Child(root.Transform, "Clear", 60f, 0f);
        var cleared = TravelKit.Label(clear.Transform, "Label_Clear", string.Empty, 0f, 0f, 14, 7);
        Game.Text.TableCaptions.On(root).Follow(cleared, td => td.STAGE_CLEARED);
        tag.Obj_ClearRewardLabel = cleared.GameObject;
        // The cleared mark, selection frame, timer and boss mark all start hidden, so a new row
        // shows only its name, cost and cost sprite until its state is applied.
        tag.Obj_ClearRewardLabel.SetActive(false);
        // Being 6 units larger than the row and one depth behind it, the frame shows as a border 3
        // units wide.
        var select = TravelKit.Box(root.Transform, "Select", 0f, 0f, RowWidth + 6, RowHeight + 6, Color.FromBytes(255, 220, 90), 2);
        tag.select = select.GameObject;
        tag.select.SetActive(false);
        tag.Label_Timer = TravelKit.Label(root.Transform, "Label_Timer", string.Empty, -60f, -10f, 12, 7);
        tag.Label_Timer.GameObject.SetActive(false);
        var boss = TravelKit.Label(root.Transform, "Label_Reward", string.Empty, 180f, 16f, 12, 7);
        Game.Text.TableCaptions.On(root).Follow(boss, td => td.STAGE_BOSS);
        // Despite the field's name, this object holds the boss caption, not a count.
        tag.Label_Reward_Count = boss.GameObject;
        tag.Label_Reward_Count.SetActive(false);
        // A locked row gets no collider and no button, so it can't be pressed.
        if (!open)
        {
            TravelKit.Label(root.Transform, "Label_Lock", TD.Ins.LOCKED, 60f, -12f, 12, 7).Color = Color.FromBytes(170, 170, 180);
            tag.stageName.Color = Color.FromBytes(140, 140, 150);
        }
        else
        {
            BoxCollider.AddTo(bg);
            var button = bg.AddComponent<Button>();
            // The click lands on the background box, but the root is passed on because the Indexer
            // and the tag sit there.
            button.Clicked += _ => tag.PressStage(root);
        }
    });

    public static Template MonsterIcon() => new("Monster Icon", root =>
    {
        var icon = root.AddComponent<TravelMonsterIcon>();
        icon.background = TravelKit.Box(root.Transform, "Sprite_Back", 0f, 0f, 72, 72, TravelMonsterIcon.plainColor, 3);
        icon.picture = WidgetKit.Child(root.Transform, "Sprite_Monster", 0f, 8f).AddComponent<Sprite>();
        (icon.picture.Width, icon.picture.Height, icon.picture.Depth) = (52, 52, 4);
        // Hidden until there is a picture to show; meanwhile the plain background and the caption
        // stand in for the monster.
        icon.picture.GameObject.SetActive(false);
        icon.caption = TravelKit.Block(root.Transform, "Label_Name", string.Empty, 0f, -26f, 70, 18, 12, 6);
    });

    /// <summary>
    /// There is no separate picture: the caption block, 68 by 64, covers nearly the whole 72-unit
    /// box, so the item is shown by its name on a coloured ground.
    /// </summary>
    public static Template ItemIcon() => new("Item Icon", root =>
    {
        var icon = root.AddComponent<TravelItemIcon>();
        icon.icon = TravelKit.Box(root.Transform, "Sprite_Item", 0f, 0f, 72, 72, Color.FromBytes(150, 120, 70), 3);
        icon.caption = TravelKit.Block(root.Transform, "Label_Name", string.Empty, 0f, 0f, 68, 64, 13, 6);
    });

    public static Template ElementIcon() => new("Element Icon", root =>
    {
        var icon = root.AddComponent<TravelElementIcon>();
        // Untinted, so the mark keeps its element's colours.
        icon.icon = TravelKit.Box(root.Transform, "Sprite_Element", 0f, 0f, 44, 44, Color.White, 3);
    });

    public static Template FriendSlot(SC_MenuTravel menu) => new("Friend Slot", root =>
    {
        var slot = root.AddComponent<TravelFriendMonster>();
        slot.menu = menu;
        TravelKit.Box(root.Transform, "Sprite_Slot", 0f, 0f, 560, 84, TravelKit.Row, 3);
        slot.friendName = TravelKit.Label(root.Transform, "Label_Friend", string.Empty, -60f, 0f, 18, 6, Pivot.Left);
        // The icon is a full copy of the monster template, so a change to that template also
        // changes the friend slots.
        var iconObject = MonsterIcon().Instantiate(root.Transform);
        iconObject.Transform.LocalPosition = new System.Numerics.Vector3(-230f, 0f, 0f);
        slot.monsterIcon = iconObject.GetComponent<TravelMonsterIcon>();
        var press = TravelKit.Child(iconObject.Transform, "Press");
        press.AddComponent<Indexer>();
        var area = press.AddComponent<BoxCollider>();
        // The press object has no sprite to take a size from, so the area is set by hand to the
        // icon's 72 by 72. Only the icon reacts, not the rest of the slot; keep both sizes equal.
        area.Size = new System.Numerics.Vector2(72f, 72f);
        press.AddComponent<Button>().Clicked += _ => slot.Press();
        slot.pressTarget = press;
    });

    public static Template StoryEntry(SC_MenuTravel menu) => new("Story Entry", root =>
    {
        root.AddComponent<Indexer>();
        var tag = root.AddComponent<SC_ScenarioTag>();
        tag.menu = menu;
        var bg = TravelKit.Box(root.Transform, "Sprite_Entry", 0f, 0f, 420, 52, TravelKit.Row, 3);
        tag.numberLabel = TravelKit.Label(root.Transform, "Label_Number", string.Empty, -185f, 0f, 20, 6);
        tag.titleLabel = TravelKit.Label(root.Transform, "Label_Title", string.Empty, -150f, 0f, 17, 6, Pivot.Left);
        // The new mark and the selection frame are left active, unlike the marks of a stage row,
        // so each copy shows both until they are switched off.
        tag.newMark = TravelKit.Label(root.Transform, "Label_New", "NEW", 180f, 0f, 14, 7).GameObject;
        tag.selected = TravelKit.Box(root.Transform, "Select", 0f, 0f, 426, 58, Color.FromBytes(255, 220, 90), 2).GameObject;
        BoxCollider.AddTo(bg);
        bg.AddComponent<Button>().Clicked += _ => tag.Press();
    });
}
