using Engine.Scene;
using Engine.Templates;
using Game.Shop;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Shop.Tamer;

/// <summary>The battle as a tamer sees it: both sides' health, the critical counter and the defeat watch.</summary>
internal sealed class FakeTamerBattle : Component, ITamerBattle
{
    public double[] allMonsterHP { get; } = { 100, 100 };

    public double[] allMonsterMAXHP { get; } = { 100, 100 };

    public int critical { get; set; }

    public bool defeatStart { get; set; } = true;

    public SceneObject? GUIPanel { get; set; }

    public Transform? effectPannel { get; set; }

    public Template? prefab_monsterTalk { get; set; }

    public void Sides(double own, double enemy)
    {
        allMonsterHP[0] = own * 100;
        allMonsterHP[1] = enemy * 100;
    }
}

/// <summary>The first scene on the league stage type (where battle control always runs) with a fake battle and one tamer made from its template; frames of 1/60 s.</summary>
internal sealed class TamerKit : IDisposable
{
    public const float Frame = 1f / 60f;

    public TamerKit(bool withBattle = true, int number = 1, SC_Global.STAGE_TYPE stage = SC_Global.STAGE_TYPE.PVP, Action<TamerKit>? before = null, bool walkIn = false, Action<SceneObject>? place = null)
    {
        G.stageType = stage;
        if (withBattle)
        {
            Battle = new SceneObject("Battle", World).AddComponent<FakeTamerBattle>();
            SC_Global.BattleMainFind = () => Battle;
        }

        before?.Invoke(this);
        Holder = new SceneObject("Holder", World);
        Object = TamerTemplates.Create(number).Instantiate(Holder.Transform);
        place?.Invoke(Object);
        Tamer = Object.GetComponent<Character>();
        if (Tamer != null && !walkIn)
        {
            // The league walk-in is its own test; elsewhere the tamer has already arrived.
            Tamer.pvp_start = true;
        }

        Shell.Step();
    }

    public ShellWorld Shell { get; } = new();

    public World World => Shell.World;

    public SC_Global G => Shell.Global;

    public FakeTamerBattle? Battle { get; }

    public SceneObject Holder { get; }

    public SceneObject Object { get; }

    public Character? Tamer { get; }

    public Character T => Tamer!;

    /// <summary>Steps frames for <paramref name="seconds"/> of game time.</summary>
    public void Run(float seconds)
    {
        for (var i = (int)Math.Round(seconds / Frame); i > 0; i--)
        {
            Shell.Step();
        }
    }

    public void Dispose()
    {
        SC_Global.BattleMainFind = null;
        Shell.Dispose();
    }
}
