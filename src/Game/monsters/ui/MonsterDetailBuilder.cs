using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;
using Engine.Ui.Scroll;

namespace Game.Monsters;

/// <summary>
/// The panels that open over the monster side: the detail panel with its two-column stat
/// breakdown, and the skill tooltip beside the pressed skill icon. Both sort above the side's
/// portrait figure.
/// </summary>
internal static class MonsterDetailBuilder
{
    public const int SortingOrder = WaitingRoomScreens.SortingOrder + 1;
    public const int TextSize = 14;
    public const float DetailX = 325f;

    /// <summary>The panel's height on the screen, level with the side it opens beside.</summary>
    public const float DetailY = -45f;

    public const float FrameHeight = 440f;

    /// <summary>The close button in the frame's top right corner.</summary>
    public const float CloseY = 198f;

    public const int CloseHeight = 32;

    /// <summary>
    /// The columns' window in the panel: from under the frame's top edge down to the bottom menu bar's
    /// top (the frame reaches under the bar), so a breakdown without stones is read whole; the stones'
    /// effects make it longer, and it scrolls.
    /// </summary>
    public const float ClipTop = (FrameHeight / 2f) - 16f;

    public const float ClipBottom = WaitingRoomBottomBars.BarTop - DetailY + 4f;

    public static readonly Vector2 ClipCentre = new(0f, (ClipTop + ClipBottom) / 2f);

    public static readonly Vector2 ClipSize = new(290f, ClipTop - ClipBottom);

    /// <summary>The first line's top, a little under the window's.</summary>
    public const float ColumnTop = ClipTop - 8f;

    public static void Build(Transform side, SC_MenuMonster menu)
    {
        // Beside the side rather than over it, so the level-up's gauge stays in view.
        var panel = MonsterMenuKit.Panel(side, "MonsterInfoPanel", 8, DetailX, DetailY);
        panel.SortingOrder = SortingOrder;
        var frame = MonsterMenuKit.Box(panel.Transform, "Sprite_Info", 0f, 0f, 300, (int)FrameHeight, MonsterMenuKit.Frame, 0);
        BoxCollider.AddTo(frame);
        MonsterMenuKit.Button(panel.Transform, "Button_CloseInfo", "Label", "X", 128f, CloseY, 36, CloseHeight, WidgetKit.Warn, _ => menu.CloseInformation(), depth: 4, size: 16);

        var clip = MonsterMenuKit.Panel(panel.Transform, "MonsterInfomationPanel", 9);
        clip.SortingOrder = SortingOrder;
        clip.Clipping = true;
        clip.SetClipRegion(ClipCentre, ClipSize);
        clip.AddComponent<ScrollView>().Movement = ScrollMovement.Vertical;
        menu.MonsterInfomationPanel = clip;

        var names = MonsterMenuKit.Label(clip.Transform, "monsterInfo", string.Empty, -135f, ColumnTop, TextSize, depth: 2, pivot: Pivot.TopLeft);
        names.Overflow = Overflow.ResizeHeight;
        // As wide as the window: the stones' long effect lines wrap less.
        names.Width = 270;
        names.Alignment = TextAlignment.Left;
        var values = MonsterMenuKit.Label(clip.Transform, "monsterInfo_stat", string.Empty, 135f, ColumnTop, TextSize, depth: 2, pivot: Pivot.TopRight);
        values.Alignment = TextAlignment.Right;

        // The values start at the names' STR line, two lines below the heading.
        values.Text = "0";
        var one = values.PrintedSize.Y;
        values.Text = "0\n0";
        values.Transform.LocalPosition = new Vector3(135f, ColumnTop - (2f * (values.PrintedSize.Y - one)), 0f);
        values.Text = string.Empty;

        // A drag anywhere on the columns scrolls them; the area stops under the close button, which the window's top reaches beside.
        var top = CloseY - (CloseHeight / 2f);
        var drag = MonsterMenuKit.Box(clip.Transform, "Drag", ClipCentre.X, (top + ClipBottom) / 2f, (int)ClipSize.X, (int)(top - ClipBottom), Color.Clear, 1);
        BoxCollider.AddTo(drag);
        menu.monsterInfo = names;
        menu.monsterInfo_stat = values;
        panel.GameObject.SetActive(false);
        menu.monsterInfoPannel = panel.GameObject;
    }

    /// <summary>The tooltip under the skill slots' holder, placed beside the pressed slot; a press anywhere else closes it.</summary>
    public static void BuildSkillTooltip(Transform holder, SC_MenuMonster menu)
    {
        var closer = MonsterMenuKit.Panel(holder, "SkillClosePanel", 10);
        closer.SortingOrder = SortingOrder;
        // A light dim: the tooltip is a small dialog over the menu, closed by a tap anywhere.
        var shade = MonsterMenuKit.Box(closer.Transform, "Block", 0f, 0f, 2400, 1400, Color.Black with { A = 0.3f }, 0);
        BoxCollider.AddTo(shade);
        shade.AddComponent<Button>().Clicked += _ => menu.SkillInfoClose();
        closer.GameObject.SetActive(false);
        menu.skillClosePanel = closer.GameObject;

        var tip = MonsterMenuKit.Panel(holder, "SkillPanel", 11);
        tip.SortingOrder = SortingOrder;
        var region = SC_MenuMonster.SkillInfoClipCentre + SC_MenuMonster.SkillInfoClipOffset + new Vector2(SC_MenuMonster.SkillInfoPanelPosition.X, SC_MenuMonster.SkillInfoPanelPosition.Y);
        var back = MonsterMenuKit.Box(tip.Transform, "Background", region.X, region.Y, 410, 212, Color.FromBytes(28, 32, 50, 245), 0);
        BoxCollider.AddTo(back);

        var scroll = MonsterMenuKit.Panel(tip.Transform, "SkillInfoPanel", 12);
        scroll.SortingOrder = SortingOrder;
        scroll.Clipping = true;
        scroll.Transform.LocalPosition = SC_MenuMonster.SkillInfoPanelPosition;
        scroll.ClipOffset = SC_MenuMonster.SkillInfoClipOffset;
        scroll.SetClipRegion(SC_MenuMonster.SkillInfoClipCentre, SC_MenuMonster.SkillInfoClipSize);
        scroll.AddComponent<ScrollView>().Movement = ScrollMovement.Vertical;
        var inner = SC_MenuMonster.SkillInfoClipCentre + SC_MenuMonster.SkillInfoClipOffset;
        var left = inner.X - (SC_MenuMonster.SkillInfoClipSize.X / 2f) + 12f;
        var top = inner.Y + (SC_MenuMonster.SkillInfoClipSize.Y / 2f) - 10f;
        menu.skillInfoName = MonsterMenuKit.Label(scroll.Transform, "SkillInfoName", string.Empty, left, top, 18, depth: 2, pivot: Pivot.TopLeft);
        var text = MonsterMenuKit.Label(scroll.Transform, "SkillInfoLable", string.Empty, left, top - 30f, 15, depth: 2, pivot: Pivot.TopLeft);
        text.Overflow = Overflow.ResizeHeight;
        text.Width = (int)SC_MenuMonster.SkillInfoClipSize.X - 24;
        text.Alignment = TextAlignment.Left;
        BoxCollider.AddTo(text);
        menu.skillInfoLable = text;
        menu.skillInfoPanel = scroll.GameObject;
        tip.GameObject.SetActive(false);
        menu.skillPanel = tip.GameObject;
    }
}
