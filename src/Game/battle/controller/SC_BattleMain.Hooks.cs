namespace Game.Battle;

// The set-up, fighters and hits reach the turn loop, the presentation and the speech through these.
public partial class SC_BattleMain
{
    // The scene's start: the field is complete, so its markers are settled before the timer runs.
    private partial void StartShowTimer()
    {
        PrepareField();
        StartRoutine(ShowTimer());
    }

    private partial void RemoveTargetMarkers(int caller) => Destroy_Target_Select_Icons_ALL_DATA(caller);

    private partial void ClearTargetsOfFallenOwner(int caller, int index) => TargetSelectClear(caller, index);

    private partial void CloseTurn(string caller) => TurnEnd(caller);

    private partial void FlashScreen(Color color, float time, float power) => Flash(color.R, color.G, color.B, color.A, time, power);

    private partial void SpeakAtBattleStart(Monster speaker)
    {
        if (speaker.info?.talk is IBattleTalkLines talk && World.Random.Value <= talk.talksRate)
        {
            MonsterTalkOpen(speaker.index, talk.battleStart);
        }
    }

    // A living fighter answers a hit with twice its usual chance; a killing hit always speaks.
    private partial void SpeakWhenHit(Monster target)
    {
        if (target.info?.talk is not IBattleTalkLines talk)
        {
            return;
        }

        if (target.hp <= 0)
        {
            MonsterTalkOpen(target.index, talk.dead);
        }
        else if (World.Random.Value <= talk.talksRate * 2f)
        {
            MonsterTalkOpen(target.index, talk.hit);
        }
    }
}
