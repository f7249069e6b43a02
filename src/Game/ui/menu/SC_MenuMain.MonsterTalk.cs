using System.Collections;
using System.Numerics;

namespace Game.Ui;

// The team monsters standing in the waiting room speak now and then: one routine per team place
// while the menu is enabled, in the waiting room itself and with the monster-talk switch on.
public sealed partial class SC_MenuMain
{
    /// <summary>The level from which a standing monster speaks.</summary>
    public const int MONSTER_TALK_LEVEL = 30;

    public string monsterTalkPath = MonsterTalkTemplate.Path;

    /// <summary>The stand's balloons end left of the closed team panel's "Teams" handle (430 to 478), with a margin.</summary>
    public const float StandTalkRightEdge = Game.Monsters.SC_MenuStand.TEAM_PANEL_CLOSED_X - 56f;
    public float[] talkRate = new float[Config.BATTLE_TEAM_MONSTER_COUNT];
    public SC_MonsterTalk?[] prevTalk = new SC_MonsterTalk?[Config.BATTLE_TEAM_MONSTER_COUNT];

    /// <summary>Set while the talk routines run; cleared when the menu is disabled, which ends them.</summary>
    public bool monsterTalk;

    // The places' records arrive a frame or more after the menu is enabled, so every place gets a
    // routine and the level is checked each time its monster would speak.
    private void StartMonsterTalk()
    {
        if (G.stageType != SC_Global.STAGE_TYPE.MAIN || !CS_OS_Support.MONSTER_TALK)
        {
            return;
        }

        for (var i = 0; i < Config.BATTLE_TEAM_MONSTER_COUNT; i++)
        {
            StartRoutine(MonsterMainTalk(talkRate[i], i));
        }
    }

    private void DrawTalkDelays()
    {
        for (var i = 0; i < talkRate.Length; i++)
        {
            talkRate[i] = World.Random.Range(0f, 3f);
        }
    }

    public IEnumerator MonsterMainTalk(float talkDelay, int place)
    {
        monsterTalk = true;
        yield return TalkWait(talkDelay);
        while (monsterTalk)
        {
            if (Menu_Type_Before == MENU_TYPE.WAITINGROOM && place < standMonsters.Length && standMonsters[place] is MonsterMainMenu mon && mon != null && mon.info != null)
            {
                talkDelay = World.Random.Range(2f, 10f);
                if (mon.Level >= MONSTER_TALK_LEVEL)
                {
                    Speak(mon, place);
                }
            }

            yield return TalkWait(talkDelay);
        }
    }

    // A delay of 0 (the first enable comes before the delays are drawn) still waits a frame, so a
    // place whose monster is not there yet does not spin.
    private static object? TalkWait(float seconds) => seconds > 0f ? new WaitForSeconds(seconds) : null;

    private void Speak(MonsterMainMenu mon, int place)
    {
        if (mon.info!.talk is not MonsterTalk { stand.Length: > 0 } lines || World.Random.Value > lines.talksRate)
        {
            return;
        }

        var template = World.Resources.Load(monsterTalkPath) ?? MonsterTalkTemplate.Get(World.Resources);
        var balloon = template.Instantiate();
        balloon.SetActive(false);
        var talk = balloon.GetComponent<SC_MonsterTalk>()!;
        talk.rightEdge = StandTalkRightEdge;
        talk.text = lines.stand[G.Random(0, lines.stand.Length)].Line(CS_OS_Support.LC());
        if (prevTalk[place] is { } previous && previous != null)
        {
            previous.Remove();
        }

        prevTalk[place] = talk;
        var t = mon.Transform;
        var scale = t.LocalScale;
        balloon.Transform.SetParent(t, keepWorldPosition: false);
        balloon.Transform.LocalScale = Vector3.One;
        var picture = mon.rev is { spriteName.Length: > 0 } form ? Game.Monsters.MonsterPictures.Atlas(mon.info, form)?.GetSprite(form.spriteName) : null;
        balloon.Transform.LocalPosition = picture != null
            ? new Vector3(picture.Width * 0.5f * scale.X, picture.Height * scale.Y, 0f)
            : new Vector3(scale.X * 50f, (mon.rev?.boneHeight ?? 0f) * scale.Y * 1.3f, 0f);
        if (t.Parent != null)
        {
            balloon.Transform.SetParent(t.Parent, keepWorldPosition: true);
        }

        balloon.SetActive(true);
    }
}
