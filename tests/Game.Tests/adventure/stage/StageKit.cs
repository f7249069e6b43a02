using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Ui;
using Game.Adventure;
using Game.Data;
using Game.Shell;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Adventure.Stage;

/// <summary>
/// The first scene with an adventure stage on "Battle_Main", its field and tamer 1,
/// but no battle: fights are won by the test calling <see cref="SC_StageMain.EventEnd"/>.
/// Frames are 1/60 s; the stage text is stored as a stage start stores it.
/// </summary>
internal sealed class StageKit : FixedStepKit, IDisposable
{
    public StageKit(string stageText, Action<StageKit>? before = null)
    {
        G.stageType = SC_Global.STAGE_TYPE.NORMAL;
        G.storeStageState(stageText);
        G.step = -1;
        var fieldObject = new SceneObject(SC_FieldLoad.FieldObjectName, World);
        FieldTemplates.Build(fieldObject, 2, 0);
        Field = fieldObject.GetComponent<SC_FieldLoad>()!;

        var main = new SceneObject(SC_StageMain.ObjectName, World);
        main.SetActive(false);
        Objects = WidgetKit.Child(main.Transform, "Objects").Transform;
        WidgetKit.Child(main.Transform, SC_StageMain.DropPanelName);
        Stage = main.AddComponent<SC_StageMain>();
        Stage.objectPanel = Objects;
        Tamer = Game.Shop.TamerTemplates.Create(1).Instantiate(Objects).GetComponent<Game.Shop.Character>()!;
        Stage.pContains = () => Tamer;
        Stage.clearPanel = WidgetKit.Child(main.Transform, "Clear Panel");
        Stage.clearPanel.SetActive(false);
        before?.Invoke(this);
        main.SetActive(true);
    }

    protected override string What => "the stage";

    public World World => Shell.World;

    public SC_Global G => Shell.Global;

    public SC_StageMain Stage { get; }

    public SC_FieldLoad Field { get; }

    public Game.Shop.Character Tamer { get; }

    public Transform Objects { get; }

    /// <summary>Gives the start signal and lets the start delay pass, so the walk begins on the next frame.</summary>
    public void StartWalk()
    {
        Step();
        Stage.gameStart = true;
        Until(() => Stage.startDelay < 0f);
    }

    /// <summary>
    /// A battle controller that never runs, on automatic: the stage and its drops find a battle
    /// (so the stage is reachable as the scene's stage) and drops collect themselves.
    /// </summary>
    public void AddInertBattle()
    {
        var o = new SceneObject("Battle", World);
        o.SetActive(false);
        var battle = o.AddComponent<Game.Battle.SC_BattleMain>();
        battle.Enabled = false;
        battle.autoFight = true;
        o.SetActive(true);
    }

    public static InputState Tap => InputState.TouchAt(Vector2.Zero, TouchPhase.Began);

    public void Dispose() => Shell.Dispose();
}
