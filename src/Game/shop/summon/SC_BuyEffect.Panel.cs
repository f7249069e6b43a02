/*
 * Runs the draw screen around a production: resetting it on show, switching it to a draw kind, and
 * handling its buttons. Update drives it each frame: it advances the production clock while
 * gotchaProduction is set, otherwise fades the flash, then slides the button panels and refreshes
 * the ticket counts. buttonPanelIndex names the raised panel, and -1 raises none. Bt_Y and Bt_N
 * act at once when they can; during a production they may only set ready or closeReady, which the
 * end sequence picks up.
 */
using System.Globalization;
using Engine.Animation;
using System.Numerics;
using Engine.Ui;

namespace Game.Shop;

// Showing, the buy panel of a draw kind, the button panels, the counts and the buttons.
public sealed partial class SC_BuyEffect
{
    protected override void OnEnable()
    {
        icons = new List<Transform>();
        iconsAnimating = Array.Empty<bool>();
        buttonPanelIndex = 0;
        // The first panel is put in its raised place at once instead of sliding in from below.
        if (buttonPanel.Length > 0 && buttonPanel[0] is { } first && first != null)
        {
            first.LocalPosition = Vector3.Zero;
        }

        var monster = MonsterSide;
        Show(cardAnim != null ? cardAnim.GameObject : null, monster);
        Show(chestAnim != null ? chestAnim.GameObject : null, !monster);
        Play(cardAnim, ClipStand);
        Play(chestAnim, ChestStay);
        Show(Sprite_NewMOnster_Elemental != null ? Sprite_NewMOnster_Elemental.GameObject : null, false);

        // The large display's name and stars stay hidden until a single monster is revealed.
        Show(monsterName != null ? monsterName.GameObject : null, false);
        Show(monsterGrade != null ? monsterGrade.GameObject : null, false);
        CostReset();

        // Results that arrived while the panel was hidden are in storage already; they do not play.
        gotchaProduction = false;
        // Both rate displays follow the one setting here; PanelReset then decides them by draw
        // kind.
        var rates = CS_OS_Support.MONSTER_ELEMENTAL_STONE_SPAWN_RATE;
        Show(Obj_PremiumMonsterSpwan, rates);
        Show(Obj_PremiumItemSpwan, rates);
    }

    /// <summary>
    /// The element effect lives for one showing; PanelReset instantiates it again for a new-monster
    /// draw.
    /// </summary>
    protected override void OnDisable() => DestroyLink(ref elementEffect);

    /// <summary>
    /// Prices are copied from Config when this runs, so a later change in Config shows only after
    /// the next call.
    /// </summary>
    public void CostReset()
    {
        Write(cost_newmonster_60, Config.spawn_event_new_monster_1);
        Write(cost_newmonster_600, Config.spawn_event_new_monster_10);
        Write(cost_monsterPrimium, Config.shop_monsterPremium);
        Write(cost_monsterPrimiumDiscount, Config.shop_monsterPremiumChain);
        Write(cost_monsterPrimium_10, Config.shop_monsterPremium_10);
        Write(cost_monsterHonor, Config.shop_monsterNormal);
        Write(cost_itemPrimium, Config.shop_itemPremium);
        Write(cost_itemPrimium_10, Config.shop_itemPremium_10);
        Write(cost_itemPrimiumDiscount, Config.shop_itemPremiumChain);
        Write(cost_itemGold, Config.shop_itemNormal);
        Write(coat_equipment_peice_3_creating, Config.equipment_piece_3_creating_cost);
        Write(coat_equipment_peice_4_creating, Config.equipment_piece_4_creating_cost);
        Write(coat_equipment_peice_5_creating, Config.equipment_piece_5_creating_cost);
    }

    /// <summary>
    /// Makes the given kind the current one, which a repeat draw will use. The itemPanel array is
    /// indexed by the number of the BUY_TYPE, so its order must match the enum; a number past its
    /// end hides all the panels.
    /// </summary>
    public void PanelReset(BUY_TYPE _buyType)
    {
        buyType = _buyType;
        Show(Obj_PremiumMonsterSpwan, SummonBuyTypes.ShowsMonsterRate(_buyType));
        Show(Obj_PremiumItemSpwan, SummonBuyTypes.ShowsStoneRate(_buyType));
        for (var i = 0; i < itemPanel.Length; i++)
        {
            Show(itemPanel[i], i == (int)_buyType);
        }

        if (!SummonBuyTypes.IsNewMonster(_buyType) || Sprite_NewMOnster_Elemental == null)
        {
            return;
        }

        // The element counts from 1, so element 3 takes elementalEffect[2]. An index outside the
        // list yields no effect, and the icon changes alone.
        if (NewMonsterSale.OnSale() is { } sale && NewMonsterSale.ElementIcon(sale.monsterElemental) is { } icon)
        {
            Sprite_NewMOnster_Elemental.SpriteName = icon;
            // The old effect goes first, so repeated resets do not stack effects on the icon.
            DestroyLink(ref elementEffect);
            if (elementalEffect.ElementAtOrDefault(sale.monsterElemental - 1) is { } effect)
            {
                elementEffect = effect.Instantiate(Sprite_NewMOnster_Elemental.Transform);
            }
        }

        Show(Sprite_NewMOnster_Elemental.GameObject, true);
    }

    protected override void Update()
    {
        if (gotchaProduction)
        {
            GotchaProduction();
        }
        else
        {
            // The step is per frame: at an FPS_UI of 60 it is 0.005, or 0.3 over 60 frames. Max
            // keeps a rate of zero out of the division.
            FadeFlash(-0.3f / Math.Max(1, GControl.FPS_UI));
        }

        // Escape is ignored until gotchaProductionEnd is set, so it does not cut a reveal short.
        if (World.Input.WasPressed(Key.Escape) && gotchaProductionEnd)
        {
            Close();
        }

        ButtonPanelControl();
        TicketReset();
    }

    private void ButtonPanelControl()
    {
        for (var i = 0; i < buttonPanel.Length; i++)
        {
            if (buttonPanel[i] is not { } panel || panel == null)
            {
                continue;
            }

            var raised = i == buttonPanelIndex;
            // The raised panel holds its place until touchableDelay has run out, while the other
            // panels already slide down.
            if (raised && touchableDelay < touchableDelayMax)
            {
                continue;
            }

            var p = panel.LocalPosition;
            var target = raised ? 0f : PanelDown;
            // Covers a fixed share of the remaining distance per frame, so the slide slows as it
            // nears its target: with a share of 0.2 and 100 to go, it moves 20, then 16.
            panel.LocalPosition = p with { Y = p.Y + (buttonsMoveSpd * (target - p.Y)) };
        }
    }

    private void TicketReset()
    {
        var g = G;
        Count(g.tk_monster_premium, ref tkmp_value, tkmp, tkmp10);
        Count(g.ticket_monster_honor, ref tkme_value, tkme, tkme10);
        Count(g.tk_item_premium, ref tkep_value, tkep, tkep10);
        Count(g.tk_item_gold, ref tkee_value, tkee, tkee10);
        Count(g.getUserElementalStonePiece3(), ref equipment_piece_3_value, equipment_piece_3, null);
        Count(g.getUserElementalStonePiece4(), ref equipment_piece_4_value, equipment_piece_4, null);
        Count(g.getUserElementalStonePiece5(), ref equipment_piece_5_value, equipment_piece_5, null);
    }

    /// <summary>
    /// Called every frame, so the last written value is kept and the labels are touched only on a
    /// change. The first write needs the field's starting value to differ from the count.
    /// </summary>
    private static void Count(int value, ref int written, Label? one, Label? ten)
    {
        if (value == written)
        {
            return;
        }

        written = value;
        Write(one, value);
        Write(ten, value);
    }

    /// <summary>Yes and Again: sends the draw to the menu's confirmation, or repeats it once the running production ends.</summary>
    public void Bt_Y()
    {
        if (monsterSprite != null)
        {
            monsterSprite.SpriteName = string.Empty;
        }

        WidgetKit.WritePlain(monsterName, string.Empty);
        if (monsterGrade != null)
        {
            monsterGrade.SpriteName = string.Empty;
        }

        // Restarts the delay that holds back both the raised panel and the tap that ends the input
        // wait.
        touchableDelay = 0f;
        if (Blocked)
        {
            return;
        }

        // A production is still running: the wish is only noted, and FinishProduction sends the
        // draw once the icons are gone.
        if (gotchaProduction)
        {
            ready = true;
            return;
        }

        // Lowers all the button panels while the menu handles the draw.
        buttonPanelIndex = -1;
        if (buyType is BUY_TYPE.EGG_1000_EVENT or BUY_TYPE.EST_1000_EVENT)
        {
            // The one-a-day offers are sold by the platform's store, which this client has not got.
            Log.Warning($"[SC_BuyEffect] -> Bt_Y : {buyType} is sold by the platform store, not available here");
            ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
            // No draw follows, so the first panel comes back, and the full delay lets it rise
            // without the wait restarted above.
            buttonPanelIndex = 0;
            touchableDelay = touchableDelayMax;
            return;
        }

        Menu?.Gotcha(buyType);
    }

    /// <summary>No and Close: closes now when nothing plays or the input wait has begun, else when the production ends.</summary>
    public void Bt_N()
    {
        if (Blocked)
        {
            return;
        }

        if (!gotchaProduction || waitInp)
        {
            Exit();
            return;
        }

        // FinishProduction honours this through Close, without the menu return that Exit makes.
        closeReady = true;
    }

    /// <summary>
    /// Yes and No wait while a dialog is open or a draw's request is pending. The request's
    /// event-popup flag lasts until the end sequence, and a button acts on release, after the
    /// press has ended the reveal: during a production the flag is the production's own.
    /// </summary>
    private bool Blocked => G.popup || (G.popupOpen && !gotchaProduction);

    /// <summary>
    /// Does more than Close: it destroys the result icons and, if the quest event's banner is
    /// showing, sends the main menu back to the type held in Menu_Type_Before_Before.
    /// </summary>
    public void Exit()
    {
        DestroyIcons();
        if (G.QuestEvent_Ctrl is Component banner && banner != null && banner.GameObject.ActiveInHierarchy
            && G.MainMenu is SC_MenuMain mm && mm != null)
        {
            mm.MenuPress_Start((int)mm.Menu_Type_Before_Before);
        }

        ClearDiscount();
        Close();
    }

    /// <summary>
    /// Does not destroy the result icons; Exit and FinishProduction do that before they call it.
    /// </summary>
    public void Close()
    {
        ClearDiscount();
        buttonPanelIndex = 0;
        G.eventPopup = false;
        GameObject.SetActive(false);
    }

    private void ClearDiscount()
    {
        if (Menu is { } menu)
        {
            menu.discountMonster = false;
        }
    }

    /// <summary>
    /// Both collections are replaced together because they share an index. A reveal routine that
    /// was waiting then finds a count of 0 and ends its loop without touching a destroyed icon.
    /// </summary>
    private void DestroyIcons()
    {
        foreach (var icon in icons)
        {
            if (icon != null)
            {
                World.Destroy(icon.GameObject);
            }
        }

        icons = new List<Transform>();
        iconsAnimating = Array.Empty<bool>();
    }

    private void FadeFlash(float by)
    {
        if (upperFade != null)
        {
            upperFade.Alpha = Math.Clamp(upperFade.Alpha + by, 0f, 1f);
        }
    }

    /// <summary>
    /// A missing animation or clip is passed over. The speed is written on every call, so a clip
    /// hurried by SkipSpeed returns to 1 the next time it plays.
    /// </summary>
    private static void Play(Animation? anim, string clip, float speed = 1f)
    {
        if (anim == null || anim[clip] is not { } state)
        {
            return;
        }

        state.Speed = speed;
        anim.Play(clip);
    }

    private static void Write(Label? label, int value) => WidgetKit.WritePlain(label, value.ToString(CultureInfo.InvariantCulture));
}
