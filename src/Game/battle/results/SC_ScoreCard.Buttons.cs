/*
 * Handles the slot touches and end buttons of the reward cards, with cardStep as the gate: a slot
 * can be picked only in OPEN_ONE_CARD, and the end buttons act only in END. Buying another card
 * runs from ReSelect through a popup to SelectMore, which asks the server for it. OpenGemCard then
 * sets the step back to OPEN_ONE_CARD, so a touch or the countdown in StepMachine can place the
 * second card.
 */
namespace Game.Battle;

// The extra card for gems and the end buttons: back to the waiting room, close the instant
// clear's result, sweep again.
public sealed partial class SC_ScoreCard
{
    public void ReSelect()
    {
        // A running server request also blocks the button, so a second purchase cannot start while
        // one is under way.
        if (cardStep != CARD_STEP.END || RequestRunning())
        {
            return;
        }

        var g = G;
        g.ReselectAutoAdventureStop(false);
        fCardDelayNext = 0f;
        var td = TD.Ins;
        var cost = Config.adventure_bonusCard.ToString(System.Globalization.CultureInfo.InvariantCulture);
        PopupMessage.Open(td.STAGE_REWARD_CHOICE_ONE_MORE, td.STAGE_REWARD_CHOICE_ONE_MORE_1 + td.STAGE_REWARD_CHOICE_ONE_MORE_2 + " (" + td.GEM + " : " + cost + ")",
            SelectMore, PopupButtonOption.OKAY_CANCEL);
    }

    public void SelectMore(bool check)
    {
        var g = G;
        if (!check)
        {
            // On cancel, checkAutoAdventure is applied again, because ReSelect stopped the
            // automatic adventure before it asked.
            g.AutoAdventure_Set(g.checkAutoAdventure);
            return;
        }

        if (g.GetCash < Config.adventure_bonusCard)
        {
            // NeedGem gets only the shortfall: with a cost of 30 and 12 gems held, it is 18.
            g.NeedGem(Config.adventure_bonusCard - g.GetCash);
            return;
        }

        // Card_Click switched the colliders off after the first pick; without this the slots could
        // not be touched for the second.
        SetColliders(true);
        G.ServerFacade()?.StartEndpoint(s => s.stage_get_reward_gem());
    }

    /// <summary>The extra card was bought: the pick runs again and shows the second card.</summary>
    public void OpenGemCard()
    {
        // selectCount is left alone on purpose: it is the reward index of the next card, so
        // resetting it would show the first reward again.
        cardStep = CARD_STEP.OPEN_ONE_CARD;
        fCardDelayNext = 0f;
        iDelayDegit = 0;
        // Lets the one-time part of EndStep run again after the second pick.
        endShown = false;
        var g = G;
        g.Battle_End_UI(false);
        menuCheck = false;
        if (SC_StageMain.Ins is { } stage && stage.labelCash != null)
        {
            stage.labelCash.Text = g.GetCash.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void Card_Click(SceneObject obj)
    {
        // Touches are ignored until the cards have closed and the shuffle clip has ended. The
        // template check must stay, since Place uses it without one.
        if (cardStep != CARD_STEP.OPEN_ONE_CARD || animationDelay > 0f || !ShuffleStopped || pref_selectCard == null)
        {
            return;
        }

        var k = SlotOf(obj.Name);
        // SlotOf gives -1 for a name without a number, and a number past the array is refused as
        // well.
        if (k < 0 || k >= card.Length || card[k] is not { } slot || slot == null)
        {
            Log.Warning($"[SC_ScoreCard] -> Card_Click : '{obj.Name}' names no card slot; ignored");
            return;
        }

        Alive.Show(additional_reward_card_touch_delay, false);
        Place(slot.GameObject, SlotObject(k));
        cardStep = CARD_STEP.END;
        // Place has already counted this card, so 2 means the bought card now lies there and the
        // offer of another is removed.
        if (selectCount == 2)
        {
            Remove(ref btReSelect);
        }

        // NextDealtSlot starts its search after this slot.
        cardCnt = k;
        SetColliders(false);
        RefreshBadges();
    }

    public void Back()
    {
        if (cardStep != CARD_STEP.END)
        {
            return;
        }

        var g = G;
        g.step = -1;
        g.LoadLevel("Main");
    }

    public void Immediatly_Back()
    {
        if (cardStep != CARD_STEP.END)
        {
            return;
        }

        var g = G;
        g.step = -1;
        // Called from a button inside the result: it is hidden now and goes at the end of the frame.
        if (g.MainMenu is SC_MenuMain menu && menu != null && menu.Clear_Immediately_Obj != null)
        {
            menu.Clear_Immediately_Obj.SetActive(false);
            World.Destroy(menu.Clear_Immediately_Obj);
            menu.Clear_Immediately_Obj = null;
        }
    }

    public void ReChallege()
    {
        if (cardStep != CARD_STEP.END)
        {
            return;
        }

        var g = G;
        var td = TD.Ins;
        // Tickets are checked before storage, so a player lacking both sees only the ticket
        // message.
        if (g.ImmediatleyClear_Ticket_Get < 1)
        {
            PopupMessage.Open(td.IMMEDIATLEYCLEAR, td.IMMEDIATLEYCLEAR_TICKET_NOT_ENOUGH, PopupButtonOption.ONE_BUTTON);
            return;
        }

        var menu = g.MainMenu as SC_MenuMain;
        var travel = menu != null ? menu.MT as SC_MenuTravel : null;
        if (g.monsterCount < g.invenMonsterSize)
        {
            // The old result must go before the new sweep starts; called afterwards, this would
            // destroy whatever Clear_Immediately_Obj holds by then.
            Immediatly_Back();
            if (travel != null)
            {
                travel.Immediatley_Start(true);
            }

            return;
        }

        PopupMessage.Open(ChapterTitle(g, travel), td.MESSAGE_STAGE_NEED_MONSTER_STORAGE, PopupButtonOption.ONE_BUTTON);
        if (menu != null)
        {
            menu.ShopQuickButton_WithIndex(0);
        }
    }

    /// <summary>
    /// Gives the open chapter level's name, or the general instant clear title when the menu, the
    /// database or either index yields no level.
    /// </summary>
    private static string ChapterTitle(SC_Global g, SC_MenuTravel? travel)
    {
        if (travel == null || g.dataBase is not { } db)
        {
            return TD.Ins.IMMEDIATLEYCLEAR;
        }

        var set = travel.chapterOpen >= 0 && travel.chapterOpen < db.chapter.Length ? db.chapter[travel.chapterOpen] : null;
        var level = set != null && travel.chapterLevel >= 0 && travel.chapterLevel < set.chapter.Length ? set.chapter[travel.chapterLevel] : null;
        return level is null ? TD.Ins.IMMEDIATLEYCLEAR : TravelRules.Localised(level.chapterName);
    }

    private bool RequestRunning() => SC_Global.IsLinked(G.serverConnector) && G.serverConnector!.serverConnect;

    // The waiting room's badges may have changed with the reward.
    private void RefreshBadges()
    {
        var g = G;
        if (g.QuestEvent_Ctrl is QB_MainEvent_Ctrl banner && banner != null)
        {
            banner.Reset();
        }

        if (g.MainMenu is SC_MenuMain menu && menu != null && menu.MStan is IStandBadges stand && SC_Global.IsLinked(stand))
        {
            // SubCountReset returns an IEnumerator, so the menu has to run it as a routine.
            menu.StartRoutine(stand.SubCountReset());
        }

        if (SC_Global.SideMenuFind?.Invoke() is QB_Menu_Sub1 side && side != null && side.GameObject.ActiveInHierarchy)
        {
            side.Reset();
        }
    }
}

/// <summary>The stand's badge refresh (<c>SC_MenuStand::SubCountReset</c>), which the stand implements.</summary>
public interface IStandBadges
{
    System.Collections.IEnumerator SubCountReset();
}
