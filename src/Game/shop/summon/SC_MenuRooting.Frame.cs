/*
 * Sets the summon screen up and keeps it current each frame. Awake links the menu entry, registers
 * the event box callback and writes prices and offers; OnEnable starts the sale countdown. Update
 * then polls shared fields instead of waiting for events: menuIndex drives the tabs, the monsters
 * queue feeds BuyComplete, and the ticket counts are compared with the values last written. Code
 * that changes one of those fields therefore needs no refresh call, as the next Update picks it
 * up.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Shop;

// Creation, showing and hiding, and the per-frame steps: guide, tabs, pending monsters, tickets.
public sealed partial class SC_MenuRooting
{
    public const float TabUp = 195f;
    public const float TabDown = 185f;
    /// <summary>
    /// Share of the remaining distance covered per frame, not per second. A tab rising from 185 to
    /// 195 passes 188, 190.1 and 191.57 in its first three frames.
    /// </summary>
    public const float TabEase = 0.3f;

    protected override void Awake()
    {
        if (MIO == null)
        {
            MIO = GetComponent<SC_MenuInOut>();
        }

        // A static hook with a static handler, so a later Awake simply sets the same handler again
        // and no screen instance is held by it.
        CS_ServerAction.CollectionBoxOpened = CollectionBoxOpened;
        CostReset();
        EventReset();
    }

    /// <summary>
    /// Runs at each showing, since the countdown ends by itself when nothing is on sale and would
    /// otherwise not look again.
    /// </summary>
    protected override void OnEnable() => StartRoutine(NewMonsterBtnCheck());

    protected override void OnDisable()
    {
        if (temp_Monster != null)
        {
            temp_Monster.GetComponent<SC_SetShaderRenderQueue>()?.setRenderQueue(SC_SetShaderRenderQueue.RenderQueue.BASE);
            World.Destroy(temp_Monster);
            // Cleared so that the next hiding does not handle the destroyed object again.
            temp_Monster = null;
        }
    }

    protected override void Update()
    {
        GuideReentry();
        Tabs();
        BuyCompleteMonsterStackAutoCheck();
        TicketReset();
    }

    /// <summary>
    /// Prices are read from Config only when this runs, which Awake does once; a later change in
    /// Config shows after another call.
    /// </summary>
    public void CostReset()
    {
        Write(cost_monsterPrimium, Config.shop_monsterPremium);
        Write(cost_monsterPrimium_10, Config.shop_monsterPremium_10);
        Write(cost_monsterHonor, Config.shop_monsterNormal);
        Write(cost_newmonster_60, Config.spawn_event_new_monster_1);
        Write(cost_newmonster_600, Config.spawn_event_new_monster_10);
        Write(cost_itemPrimium, Config.shop_itemPremium);
        Write(cost_itemPrimium_10, Config.shop_itemPremium_10);
        Write(cost_itemGold, Config.shop_itemNormal);
        Write(cost_EquipmentPiece3_Creating, Config.equipment_piece_3_creating_cost);
        Write(cost_EquipmentPiece4_Creating, Config.equipment_piece_4_creating_cost);
        Write(cost_EquipmentPiece5_Creating, Config.equipment_piece_5_creating_cost);
        Write(Label_RibirthSynthesis_Cost, Config.spawn_event_new_monster_fusion_gold);
    }

    /// <summary>The one-a-day offer buttons, or their marks once today's offer is bought.</summary>
    public void EventReset()
    {
        var monster = G.getDayBuyMonster();
        Show(event_oneDayMonster, monster);
        Show(event_oneDayMonster_alreadyBuy, !monster);
        var item = G.getDayBuyMonsterItem();
        Show(event_oneDayItem, item);
        Show(event_oneDayItem_alreadyBuy, !item);
    }

    // The guide speaks again when the player comes back from another menu.
    private void GuideReentry()
    {
        if (Menu is not { } mm || MIO == null)
        {
            return;
        }

        // resetCheck works as a latch: it is set while the two menu values differ, and the first
        // frame they agree clears it and speaks. The guide thus speaks once per return, not once
        // per frame.
        if (mm.Menu_Type_Before != MIO.menuIndex)
        {
            resetCheck = true;
        }
        else if (resetCheck)
        {
            resetCheck = false;
            TalkReset();
        }
    }

    /// <summary>
    /// Runs each frame and derives everything from menuIndex. An index outside the arrays selects
    /// no tab and hides all layouts.
    /// </summary>
    private void Tabs()
    {
        for (var i = 0; i < tap.Length; i++)
        {
            if (tap[i] is not { } button || button == null)
            {
                continue;
            }

            var selected = i == menuIndex;
            // The button's target is preferred when it is a sprite; otherwise the sprite on the
            // button's own object is used.
            if ((button.Target as Sprite ?? button.GetComponent<Sprite>()) is { } sprite && sprite != null)
            {
                sprite.SpriteName = selected ? TabOn : TabOff;
            }

            var p = button.Transform.LocalPosition;
            var target = selected ? TabUp : TabDown;
            button.Transform.LocalPosition = new System.Numerics.Vector3(p.X, p.Y + ((target - p.Y) * TabEase), 0f);
        }

        for (var i = 0; i < tapLayout.Length; i++)
        {
            // SetActive is called only when the state really changes, not every frame.
            if (tapLayout[i] is { } layout && layout != null && layout.GameObject.ActiveSelf != (i == menuIndex))
            {
                layout.GameObject.SetActive(i == menuIndex);
            }
        }
    }

    // The monsters of one answer all arrive within one frame; the next frame hands them over together.
    private void BuyCompleteMonsterStackAutoCheck()
    {
        if (monsters.Length != monstersPrevCount && monsters.Length > 0)
        {
            var batch = monsters;
            // Emptied before the handover so the same monsters are not handed over again. With
            // three queued, the length 3 differs from the previous 0, the batch of three goes out,
            // and both counts end at 0.
            monsters = Array.Empty<MonsterInstance>();
            BuyComplete(batch);
        }

        monstersPrevCount = monsters.Length;
    }

    private void TicketReset()
    {
        var g = G;
        Ticket(g.tk_monster_premium, ref temp_Premium_Summon_Ticke, Label_Premium_Summon_Ticket, Label_Premium_Summon_Ticket10);
        Ticket(g.ticket_monster_honor, ref temp_Basic_Summon_Ticket, Label_Basic_Summon_Ticket, Label_Basic_Summon_Ticket10);
        Ticket(g.tk_item_premium, ref temp_Premium_Summon_Item_Ticket, Label_Premium_Summon_Item_Ticket, Label_Premium_Summon_Item_Ticket10);
        Ticket(g.tk_item_gold, ref temp_Basic_Summon_Item_Ticket, Label_Basic_Summon_Item_Ticket, Label_Basic_Summon_Item_Ticket10);
    }

    /// <summary>
    /// Writes only when the count differs from the one last written, so no text is built on
    /// unchanged frames. The stored values start at -1, so a first count of 0 still differs and
    /// shows x0. The single and the ten-draw label get the same text.
    /// </summary>
    private static void Ticket(int count, ref int written, Label? one, Label? ten)
    {
        if (count == written)
        {
            return;
        }

        written = count;
        var text = "x" + count.ToString(CultureInfo.InvariantCulture);
        WidgetKit.WritePlain(one, text);
        WidgetKit.WritePlain(ten, text);
    }

    /// <summary>Tab buttons carry their tab number in their name after the first five characters.</summary>
    public void PressTap(SceneObject target)
    {
        var name = target.Name;
        // The name must be longer than the prefix and end in a number: five characters followed by
        // 3 give tab 3. Negative numbers are refused, and the upper limit is checked only when
        // layouts are linked.
        if (name.Length <= TAB_NAME_PREFIX || !int.TryParse(name.AsSpan(TAB_NAME_PREFIX), NumberStyles.Integer, CultureInfo.InvariantCulture, out var index)
            || index < 0 || (tapLayout.Length > 0 && index >= tapLayout.Length))
        {
            Log.Warning($"[SC_MenuRooting] -> PressTap : '{name}' names no tab; ignored");
            return;
        }

        PressTapIndex(index);
    }

    /// <summary>
    /// Only stores the index, without a range check, and updates guide and highlight; sprites,
    /// heights and layouts follow in the next Tabs step.
    /// </summary>
    public void PressTapIndex(int index)
    {
        menuIndex = index;
        NewMonsterEffectCheck(index);
    }

    /// <summary>Shows the rebirth-fusion panel again, when the fusion screen has given one.</summary>
    public void FusionSynthesis() => Show(FusionSynthesisObj, true);

    public void CancelFusion() => Show(FusionSynthesisObj, false);

    /// <summary>The rebirth-fusion button of the new-monster tab.</summary>
    public void PressFusionSynthesis()
    {
        if (FusionSynthesisObj == null)
        {
            Log.Warning("[SC_MenuRooting] -> PressFusionSynthesis : the screen has no rebirth-fusion panel");
            ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
            return;
        }

        FusionSynthesis();
    }

    /// <summary>
    /// The invariant culture keeps the digits and sign the same whatever the device language.
    /// </summary>
    private static void Write(Label? label, int value) => WidgetKit.WritePlain(label, value.ToString(CultureInfo.InvariantCulture));
}
