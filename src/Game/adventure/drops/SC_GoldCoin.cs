using System.Numerics;

namespace Game.Adventure;

/// <summary>A coin of up to 10 gold: it spins through its 14 pictures and, outside the main menu, pays into the stage's gold counter.</summary>
public sealed class SC_GoldCoin : FieldDrop
{
    public const string ArrivalSound = "UI/Inventory/PUZZLE Success Keys Four Note Fast Wet Delay (stereo)";

    public int money;
    public readonly string[] coinAnimation = Enumerable.Range(0, 14).Select(i => "c" + i.ToString("000", System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The main menu's gold counter, local to the top bar the coins are made under.</summary>
    public Vector2 pos_gold = new(Ui.WaitingRoomTopBar.GoldX, 275.5f);

    private int frame;

    public SC_GoldCoin() => autoDelay = 2f;

    private static bool InMainMenu => SC_Global._G is { } g && g.stageType == SC_Global.STAGE_TYPE.MAIN;

    protected override Vector2 Target => InMainMenu ? pos_gold : new Vector2(-423f, 275f);

    public override void Begin()
    {
        base.Begin();
        frame = World.Random.Range(0, coinAnimation.Length);
    }

    protected override void Update()
    {
        if (spr != null)
        {
            spr.SpriteName = coinAnimation[frame];
        }

        frame = (frame + 1) % coinAnimation.Length;
        base.Update();
    }

    protected override void Arrive()
    {
        AudioManager.ins?.playSound(ArrivalSound);
        if (!InMainMenu && Stage is { } stage)
        {
            stage.getMoney += money;
            stage.AddGoldAnimation();
        }
    }
}

/// <summary>A gem: it spins down as it lands and, outside the main menu, pays into the stage's gem counter.</summary>
public sealed class SC_DropGem : FieldDrop
{
    public int gem = 1;
    public float angle;

    /// <summary>The main menu's gem counter, in world units: (-0.3, 1) screen heights, at the top bar.</summary>
    public Vector2 pos_gold = new(-0.3f * Engine.Scene.Camera.UiHalfHeight, Engine.Scene.Camera.UiHalfHeight);

    public SC_DropGem() => autoDelay = 3f;

    private static bool InMainMenu => SC_Global._G is { } g && g.stageType == SC_Global.STAGE_TYPE.MAIN;

    protected override Vector2 Target => InMainMenu ? LocalOfWorld(pos_gold) : new Vector2(-450f, 275f);

    // The main menu's counter is a world point, so in whatever space the gem was made under
    // (the top bar, a reward chest) it arrives near that point rather than at the local height 275.
    protected override float ArrivalHeight => Target.Y;

    public override void Begin()
    {
        base.Begin();
        angle = World.Random.Range(-600f, 600f);
    }

    protected override void BounceFrame(float dt)
    {
        var step = 360f * dt;
        angle = MathF.Abs(angle) <= step ? 0f : angle - MathF.CopySign(step, angle);
        Turn(z => z + (angle * dt));
    }

    protected override void FlyFrame() => Turn(z => z * 0.9f);

    private void Turn(Func<float, float> z)
    {
        if (spr != null)
        {
            var e = spr.Transform.LocalEulerAngles;
            spr.Transform.LocalEulerAngles = e with { Z = z(e.Z) };
        }
    }

    protected override void Arrive()
    {
        if (!InMainMenu && Stage is { } stage)
        {
            stage.getCash += gem;
            stage.AddGemAnimation();
        }
    }
}

/// <summary>A stone or ticket: on arrival its icon joins the stage's inventory strip.</summary>
public sealed class SC_DropItem : FieldDrop
{
    public int resoureseIndex;

    public SC_DropItem() => autoDelay = 1f;

    protected override Vector2 Target => new(-450f, 275f);

    protected override void Arrive()
    {
        var sounds = AudioManager.SOUND_BATTLE_IVENTORY;
        if (resoureseIndex >= 0 && resoureseIndex < sounds.Length)
        {
            AudioManager.ins?.playSound(sounds[resoureseIndex]);
        }

        Stage?.AddInventoryIcon(resoureseIndex);
    }
}

/// <summary>An essence icon of the summon shower: it flies off and counts nothing.</summary>
public sealed class QB_DropEssence : FieldDrop
{
    public Engine.Ui.Label? label;
    public Vector2 pos_gold = new(-1.44f, 1f);

    public QB_DropEssence() => autoDelay = 2f;

    protected override Vector2 Bounds => new(1000f, 300f);

    protected override bool Fades => false;

    protected override float ArrivalBand => 50f;

    protected override Vector2 Target => LocalOfWorld(pos_gold);

    // Its collection point is wherever the summon screen sets it, so it arrives near that point
    // instead of at the field counters' height, which its parent's space may never reach.
    protected override float ArrivalHeight => Target.Y;

    protected override void Arrive()
    {
    }
}
