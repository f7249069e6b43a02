using System.Globalization;
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Monsters;

/// <summary>
/// The sell box that takes the side's place in sell mode: a row of monster slots and a row of
/// stone slots (its first and second children, each slot named by its place), the total, the
/// Sell button and one auto-fill button per grade.
/// </summary>
internal static class MonsterSellBoxBuilder
{
    public const int Columns = 5;
    public const float SlotScale = 0.6f;
    public const float SlotStep = 56f;
    public const int AutofillGrades = 6;

    public static void Build(Transform parent, SC_MenuMonster menu)
    {
        var box = MonsterMenuKit.Panel(parent, "SellBox", 8, MonsterSideBuilder.SideX, 0f);
        menu.Obj_SellBox = box.GameObject;
        var world = parent.GameObject.World;
        Row(box.Transform, "SellMonsterSlots", MonsterIconTemplates.MonsterIcon(world), menu);
        Row(box.Transform, "SellStoneSlots", MonsterIconTemplates.ItemIcon(world), menu);
        MonsterMenuKit.Box(box.Transform, "SellBoxBack", 0f, -20f, 300, 460, MonsterMenuKit.Frame, 0);
        menu.Label_SellCost = MonsterMenuKit.Label(box.Transform, "Label_SellCost", "0", 0f, -120f, 22, depth: 6);
        MonsterMenuKit.Label(box.Transform, "SellCostGold", "G", 90f, -120f, 18, depth: 6).Color = Color.FromBytes(255, 255, 85);
        MonsterMenuKit.Button(box.Transform, "Button_Sell", "Button_Item_Sell", "Sell", 0f, -170f, 160, 40, WidgetKit.Primary, _ => menu.Sell(), depth: 6, size: 18);
        for (var g = 1; g <= AutofillGrades; g++)
        {
            var grade = g;
            var text = "★" + g.ToString(CultureInfo.InvariantCulture);
            MonsterMenuKit.Button(box.Transform, "Button_Autofill_" + g.ToString(CultureInfo.InvariantCulture), "AutofillCaption_" + g.ToString(CultureInfo.InvariantCulture), text, -125f + (50f * (g - 1)), -220f, 44, 32, WidgetKit.Neutral, _ => menu.Autofill_SellBox(grade), depth: 6, size: 14);
        }

        box.GameObject.SetActive(false);
    }

    // A slot takes its press on itself (its own press areas are switched off) and hands its name to the box.
    private static void Row(Transform box, string name, Template slot, SC_MenuMonster menu)
    {
        var row = MonsterMenuKit.Child(box, name, 0f, 150f);
        for (var i = 0; i < SC_MenuMonster.SellBoxMaxCount; i++)
        {
            var o = slot.Instantiate(row.Transform);
            o.Name = i.ToString(CultureInfo.InvariantCulture);
            o.Transform.LocalPosition = new Vector3(((i % Columns) - 2) * SlotStep, -(i / Columns) * SlotStep, 0f);
            o.Transform.LocalScale = new Vector3(SlotScale, SlotScale, 1f);
            foreach (var c in o.GetComponentsInChildren<BoxCollider>(includeInactive: true))
            {
                c.Enabled = false;
            }

            var press = o.AddComponent<BoxCollider>();
            press.Size = new Vector2(MonsterIconTemplates.TileSize, MonsterIconTemplates.TileSize);
            o.AddComponent<Button>().Clicked += target => menu.Sell_Cancle(target);
        }
    }
}
