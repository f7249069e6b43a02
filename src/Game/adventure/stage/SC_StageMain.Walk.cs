/*
 * Drives the stage frame by frame: Update waits for the first touch, walks until time runs out,
 * then hands over to StepReached. There EventIndexReset makes the event found one step earlier the
 * current one and looks ahead to the next. EventStart raises playEvent, which holds the walk while
 * the event runs, and EventEnd lowers it and sets the length of the next walk. A step must pass
 * through these in that order, because the look-ahead reads G.step before EventStart advances it.
 */
using System.Numerics;

namespace Game.Adventure;

// The step loop: the start signal, the walk between steps, the look-ahead at each step and the
// start and end of each step's event.
public sealed partial class SC_StageMain
{
    public const string BossAlarmSound = "UI/Battle/ALARM Submarine (loop stereo)";
    public const string ClearFanfare = "UI/Battle/CIS02_43_Splendid Appearance_ORCHESTRATION_LOGOS_GRAND_BLOCKBUSTER_MOVIE_DRAMA_RPG GAME_SHORT THEME SONG(FULL)";

    /// <summary>Where the tamer walks to, in the field's units.</summary>
    public const float WalkX = -200f;

    /// <summary>
    /// Field units per second, since Walk multiplies it by the frame time.
    /// </summary>
    public const float WalkSpeed = 53f;

    /// <summary>The walk after the last step never ends.</summary>
    public const float EndlessWalk = 10_000_000f;

    /// <summary>Seconds a social-raid step waits for its banner before the walk goes on.</summary>
    public float socialRaidWait;

    protected override void Update()
    {
        var dt = World.Clock.SmoothDeltaTime;
        if (!playEvent)
        {
            // The delay shrinks just while gameStart is set, and the touch is read after that, so
            // the countdown begins on the frame after the touch. The walk starts once the delay
            // falls below 0.
            if (startDelay >= 0f)
            {
                character?.Stand();
                if (gameStart)
                {
                    startDelay -= dt;
                }

                if (World.Input.PrimaryTouch is { Phase: TouchPhase.Began })
                {
                    gameStart = true;
                }
            }
            else if (time > 0f)
            {
                Walk(dt);
            }
            else
            {
                StepReached();
            }
        }

        if (eventIndex == StepEvent.STAGE_OVER)
        {
            StepStageOver();
        }
        else if (eventIndex == StepEvent.ITEM)
        {
            // EventEnd leaves eventIndex as it was, so playEvent is tested here. Without it the
            // step would end again on each frame of the following walk, and time would be drawn
            // anew each time.
            StepItem();
        }
        else if (eventIndex == StepEvent.SOCIAL_RADE && playEvent)
        {
            StepSocialRaid(dt);
        }

        PlaceSpeechAnchor();
        UI_Upate();
    }

    private void Walk(float dt)
    {
        bBattleTimeChecking = true;
        time -= dt;
        moveTime += dt;
        character?.Move();
        if (FL is { } field)
        {
            field.totalSpeed = (16f - field.totalSpeed) * 0.1f;
        }

        if (character != null)
        {
            var t = character.GameObject.Transform;
            var p = t.LocalPosition;
            // Moves towards WalkX from either side without passing it. With a frame of 0.1 s, -100
            // becomes -105.3, while -203 would reach -197.7 and is held at -200.
            p.X = p.X > WalkX ? MathF.Max(p.X - (WalkSpeed * dt), WalkX) : MathF.Min(p.X + (WalkSpeed * dt), WalkX);
            t.LocalPosition = p;
        }

        // The chest appears two seconds before the step is reached. Clearing present keeps it from
        // being placed again on the next frame.
        if (time <= 2f && present)
        {
            PlaceChest();
            present = false;
        }
    }

    private void StepReached()
    {
        // StepReached runs on many frames while the tamer stops, but the look-ahead must run once
        // per step or it would skip events. EventEnd clears the flag for the next step.
        if (!eventWait)
        {
            eventWait = true;
            EventIndexReset();
        }

        if (eventIndex == StepEvent.NOTHING)
        {
            // EventEnd has no case for an empty step and copies time into nextMaxMoveTime, so the
            // two seconds must be set before it is called.
            time = 2f;
            EventStart();
            EventEnd();
            return;
        }

        // Without a tamer the motion counts as STOP, so the event is reached at once. It also
        // means that character is not null in the MOVE branch.
        var motion = character?.motionType ?? TalkType.STOP;
        if (motion == TalkType.STOP)
        {
            if (character == null || character.Stop_End())
            {
                ArriveAtEvent();
            }
        }
        else if (motion == TalkType.MOVE)
        {
            character!.Stop();
            if (eventIndex == StepEvent.FIGHT && !battleEvent && BM is { } battle)
            {
                // The battle is set up while the tamer is still slowing down; battleEvent keeps
                // ArriveAtEvent from starting it a second time.
                StartRoutine(battle.Reset(4));
                battleEvent = true;
            }
        }

        SlowDown();
    }

    private void ArriveAtEvent()
    {
        // Comes first because it raises playEvent, after which Update no longer calls StepReached
        // for this step.
        EventStart();
        if (FL is { } field)
        {
            field.totalSpeed = 0f;
        }

        // EventIndexReset raises presentAnimation for a chest step; clearing it here lets the
        // opening start once.
        if (eventIndex == StepEvent.ITEM && presentAnimation)
        {
            character?.Open();
            openAnimation = true;
            presentAnimation = false;
            PuffDust();
        }
        else if (eventIndex == StepEvent.FIGHT && character != null)
        {
            character.GameObject.Transform.LocalPosition = Vector3.Zero;
        }

        // Without a tamer nothing stops: a fight that had no stop to start it starts here.
        if (eventIndex == StepEvent.FIGHT && !battleEvent && BM is { } battle)
        {
            StartRoutine(battle.Reset(4));
            battleEvent = true;
        }
    }

    // Per frame, not scaled by time.
    private void SlowDown()
    {
        var field = FL;
        var t = character?.GameObject.Transform;
        // At a chest the tamer slides left by 8 a frame, so from -200 it takes 25 frames to the
        // limit of -400. Before a fight it closes in on 0 by 15 percent a frame: -200, -170,
        // -144.5.
        if (eventIndex == StepEvent.ITEM)
        {
            if (t != null)
            {
                t.LocalPosition = t.LocalPosition with { X = MathF.Max(t.LocalPosition.X - 8f, -400f) };
            }

            if (field != null)
            {
                field.totalSpeed *= 0.8f;
            }
        }
        else if (eventIndex == StepEvent.FIGHT)
        {
            if (t != null)
            {
                t.LocalPosition = t.LocalPosition with { X = t.LocalPosition.X * 0.85f };
            }

            if (field != null)
            {
                field.totalSpeed *= 0.75f;
            }
        }
    }

    /// <summary>The step look-ahead, once each time a step is reached.</summary>
    public void EventIndexReset()
    {
        // eventSub holds what the previous call found. If G.step was 3 then, that call read step
        // 4; EventStart moved G.step to 4, so now the event and G.step agree, and step 5 is read
        // for the next call. A state that matches no case leaves eventSub unchanged.
        var g = G;
        switch (eventSub)
        {
            case StepEvent.FIGHT when bossStandby:
                bossFight = true;
                if (g.stageType == SC_Global.STAGE_TYPE.RAID || g.chapter > 5)
                {
                    bossWorldFight = true;
                    if (bossTag_Raid != null)
                    {
                        bossTag_Raid.SetActive(true);
                        g.StartRoutine(g.ObjDelayActiveControl(bossTag_Raid, false, 2f));
                    }
                }
                else
                {
                    StartBanner(bossTag_Normal);
                }

                AudioManager.ins?.playSoundReplay(BossAlarmSound, 2);
                break;
            case StepEvent.ITEM:
                presentAnimation = presentEnd = chestOpen = true;
                // G.step is still the chest's own step here, as EventStart has not run yet.
                ci = g.GetChestItem(g.step);
                presentDelay = 3f;
                break;
            case StepEvent.SOCIAL_RADE:
                StartBanner(bossTag_Normal);
                socialRaidWait = 0f;
                break;
            case StepEvent.STAGE_OVER when g.stageType == SC_Global.STAGE_TYPE.NORMAL:
                g.StageClear();
                g.bossCount = 0;
                g.adventure_boss_hp_increase_multi = Array.Empty<float>();
                Show(clearPanel, true);
                clear = true;
                AudioManager.ins?.playSound(ClearFanfare);
                break;
        }

        eventIndex = eventSub;
        switch (g.GetStepState(g.step + 1))
        {
            case "NO":
                eventSub = StepEvent.NOTHING;
                break;
            case "BT":
                eventSub = StepEvent.FIGHT;
                break;
            case "BX":
                eventSub = StepEvent.ITEM;
                // Tells Walk to place the chest during the walk that leads to it.
                present = true;
                break;
            case "SR":
                eventSub = StepEvent.SOCIAL_RADE;
                break;
            case "BS":
                eventSub = StepEvent.FIGHT;
                bossStandby = true;
                break;
            case "EN":
                eventSub = StepEvent.STAGE_OVER;
                if (g.stageType != SC_Global.STAGE_TYPE.RAID)
                {
                    // Builds the friend rows one step before the end, so they exist when the clear
                    // panel opens.
                    FriendReset();
                }

                break;
        }
    }

    private static void StartBanner(SC_StageStart? banner)
    {
        if (banner != null)
        {
            banner.Init();
            banner.GameObject.SetActive(true);
            banner.action = true;
        }
    }

    public void EventStart()
    {
        // An empty step leaves playEvent down, as it starts and ends within one frame.
        if (eventIndex != StepEvent.NOTHING)
        {
            playEvent = true;
        }

        step += 1;
        G.step += 1;
        moveTime = 0f;
        Log.Info($"[SC_StageMain] -> EventStart : {eventIndex}, stage step {G.step}");
    }

    public void EventEnd()
    {
        playEvent = battleEvent = eventWait = false;
        var r = World.Random;
        switch (eventIndex)
        {
            case StepEvent.FIGHT:
                // After a boss fight there is no walk: with time at 0 the next frame goes straight
                // to the following step.
                time = bossFight ? 0f : r.Range(2.5f, 4f);
                break;
            case StepEvent.ITEM:
                time = r.Range(2f, 3.5f);
                break;
            case StepEvent.SOCIAL_RADE:
                time = r.Range(1, 4);
                break;
            case StepEvent.STAGE_OVER:
                // About 115 days at one second per second, so time does not run out and no further
                // step is reached.
                time = EndlessWalk;
                break;
        }

        // Keeps the full length of the coming walk beside moveTime, which counts up from 0 during
        // it.
        nextMaxMoveTime = time;
        moveTime = 0f;
        Log.Info($"[SC_StageMain] -> EventEnd : {eventIndex}, walk {time.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture)} s");
    }

    // A social-raid step has nothing to fight here: it ends once its banner has gone.
    private void StepSocialRaid(float dt)
    {
        socialRaidWait += dt;
        // The banner's own active state decides the end; without a banner the step ends the first
        // time this runs.
        if (bossTag_Normal == null || !bossTag_Normal.GameObject.ActiveSelf)
        {
            EventEnd();
        }
    }

    // Above the tamer's head: the height is set from the figure each frame, never added up.
    private void PlaceSpeechAnchor()
    {
        if (characterTalk == null || character == null)
        {
            return;
        }

        var tamer = character.GameObject.Transform;
        var p = characterTalk.LocalPosition;
        // Closes a tenth of the gap each frame to a point 80 left of the tamer. With the tamer at
        // -200 and the anchor at 0, the goal is -280 and the first move is -28.
        p.X += (tamer.LocalPosition.X - 80f - p.X) * 0.1f;
        p.Y = tamer.LocalPosition.Y + character.FigureTop;
        characterTalk.LocalPosition = p;
    }
}
