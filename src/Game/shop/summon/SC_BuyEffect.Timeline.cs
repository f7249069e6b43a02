/*
 * Drives a production from its first frame to its end. GotchaProduction adds the frame time to
 * timeLine and picks the monster timeline, the stone timeline or, once gotchaProductionEnd is set,
 * the end sequence. A timeline starts the reveal routine once, waits for bSpwan to clear, then
 * raises the second button panel through InputWait. A tap there calls setGotchaProductionEnd,
 * which restarts timeLine at 0 for the end sequence, and FinishProduction clears the state and
 * runs any noted repeat or close.
 */
namespace Game.Shop;

// The production clock: the monster and stone timelines, the input wait and the end sequence.
public sealed partial class SC_BuyEffect
{
    /// <summary>
    /// The earliest time for the input wait, and the point a skipping tap moves the clock to.
    /// </summary>
    public const float MonsterRevealAt = 5f;
    public const float StoneRevealAt = 2f;
    public const float EndSequenceSeconds = 0.5f;

    /// <summary>
    /// True only as a touch begins, so a finger held down does not count as another tap.
    /// </summary>
    private bool PointerDown => World.Input.PrimaryTouch is { Phase: TouchPhase.Began };

    private void GotchaProduction()
    {
        timeLine += GControl.deltaTime_UI;
        if (gotchaProductionEnd)
        {
            GotchaEnd();
        }
        else if (MonsterSide)
        {
            MonsterTimeline();
        }
        else
        {
            StoneTimeline();
        }
    }

    private void MonsterTimeline()
    {
        var t = timeLine;
        var fps = Math.Max(1, GControl.FPS_UI);
        PlaceSummonEffect();
        // Rises by 0.5 per FPS_UI frames: from 0, the 2.5 seconds are enough to reach full, where
        // the clamp below holds it until the fade starts after 4.
        if (t is > 1f and < 3.5f)
        {
            RaiseFlash(0.5f / fps);
        }

        if (t > 4f)
        {
            RaiseFlash(-0.5f / fps);
            DestroyLink(ref Effect_Summon01);
            DestroyLink(ref Effect_Summon02);
            // PanelReset also changes buyType, so this runs once, and a repeat draw then uses the
            // discount kind.
            if (buyType == BUY_TYPE.EGG_PREMIUM)
            {
                PanelReset(BUY_TYPE.EGG_PREMIUM_DISCOUNT);
            }

            // The flag lets the routine start once per production, though this branch runs every
            // frame.
            if (monsterReset)
            {
                monsterReset = false;
                SetFlash(1f);
                StartRoutine(MonsterSpwan());
            }
        }

        if (t > MonsterRevealAt && !bSpwan)
        {
            InputWait();
        }
        else if (t > 1f && PointerDown)
        {
            // Every tap skips again: a tap during the reveal shows the remaining icons at once.
            timeLine = MonsterRevealAt;
            bSpwanSkip = true;
            Play(cardAnim, ClipActive, SkipSpeed);
        }

        // A step of 0 only clamps: RaiseFlash sets no limits of its own, and FlashSound must read
        // a value between 0 and 1.
        FadeFlash(0f);
        FlashSound();
    }

    private void StoneTimeline()
    {
        var t = timeLine;
        if (t > 0.4f)
        {
            // Fades before SetFlash, so on the frame the reveal starts the flash is still at
            // exactly 1 when FlashSound looks at it.
            FadeFlash(-GControl.deltaTime_UI);
            if (buyType == BUY_TYPE.EST_PREMIUM)
            {
                PanelReset(BUY_TYPE.EST_PREMIUM_DISCOUNT);
            }

            if (monsterReset)
            {
                monsterReset = false;
                SetFlash(1f);
                StartRoutine(ItemSpwan());
            }
        }

        if (t > StoneRevealAt && !bSpwan)
        {
            InputWait();
        }
        else if (t > 0.5f && PointerDown && !bSpwanSkip)
        {
            timeLine = StoneRevealAt;
            bSpwanSkip = true;
            Play(chestAnim, ChestOpen, SkipSpeed);
        }

        FlashSound();
    }

    private void PlaceSummonEffect()
    {
        // The null checks keep the calls made on every frame from adding a second effect.
        if (SummonBuyTypes.IsNewMonster(buyType))
        {
            if (Effect_Summon02 == null && Obj_Particle_SummonEffect1 != null)
            {
                Effect_Summon02 = Obj_Particle_SummonEffect1.Instantiate(Transform);
                Effect_Summon02.Name = nameof(Effect_Summon02);
            }
        }
        else if (Effect_Summon01 == null && Obj_Particle_SummonEffect != null)
        {
            Effect_Summon01 = Obj_Particle_SummonEffect.Instantiate(Transform);
            Effect_Summon01.Name = nameof(Effect_Summon01);
        }
    }

    // Played once as each full flash starts to fade.
    private void FlashSound()
    {
        var alpha = upperFade != null ? upperFade.Alpha : 0f;
        // The two thresholds keep it to one sound per flash: it arms at 1 and fires below 0.9, and
        // values between change nothing.
        if (isSounded && alpha < 0.9f)
        {
            isSounded = false;
            AudioManager.ins?.playSound(SoundFlash);
        }
        else if (!isSounded && alpha >= 1f)
        {
            isSounded = true;
        }
    }

    private void InputWait()
    {
        buttonPanelIndex = 1;
        waitInp = true;
        // The same delay lets the panel rise and accepts the ending tap, so the tap that skipped
        // the reveal does not also end it.
        touchableDelay += GControl.deltaTime;
        if (PointerDown && touchableDelay >= touchableDelayMax)
        {
            setGotchaProductionEnd();
        }
    }

    public void setGotchaProductionEnd()
    {
        DestroyLink(ref Effect_Grade);
        if (Menu is { } menu)
        {
            menu.DestroyEffectItem();
        }

        WidgetKit.WritePlain(itemName, string.Empty);
        // From here the reveal routines show no further icon, and GotchaProduction runs the end
        // sequence.
        gotchaProductionEnd = true;
        timeLine = 0f;
    }

    /// <summary>
    /// Runs every frame of the end sequence. gotchaProductionEndStart is true on the first one
    /// only, so the closing clip starts once.
    /// </summary>
    private void GotchaEnd()
    {
        buttonPanelIndex = 0;
        if (SummonBuyTypes.IsOneOff(buyType))
        {
            // After the input wait waitInp is set, so Bt_N exits at once unless it is blocked.
            Bt_N();
            Menu?.EventReset();
        }

        if (MonsterSide)
        {
            if (gotchaProductionEndStart)
            {
                gotchaProductionEndStart = false;
                Play(cardAnim, ClipDisactive);
            }
            else if (timeLine > EndSequenceSeconds)
            {
                Play(cardAnim, ClipStand);
            }
        }
        else if (gotchaProductionEndStart)
        {
            gotchaProductionEndStart = false;
            Play(chestAnim, ChestClose);
            Show(itemNameTag, false);
        }

        if (timeLine > EndSequenceSeconds)
        {
            FinishProduction();
        }

        G.eventPopup = false;
    }

    private void FinishProduction()
    {
        DestroyLink(ref bonePref);
        DestroyIcons();
        gotchaProduction = false;
        // Armed again for the end sequence of the next production.
        gotchaProductionEndStart = true;
        waitInp = false;
        // Each flag is cleared before its call, so one press gives one repeat or one close.
        if (ready)
        {
            ready = false;
            Menu?.Gotcha(buyType);
        }

        if (closeReady)
        {
            closeReady = false;
            Close();
        }
    }

    private void RaiseFlash(float by)
    {
        if (upperFade != null)
        {
            upperFade.Alpha += by;
        }
    }

    private void SetFlash(float alpha)
    {
        if (upperFade != null)
        {
            upperFade.Alpha = alpha;
        }
    }
}
