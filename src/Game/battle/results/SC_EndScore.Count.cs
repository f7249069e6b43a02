/*
 * Drains two pools of granted experience, addUserExp and addMonsterExp, a step per frame into
 * running counters, and redraws the labels and bars from those counters. Update drives it: panels
 * and countdown first, then either the start delay or one counting step with a redraw, then the
 * fade. The team rows rest on ins, monsterNowExp and maxExp, which Reset sets up; until then ins
 * is empty and the row loops do nothing. Setting open to false, here or through Next, only
 * reverses the slide; the count goes on.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

// Every frame: the slide in and out, the countdown to the cards, the experience count with its
// level-ups, and the fade of the battle's fighters behind the screen.
public sealed partial class SC_EndScore
{
    /// <summary>
    /// The share of the remaining distance covered each frame, not a time: a panel at 500 heading
    /// for 0 moves to 350, then 245.
    /// </summary>
    public const float Slide = 0.3f;
    public const float LevelUpMarkY = 160f;

    protected override void Update()
    {
        fDelayNext += GControl.deltaTime;
        SlideAndCount();
        if (addExpDelay > 0f)
        {
            addExpDelay -= GControl.deltaTime_UI;
        }
        else
        {
            // Once everything is counted the frame's work ends here, the fade included.
            if (!CountExp())
            {
                return;
            }

            UIReset();
        }

        // By default objectPanelAlpha and addExpDelay both start at 1 and run down on the same
        // clock, so the fade is over when counting begins.
        FadeFighters();
    }

    private void SlideAndCount()
    {
        if (!open)
        {
            Move(panelCharacter, y: 500f);
            Move(panelItem, x: 1000f);
            Move(panelButton, y: -100f);
            return;
        }

        if (successVibration)
        {
            successVibration = false;
            CS_OS_Support.DoVibration(1, 1, 0f);
        }

        Move(panelCharacter, y: 0f);
        Move(panelButton, y: 0f);
        Move(panelItem, x: 0f);
        // Awake wrote the full number, so the label is rewritten only when a whole second passes:
        // with 10 set and 3.2 elapsed it shows 7.
        if (fDelayNext > iBase_DelayNextSec)
        {
            open = false;
        }
        else if ((int)fDelayNext != iDelayDegit)
        {
            iDelayDegit = (int)fDelayNext;
            Write(additional_reward_button_click_delay_sec, Num(iBase_DelayNextSec - iDelayDegit));
        }
    }

    // One frame of the count; false once nothing is left for the monsters (the labels then stay).
    private bool CountExp()
    {
        if (addUserExp > 0)
        {
            CountUser();
        }
        else if (addMonsterExp < 1)
        {
            // The frame that spends the last points still returns true, so UIReset draws the final
            // values before the count stops.
            return false;
        }

        if (addMonsterExp > 0)
        {
            CountMonsters();
        }

        return true;
    }

    private void CountUser()
    {
        var step = ExpCount.Step(addUserExp);
        addUserExp -= step;
        userNowExp += step;
        // Takes one level per frame at most and carries the surplus: at 95 of 100 a step of 10
        // gives 105, so the level rises and 5 remain. The new maximum must be looked up after the
        // level has changed.
        if (userNowExp >= userMaxExp && userLevel < Config.userMaxLevel)
        {
            if (!userLevelUpChk)
            {
                LevelUpEffect(0);
            }

            userLevelUpChk = true;
            Show(userLevelUp, true);
            userNowExp -= userMaxExp;
            userLevel += 1;
            userMaxExp = SC_DataBase.GetUserMaxExp(userLevel);
        }

        // The mark climbs a fifth of the remaining way per frame (0, 32, 57.6 towards 160), and
        // only while the player's pool lasts.
        if (userLevelUpChk && userLevelUp != null)
        {
            var p = userLevelUp.Transform.LocalPosition;
            userLevelUp.Transform.LocalPosition = new Vector3(p.X, p.Y + (0.2f * (LevelUpMarkY - p.Y)), p.Z);
        }

        if (userState != null && SC_Global.IsLinked(userState))
        {
            userState.Reset();
        }
    }

    private void CountMonsters()
    {
        var step = ExpCount.Step(addMonsterExp);
        // The pool is not divided: a step of 10 leaves it once, yet each record gets the full 10.
        // OnDestroy grants the remainder in the instant clear, so the two must stay in step.
        addMonsterExp -= step;
        for (var i = 0; i < Slots && i < ins.Length; i++)
        {
            if (ins[i] is not { } record)
            {
                continue;
            }

            monsterNowExp[i] += step;
            record.AddExp(step);
            if (monsterNowExp[i] >= maxExp[i] && record.LV <= ExpCount.MonsterMaxLevel - 1)
            {
                if (!levelUp[i])
                {
                    LevelUpEffect(i + 1);
                }

                levelUp[i] = true;
                Show(monsterLevelUp[i], true);
                monsterNowExp[i] -= maxExp[i];
                // AddExp raises the level inside the record, so the next maximum is read from the
                // record after that call.
                maxExp[i] = SC_DataBase.GetMaxExp(record.LV, record.GetGrade());
            }
        }
    }

    /// <summary>The level-up sound and effect on slot k of the character panel (0 the player, k the team monster k).</summary>
    private void LevelUpEffect(int k)
    {
        AudioManager.ins?.playSound(LevelUpSound);
        // Child order is the contract here, as in ShowMonster; without a matching child the sound
        // is still heard.
        if (panelCharacter == null || k >= panelCharacter.Children.Count)
        {
            return;
        }

        if (World.Resources.Instantiate(prefab_levelUp_path, panelCharacter.Children[k]) is { } effect)
        {
            effect.Transform.LocalPosition = Vector3.Zero;
            effect.Transform.LocalScale = Vector3.One;
        }
    }

    private void FadeFighters()
    {
        if (objectPanel == null)
        {
            return;
        }

        objectPanelAlpha -= GControl.deltaTime_UI;
        // The counter may run below zero, so only the clamped value is drawn.
        var alpha = Math.Max(0f, objectPanelAlpha);
        objectPanel.Alpha = alpha;
        foreach (var fighter in SC_BattleMain.Find()?.monsterLeft ?? new List<Monster>())
        {
            if (fighter != null && fighter.imageBoneAnimation != null)
            {
                fighter.imageBoneAnimation.Alpha = alpha;
            }
        }

        if (objectPanelAlpha <= 0f)
        {
            objectPanel.GameObject.SetActive(false);
        }
    }

    /// <summary>Redraws the labels and bars from the counters.</summary>
    public void UIReset()
    {
        tempBuffExpRate = RewardBonus.Exp(buyExpBuffCheck, eventExpBuffCheck);
        Write(userLevelLabel, "Lv " + Num(userLevel));
        // At the top level the bar stands full, the gain is blanked and no fill sound plays.
        if (userLevel < Config.userMaxLevel)
        {
            Write(userExp, ExpCount.Progress(userNowExp, userMaxExp));
            SetWidth(userExpBar, ExpCount.Width(userNowExp, userMaxExp));
            FillSoundOnce(ref isSoundPlayUser);
            Write(userAddExp, ExpCount.Added(addUserExp, tempBuffExpRate));
        }
        else
        {
            Write(userExp, ExpCount.MaxText);
            SetWidth(userExpBar, ExpCount.BarWidth);
            Write(userAddExp, string.Empty);
        }

        for (var i = 0; i < Slots && i < ins.Length; i++)
        {
            if (ins[i] is not { } record)
            {
                continue;
            }

            Write(monsterName[i], record.GetName());
            Write(monsterLevel[i], "Lv " + Num(record.LV));
            if (record.LV < ExpCount.MonsterMaxLevel)
            {
                Write(monsterExp[i], ExpCount.Progress(monsterNowExp[i], maxExp[i]));
                SetWidth(monsterExpBar[i], ExpCount.Width(monsterNowExp[i], maxExp[i]));
                FillSoundOnce(ref isSoundPlayMonster[i]);
                Write(monsterAddExp[i], ExpCount.Added(addMonsterExp, tempBuffExpRate));
            }
            else
            {
                Write(monsterExp[i], ExpCount.MaxText);
                SetWidth(monsterExpBar[i], ExpCount.BarWidth);
                Write(monsterAddExp[i], string.Empty);
            }
        }
    }

    /// <summary>
    /// Takes the caller's own flag by reference, so each row sounds once however often UIReset
    /// runs.
    /// </summary>
    private static void FillSoundOnce(ref bool played)
    {
        if (!played)
        {
            played = true;
            AudioManager.ins?.playSound(FillSound);
        }
    }

    private static void SetWidth(Sprite? bar, int width)
    {
        if (bar != null)
        {
            bar.Width = width;
        }
    }

    /// <summary>
    /// An axis left null keeps its present position.
    /// </summary>
    private static void Move(Transform? t, float? x = null, float? y = null)
    {
        if (t == null)
        {
            return;
        }

        var p = t.LocalPosition;
        t.LocalPosition = new Vector3(x is { } tx ? p.X + (Slide * (tx - p.X)) : p.X, y is { } ty ? p.Y + (Slide * (ty - p.Y)) : p.Y, p.Z);
    }
}
