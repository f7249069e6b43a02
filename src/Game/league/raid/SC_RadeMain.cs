using System.Numerics;
using Engine.Ui;
using Game.Adventure;
using Game.Battle;
using Game.Net.Api;

namespace Game.League.Raid;

/// <summary>
/// The raid battle's scene controller on "Battle_Main": slides the boss's state panel in once the
/// boss fight begins, holds the boss bars the boss's state widget draws, and owns the result panel
/// with the retry, give-up and back buttons.
/// </summary>
public sealed class SC_RadeMain : Component, IRaidBattleHost, IRaidDamageHolder, IRaidResultSource
{
    public const float SlidePerFrame = 0.7f;
    public const float CoolTimeToastSeconds = 3f;

    public SC_Global? _G;
    public Transform? bossState;
    public ProgressBar? bossHpBar { get; set; }
    public Label? bossHpLabel { get; set; }
    public ProgressBar? bossSpBar { get; set; }
    public Grid? bossMpGrid { get; set; }
    public SC_EndScoreRade? score;
    public bool UIControl;

    /// <summary>The stage whose boss fight starts the slide; the scene's own stage unless linked.</summary>
    public SC_StageMain? stage;

    /// <summary>The facade a retry asks; the one beside the global object unless linked.</summary>
    public IRaidFacade? _dkServerConnect;

    public int raidDmg { get; set; }

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    private IRaidFacade? Facade => _dkServerConnect ?? G.serverConnector as IRaidFacade;

    /// <summary>The controller of the live raid scene, looked up on "Battle_Main" while a battle runs outside the waiting room and login.</summary>
    public static SC_RadeMain? FindLive()
    {
        var g = SC_Global.Ins;
        if (SC_BattleMain.Find() == null || g.stageType is SC_Global.STAGE_TYPE.MAIN or SC_Global.STAGE_TYPE.LOGIN)
        {
            return null;
        }

        return World.Current?.Find(SC_StageMain.ObjectName)?.GetComponent<SC_RadeMain>();
    }

    protected override void Update()
    {
        var s = stage != null ? stage : stage = GameObject.GetComponent<SC_StageMain>();
        if (!UIControl && s != null && s.battleEvent && s.bossFight)
        {
            UIControl = true;
        }

        if (UIControl && bossState != null)
        {
            var p = bossState.LocalPosition;
            bossState.LocalPosition = new Vector3(p.X * SlidePerFrame, p.Y, p.Z);
        }
    }

    public void StageEnd() => score?.Reset();

    /// <summary>A new attack on the world boss once the cool-time has run out; the server's answer decides the rest.</summary>
    public void TryAgain()
    {
        var g = G;
        if (g.raidType != SC_Global.RAID_TYPE.BASIC_RAID)
        {
            return;
        }

        var readyAt = g.worldBossAttackDatetime + Config.worldBossAttackCooltime;
        if (readyAt > g.getTimeNowSec())
        {
            ToastMessage.Open(TD.Ins.RESET_TIME + " : ", CoolTimeToastSeconds, readyAt, false);
            return;
        }

        Facade?.RadeStart();
    }

    public void GiveUp()
    {
        var td = TD.Ins;
        PopupMessage.Open(td.GIVE_UP, td.SCENE_GLOBAL_RAID_GIVE_UP, Back_To_Main_GiveUp, PopupButtonOption.OKAY_CANCEL);
    }

    /// <summary>OK leaves the battle without reporting any damage.</summary>
    public void Back_To_Main_GiveUp(bool check)
    {
        if (check)
        {
            Back_To_Main();
        }
    }

    public void Back_To_Main() => G.LoadLevel("Main");

    public void OptionOpen() => G.OptionOpen();
}
