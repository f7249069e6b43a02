/*
 * Starts the tamer's motions and records when the one-shot ones end. A motion method checks
 * motionType, and for criticals the cool-down, then goes through Begin, which sets the situation,
 * cross-fades to a clip and may call Talk. The end comes back separately: an "animation end" frame
 * trigger or the update loop calls MotionEnded, which raises the flag belonging to the clip in
 * motion. A one-shot motion clears its flag as it starts, so callers start the motion first and
 * poll the flag afterwards. Reset and WinPlay only set fields that battle control acts on later.
 */
using System.Numerics;
using Engine.Animation;
using Game.Battle;
using Game.Ui;

namespace Game.Shop;

// The motion table: each motion runs only when its guard passes, then sets the situation,
// cross-fades to one of its clips, says a line and clears its end flag.
public sealed partial class Character
{
    public void Stand()
    {
        if (motionType != TalkType.STAND)
        {
            // The second clip is the excluded bound: STAND0 (0) to MOVE (3) draws clip 0, 1 or 2.
            Begin(TalkType.STAND, AnimationMotion.STAND0, AnimationMotion.MOVE, TalkType.STAND);
        }
    }

    public void Move()
    {
        if (motionType != TalkType.MOVE)
        {
            Begin(TalkType.MOVE, AnimationMotion.MOVE, AnimationMotion.STOP, TalkType.MOVE);
        }
    }

    public void Stop()
    {
        if (motionType == TalkType.STOP)
        {
            return;
        }

        Begin(TalkType.STOP, AnimationMotion.STOP, AnimationMotion.OPEN, TalkType.STOP);
        // Cleared at the start because the flag from an earlier stop would otherwise still be set
        // and end the wait for this one at once.
        stop_End = false;
        DustPuff();
    }

    /// <summary>The chest opening; only from a state other than standing (in practice right after stopping).</summary>
    public void Open()
    {
        if (motionType == TalkType.STAND)
        {
            return;
        }

        Begin(TalkType.OPEN, AnimationMotion.OPEN, AnimationMotion.FIGHT_START0, TalkType.OPEN);
        open_End = false;
        AudioManager.ins?.playSound(AudioManager.SOUND_BATTLE_CHEST_OPEN);
    }

    public void FightStart()
    {
        if (motionType != TalkType.FIGHT_START)
        {
            Begin(TalkType.FIGHT_START, AnimationMotion.FIGHT_START0, AnimationMotion.WIN_EXPECT0, TalkType.FIGHT_START);
            fightStart_End = false;
        }
    }

    /// <summary>The league start: its own lines, but the situation stays FIGHT_START so a later fight start does nothing.</summary>
    public void PvPStart()
    {
        // Shares its guard with FightStart, so whichever of the two runs first blocks the other
        // until the situation changes.
        if (motionType != TalkType.FIGHT_START)
        {
            Begin(TalkType.FIGHT_START, AnimationMotion.FIGHT_START0, AnimationMotion.WIN_EXPECT0, TalkType.PVP_START);
            fightStart_End = false;
        }
    }

    public void WinExpect()
    {
        if (motionType != TalkType.WIN_EXPECT)
        {
            Begin(TalkType.WIN_EXPECT, AnimationMotion.WIN_EXPECT0, AnimationMotion.DETEAT_EXPECT0, TalkType.WIN_EXPECT);
        }
    }

    public void DefeatExpect()
    {
        if (motionType != TalkType.DEFEAT_EXPECT)
        {
            Begin(TalkType.DEFEAT_EXPECT, AnimationMotion.DETEAT_EXPECT0, AnimationMotion.CRITICAL0, TalkType.DEFEAT_EXPECT);
        }
    }

    public void Critical()
    {
        // Both critical motions share criticalDelay, which battle control counts down in game
        // time. After this one starts, neither can start for 6 seconds, and critical hits counted
        // meanwhile are dropped, not queued.
        if (criticalDelay <= 0f && motionType != TalkType.CRITICAL)
        {
            Begin(TalkType.CRITICAL, AnimationMotion.CRITICAL0, AnimationMotion.TAKE_CRITICAL0, TalkType.CRITICAL);
            critical_End = false;
            criticalDelay = CriticalCoolDown;
        }
    }

    public void TakeCritical()
    {
        if (criticalDelay <= 0f && motionType != TalkType.TAKE_CRITICAL)
        {
            Begin(TalkType.TAKE_CRITICAL, AnimationMotion.TAKE_CRITICAL0, AnimationMotion.WIN0, TalkType.TAKE_CRITICAL);
            takeCritical_End = false;
            // A critical taken blocks both critical motions for 2 seconds, against 6 after one
            // dealt.
            criticalDelay = TakeCriticalCoolDown;
        }
    }

    public void Win()
    {
        if (motionType != TalkType.WIN)
        {
            // A null talk group makes Begin skip the line while the clip still plays.
            Begin(TalkType.WIN, AnimationMotion.WIN0, AnimationMotion.DEFEAT0, dontTalk ? null : TalkType.WIN);
            win_End = false;
        }
    }

    /// <summary>The defeat; not while the friends screen shows another player's tamer.</summary>
    public void Defeat()
    {
        // With no handler set the call yields null, which is not true, so the defeat goes ahead.
        if (motionType == TalkType.DEFEAT || SC_MenuMain.ProfilePanelOpen?.Invoke() == true)
        {
            return;
        }

        Begin(TalkType.DEFEAT, AnimationMotion.DEFEAT0, AnimationMotion.YEAH, dontTalk ? null : TalkType.DEFEAT);
        defeat_End = false;
        // Turns battle control off, so nothing there brings the tamer back to standing; Revive
        // turns it on again.
        isDefeat = true;
        if (shaderRenderQueue != null)
        {
            shaderRenderQueue.realtimeSoring = false;
        }
    }

    /// <summary>Re-arms the tamer for a new battle.</summary>
    public void Reset()
    {
        // Battle control counts this second of game time down once the own side's health is gone,
        // and only then calls Defeat.
        defeatDelay = 1f;
        criticalDelay = 0f;
        // The next battle control pass uses this up to play the start motion. isDefeat is left as
        // it is, so a defeated tamer also needs Revive before that pass can run.
        startMotion = true;
        winMotion = true;
    }

    public void Revive()
    {
        // Must be cleared for battle control to run again. FightStart then passes its guard, since
        // the situation is DEFEAT or, for a tamer that began switched off, STAND.
        isDefeat = false;
        FightStart();
    }

    /// <summary>
    /// Only leaves a request: the next battle control pass starts the win after its
    /// return-to-standing checks, so those cannot cut it short in the same pass.
    /// </summary>
    public void WinPlay() => win = true;

    /// <summary>
    /// Reading an end flag does not clear it, so it can be polled repeatedly; it stays set until
    /// the same motion starts again.
    /// </summary>
    public bool Stop_End() => stop_End;

    public bool Open_End() => open_End;

    public bool FightStart_End() => fightStart_End;

    public bool Critical_End() => critical_End;

    public bool TakeCritical_End() => takeCritical_End;

    public bool Win_End() => win_End;

    public bool Defeat_End() => defeat_End;

    // Clips from first (included) to last (excluded), one drawn at random.
    private void Begin(TalkType type, AnimationMotion first, AnimationMotion last, TalkType? talk)
    {
        // Set before the clip is requested and kept even if the figure lacks that clip. The field
        // motion is not touched here; it follows the clip seen playing in the update loop.
        motionType = type;
        // A range of one clip needs no draw: MOVE (3) to STOP (4) gives 3, while CRITICAL0 (12) to
        // TAKE_CRITICAL0 (14) draws 12 or 13.
        var clip = (int)last - (int)first > 1 ? G.Random((int)first, (int)last) : (int)first;
        AnimationPlay(clip);
        if (talk is { } group)
        {
            Talk(group);
        }
    }

    /// <summary>The frame triggers of the tamer's clips.</summary>
    public void UserTrigger(BoneTriggerEvent e)
    {
        // Tags are matched exactly, and a tag not listed here is ignored.
        switch (e.Tag)
        {
            case "turn on colors":
                if (anim != null)
                {
                    anim.UpdateColors = true;
                }

                break;
            case "turn off colors":
                if (anim != null)
                {
                    anim.UpdateColors = false;
                }

                break;
            case "animation end":
                MotionEnded();
                break;
            case "chest active":
                ChestClip("Active");
                break;
            case "chest open":
                ChestClip("Open");
                break;
        }
    }

    private void ChestClip(string clip)
    {
        if (SM is { } sm && sm.chestAnimation != null)
        {
            sm.chestAnimation.Play(clip);
        }
    }

    // The end of the motion whose clip is current.
    private void MotionEnded()
    {
        // Goes by the clip, not by motionType, because the situation may already have moved on
        // while the old clip finishes. Standing, walking and the expectation clips have no flag,
        // so their end changes nothing.
        switch (motion)
        {
            case AnimationMotion.STOP:
                stop_End = true;
                break;
            case AnimationMotion.OPEN:
                open_End = true;
                break;
            case AnimationMotion.FIGHT_START0 or AnimationMotion.FIGHT_START1:
                fightStart_End = true;
                break;
            case AnimationMotion.CRITICAL0 or AnimationMotion.CRITICAL1:
                critical_End = true;
                break;
            case AnimationMotion.TAKE_CRITICAL0 or AnimationMotion.TAKE_CRITICAL1:
                takeCritical_End = true;
                break;
            case AnimationMotion.WIN0 or AnimationMotion.WIN1:
                win_End = true;
                break;
            case AnimationMotion.DEFEAT0 or AnimationMotion.DEFEAT1:
                defeat_End = true;
                break;
        }
    }

    // Without a battle there is no effect panel, so no puff.
    private void DustPuff()
    {
        if (Obj_Dust == null || BM is not { effectPannel: { } effects } || Transform.Parent is not { } parent)
        {
            return;
        }

        var puff = Obj_Dust.Instantiate(effects, World);
        // Placed at the parent because that is the object the league walk-in moves.
        puff.Transform.Position = parent.Position;
        // The negated X mirrors the puff against the parent's facing and keeps its size: a parent
        // scale of 0.5 gives -0.5.
        puff.Transform.LocalScale = new Vector3(-parent.LocalScale.X, 1f, 1f);
    }
}
