/*
 * Drives the reward cards as a state machine that Update calls once a frame through StepMachine.
 * The usual path is SHOW_CARD, OVER_CARD, SUFFLE_CARD, OPEN_ONE_CARD, END; daily dungeons and
 * sealrock go from SHOW_CARD to a step that opens every card and then to END. The timers, the
 * input flag and the shuffle clip decide when a step may end. Place lays down each revealed card
 * and advances selectCount, which both the touched and the automatic pick rely on. In END the
 * button panel slides in, in any other step it slides out.
 */
using System.Globalization;
using System.Numerics;

namespace Game.Battle;

// The card steps, frame by frame: show, hold face up, close, shuffle, pick (touched or by itself),
// or open every card at once; then the end buttons.
public sealed partial class SC_ScoreCard
{
    public const float ButtonsShownY = 90f;
    public const float ButtonsHiddenY = -500f;

    /// <summary>
    /// Keeps the second half of EndStep to one run per END; OpenGemCard clears it for the bought
    /// card.
    /// </summary>
    private bool endShown;

    private void StepMachine()
    {
        var ui = GControl.deltaTime_UI;
        // animationDelay counts down and may go below zero, while the other two count up.
        animationDelay -= ui;
        levelDelay += ui;
        fDelayNext += ui;
        // A touch or the elapsed delay sets input once, and it stays set until a step clears it.
        // fDelayNext is not zeroed here, so past the limit it sets input again on the next frame.
        if (!input && cardStep != CARD_STEP.SHOW_CARD && (TouchBegan() || fDelayNext > Config.adventure_reward_delay_sec_card_suffle))
        {
            input = true;
            if (cardStep == CARD_STEP.OVER_CARD && animationDelay > 0f)
            {
                // Cuts the face-up hold short, so OVER_CARD can end in this same frame.
                animationDelay = 0f;
            }
        }

        switch (cardStep)
        {
            case CARD_STEP.SHOW_CARD when levelDelay > ShowSeconds:
                cardStep = G.nowDungeonType switch
                {
                    SC_Global.DUNGEON_TYPE.DAILY_DUNGEON => CARD_STEP.OPEN_ALL_CARD,
                    SC_Global.DUNGEON_TYPE.SEALROCK => CARD_STEP.OPEN_SEALROCK_ALL_CARD,
                    _ => CARD_STEP.OVER_CARD,
                };
                // Only this path turns the slots' faces up and holds them for HoldSeconds; the
                // open-all steps place their cards directly.
                if (cardStep == CARD_STEP.OVER_CARD)
                {
                    OpenAll();
                    animationDelay = HoldSeconds;
                }

                input = false;
                levelDelay = 0f;
                break;
            case CARD_STEP.OVER_CARD when animationDelay <= 0f && input:
                cardStep = CARD_STEP.SUFFLE_CARD;
                // Close also sets animationDelay to CloseSeconds, which makes SUFFLE_CARD wait
                // until the cards have turned.
                CloseAll();
                input = false;
                break;
            case CARD_STEP.SUFFLE_CARD when animationDelay <= 0f:
                // The faces may be hidden only now; earlier would cut off the closing clip.
                HideClosedFaces();
                cardStep = CARD_STEP.OPEN_ONE_CARD;
                Shuffle?.Play(ClipShuffle);
                break;
            case CARD_STEP.OPEN_ALL_CARD when ShuffleStopped:
                DestroyButtons();
                OpenEveryFace();
                cardStep = CARD_STEP.END;
                break;
            case CARD_STEP.OPEN_SEALROCK_ALL_CARD when ShuffleStopped:
                DestroyButtons();
                // Sent once, because the step moves to END in the same frame.
                G.ServerFacade()?.StartEndpoint(s => s.stage_get_reward_sealrock_clear(G.getSealedStone + 1));
                OpenEveryFace();
                cardStep = CARD_STEP.END;
                break;
            case CARD_STEP.OPEN_ONE_CARD when animationDelay <= 0f && ShuffleStopped:
                PickCountdown();
                break;
        }

        // Checked after the switch, so a step that has just become END shows its buttons without
        // waiting a frame.
        if (cardStep == CARD_STEP.END)
        {
            EndStep();
        }
        else
        {
            HideButtons();
        }
    }

    private bool TouchBegan() => World.Input.PrimaryTouch is { Phase: TouchPhase.Began };

    private void OpenEveryFace()
    {
        for (var i = 0; i < cardScript.Length; i++)
        {
            // A dealt slot is shown; its face may lie folded away.
            if (cardScript[i] is not { } face || face == null || SlotObject(i) is not { } slot || !slot.ActiveSelf)
            {
                continue;
            }

            Alive.Show(additional_reward_card_touch_delay, false);
            if (pref_selectCard != null)
            {
                // The face is both the position and the object to hide, so the slot object stays
                // active. Shown slots take rewards 0, 1, 2 in slot order.
                Place(face.GameObject, face.GameObject);
            }
        }
    }

    private void PickCountdown()
    {
        // Counts in GControl.deltaTime, unlike the UI time of the other timers.
        fCardDelayNext += GControl.deltaTime;
        if (fCardDelayNext > iBase_DelayNextSec)
        {
            Alive.Show(additional_reward_card_touch_delay, false);
            if (pref_selectCard != null)
            {
                var k = NextDealtSlot();
                // A slot without an animation places no card, but the step still ends.
                if (card[k] is { } slot && slot != null)
                {
                    Place(slot.GameObject, SlotObject(k));
                }

                cardCnt = k;
                cardStep = CARD_STEP.END;
                if (selectCount == 2)
                {
                    Remove(ref btReSelect);
                }
            }

            return;
        }

        // Rewrites the label only when the whole second changes: at 3.2 s of 10 it shows 7. The
        // first second therefore passes without it.
        if ((int)fCardDelayNext != iDelayDegit)
        {
            iDelayDegit = (int)fCardDelayNext;
            if (additional_reward_card_touch_delay_sec != null)
            {
                additional_reward_card_touch_delay_sec.Text = (iBase_DelayNextSec - iDelayDegit).ToString(CultureInfo.InvariantCulture);
            }

            Alive.Show(additional_reward_card_touch_delay, true);
        }
    }

    /// <summary>
    /// The slot the automatic pick takes: the first still-shown slot from (cardCnt + 1) mod 3 on,
    /// so it never lands where no card lies; with none shown, (cardCnt + 1) mod 3.
    /// </summary>
    public int NextDealtSlot()
    {
        // Tries the slot after cardCnt first and cardCnt's own last: from 2 the order is 0, 1, 2.
        for (var j = 1; j <= card_length; j++)
        {
            var s = (cardCnt + j) % card_length;
            if (SlotObject(s) is { } slot && slot.ActiveSelf)
            {
                return s;
            }
        }

        return (cardCnt + 1) % card_length;
    }

    /// <summary>
    /// Puts a picked card where <paramref name="at"/> stands and hides <paramref name="hide"/>;
    /// the card shows reward <see cref="selectCount"/>, which then counts on.
    /// </summary>
    private void Place(SceneObject at, SceneObject? hide)
    {
        // Callers must have checked pref_selectCard.
        var picked = pref_selectCard!.Instantiate(Transform, World);
        picked.Transform.LocalScale = Vector3.One;
        // World position is used because the card hangs under this screen, not under the slot.
        picked.Transform.Position = at.Transform.Position;
        if (picked.GetComponent<SC_SelectCard>() is { } face)
        {
            // Taken before the count goes up, so the first card gets index 0 and the bought one
            // index 1.
            face.index = selectCount;
        }

        Alive.Show(hide, false);
        selectCount += 1;
    }

    private void EndStep()
    {
        if (choosePannel != null)
        {
            choosePannel.SetActive(true);
            var p = choosePannel.Transform.LocalPosition;
            // Covers 0.7 of the remaining way per frame: from -500 to -87, then to about 37,
            // towards 90.
            choosePannel.Transform.LocalPosition = new Vector3(0f, p.Y + (0.7f * (ButtonsShownY - p.Y)), 0f);
        }

        if (endShown)
        {
            return;
        }

        endShown = true;
        var g = G;
        if (g.MainMenu is SC_MenuMain menu && menu != null)
        {
            if (!g.isbattleMenuUI)
            {
                menuCheck = true;
                g.Battle_End_UI(true);
            }

            // Index 3 is read below, so the list needs at least four entries.
            if (menu.MMon is { } monsters && monsters.teamChangeMenu.Count > 3)
            {
                Alive.Show(monsters.teamChangeMenu[3], true);
            }

            // The battle's copies of the team are done with; they name no stored monster any more.
            foreach (var fighter in SC_BattleMain.Find()?.monsterLeft ?? new List<Monster>())
            {
                if (fighter != null && fighter.ins != null)
                {
                    fighter.ins.pid = -1;
                }
            }
        }

        // A stored SkipDone for this user suppresses both branches.
        if (KeyValueStore.Device.GetInt(SkipKey + g.getUserEmail) != SkipDone && TutorialDue(g))
        {
            if (CS_OS_Support.publisherType == CS_OS_Support.PUBLISHER_TYPE.BRINDLE)
            {
                DestroyButtons();
            }
            else if (g.MainMenu is SC_MenuMain mm && mm != null)
            {
                SC_MenuMain.RunTutorialCheck(mm);
            }
        }

        if (Grid_Button != null)
        {
            Grid_Button.Enabled = true;
            Grid_Button.Reposition();

            // The row lays its buttons out from its origin; centre what is left of it.
            var shown = Grid_Button.GetChildList().Count;
            var p = Grid_Button.Transform.LocalPosition;
            // Three buttons of width 100 start at -100, a single one at 0.
            Grid_Button.Transform.LocalPosition = new Vector3(-(shown - 1) * Grid_Button.CellWidth / 2f, p.Y, p.Z);
        }
    }

    private static bool TutorialDue(SC_Global g)
    {
        // True only while the level equals the league's unlock level and the login level is still
        // below it, with no league try stored.
        var league = g.getUserLevel() == Config.MENU_AVAILABLE_LEVEL_LEAGUE && g.getLoginUserLevel() < Config.MENU_AVAILABLE_LEVEL_LEAGUE
            && CS_OS_Support.UPDATE_LEAGUE_OPEN
            && KeyValueStore.Device.GetInt(CS_TutorialControl_PlayerPrefsHandler.GetCompKey(LeagueTryKey)) < 1;
        // Both counts must be exactly 10; going past it on either side ends this condition.
        return league || (g.getStageClearDark() == 10 && g.getStageClearLand() == 10);
    }

    private void HideButtons()
    {
        if (choosePannel == null)
        {
            return;
        }

        var p = choosePannel.Transform.LocalPosition;
        // Tests the position before moving, so the panel is switched off once it is within 1 of
        // its hidden place. EndStep switches it on again.
        if (p.Y < ButtonsHiddenY + 1f)
        {
            choosePannel.SetActive(false);
        }

        choosePannel.Transform.LocalPosition = new Vector3(0f, p.Y + (0.7f * (ButtonsHiddenY - p.Y)), 0f);
    }
}
