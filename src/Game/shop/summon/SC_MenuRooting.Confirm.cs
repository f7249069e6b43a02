/*
 * Takes a draw from the player's Yes to the start of its reveal. Gotcha checks inventory room and
 * the facade, then sends the request; a refusal on the way brings the buy panel back through
 * SetButtonPanel(0). Results return separately: monsters are queued one by one and handed over by
 * the frame step, while stones go straight to their BuyComplete overload. Both ways end in
 * StartProduction, which resets the reveal state on buyEffect and plays the card or chest clip.
 */
using BUY_TYPE = Game.Shop.SC_BuyEffect.BUY_TYPE;
using System.Collections;
using System.Numerics;

namespace Game.Shop;

// Confirming a draw with the server facade, and the results coming back from storage.
public sealed partial class SC_MenuRooting
{
    /// <summary>The production's Yes: room first, then the rainbow-egg request or the facade's checks and request.</summary>
    public void Gotcha(BUY_TYPE _buyType)
    {
        var g = G;
        var td = TD.Ins;
        var monster = SummonBuyTypes.Of(_buyType).Monster;
        // A count equal to the size is full: 50 of 50 is refused, 49 of 50 goes on.
        var room = monster ? g.monsterCount < g.invenMonsterSize : g.itemCount < g.invenItemSize;
        if (!room)
        {
            PopupMessage.Open(
                monster ? td.T_MONSTER_SPAWN : td.T_MONSTER_ITEM_SPAWN,
                (monster ? td.M_MONSTER_NEED_MORE_INVENTORY : td.M_MONSTER_ITEM_NEED_MORE_INVENTORY) + "\n" + td.INVENTORY_ADD_STORAGE,
                g.GoToShopExpansion,
                PopupButtonOption.OKAY_CANCEL);
            SetButtonPanel(0);
            return;
        }

        if (g.ServerFacade() is not { } facade)
        {
            SetButtonPanel(0);
            return;
        }

        // EVENT_48 is a monster row, so without this early branch it would go on to BuyRandomEgg
        // below instead of its own endpoint.
        if (_buyType == BUY_TYPE.EVENT_48)
        {
            if (!facade.StartEndpoint(s => s.daily_quest_get_rainbow_egg_reward()))
            {
                SetButtonPanel(0);
            }

            return;
        }

        var started = monster ? facade.BuyRandomEgg(_buyType) : facade.BuyRandomEquipment(_buyType);
        if (!started)
        {
            SetButtonPanel(0);
        }
        else if (!monster)
        {
            // Only stone draws get this extra effect, and only once the facade has accepted the
            // request.
            StartRoutine(EquipmentEffect());
        }
    }

    private IEnumerator EquipmentEffect()
    {
        yield return new WaitForSeconds(0.5f);
        // Checked after the wait, so an effect placed in the meantime is kept and no second one is
        // added. DestroyEffectItem clears the link, which allows the next draw to place its own.
        if (Effect_Item == null && Pref_Effect_Equipment_Path != null && buyEffect != null)
        {
            Effect_Item = Pref_Effect_Equipment_Path.Instantiate(buyEffect.Transform);
            Effect_Item.Transform.LocalPosition = Vector3.Zero;
            Effect_Item.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>Queues one drawn monster; the next frame hands the whole answer's monsters over.</summary>
    public void BuyCompleteMonsterStack(MonsterInstance monster)
    {
        AudioManager.ins?.playSound(SoundMonsterArrived);
        // Append builds a new, longer array; the changed length is what
        // BuyCompleteMonsterStackAutoCheck looks for.
        monsters = monsters.Append(monster).ToArray();
    }

    public void BuyComplete(MonsterInstance[] monster)
    {
        if (buyEffect == null)
        {
            return;
        }

        // The results are stored before the production starts, so they are in place when
        // gotchaProduction turns true.
        buyEffect.gotchaMonster = monster;
        StartProduction(buyEffect.cardAnim, SC_BuyEffect.ClipActive);
        if (Menu is { } mm)
        {
            mm.invenMonsterResetting = true;
        }
    }

    public void BuyComplete(ItemInstance[] enhance)
    {
        if (buyEffect == null)
        {
            return;
        }

        buyEffect.gotchaItem = enhance;
        BuyComplete();
    }

    /// <summary>The chest production without stones (the event box's other rewards).</summary>
    public void BuyComplete()
    {
        if (buyEffect == null)
        {
            return;
        }

        StartProduction(buyEffect.chestAnim, SC_BuyEffect.ChestOpen);
        if (Menu is { } mm)
        {
            mm.invenEnhanceResetting = true;
        }
    }

    /// <summary>
    /// Both callers have already returned when buyEffect is null, which the null-forgiving use
    /// below relies on. The state is reset even when the animation or the clip is missing; only the
    /// playing is skipped then.
    /// </summary>
    private void StartProduction(Engine.Animation.Animation? anim, string clip)
    {
        var p = buyEffect!;
        p.gotchaProduction = true;
        p.timeLine = 0f;
        p.monsterReset = true;
        p.gotchaProductionEnd = false;
        if (anim != null && anim[clip] is { } state)
        {
            // Set before each play, so a speed left on the clip by an earlier reveal does not
            // carry over.
            state.Speed = 1f;
            anim.Play(clip);
        }
    }

    // The event box's currency reward: the chest opens and names what it held.
    private static void CollectionBoxOpened(string itemText)
    {
        // Being static, the handler has no screen of its own and looks up the current one at the
        // moment the box is opened.
        if (MonsterLinks.Summon is not SC_MenuRooting menu || menu == null)
        {
            return;
        }

        menu.BuyComplete();
        // Checked again because BuyComplete returns quietly without a panel.
        if (menu.buyEffect != null && menu.buyEffect.itemName != null)
        {
            menu.buyEffect.itemName.Text = itemText;
        }
    }
}
