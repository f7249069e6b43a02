using Engine.Ui;

namespace Game.Battle;

/// <summary>
/// The armour plate of form 512: fades in during the turn it appears, stays while its fighter
/// carries the stone-skin buff, then fades out over a second of game time and removes itself.
/// </summary>
public sealed class SC_M512_Armor : Component
{
    public const string BuffName = "갑피 돌출";

    /// <summary>The catalogue id of the stone-skin buff, looked up once for every plate of the run.</summary>
    public static int buffId = -1;

    public SC_Global? _G;
    public SC_BattleMain? _BM;
    public Sprite? spr;

    /// <summary>The fighter whose buffs the plate watches; set with the plate's object.</summary>
    public Monster? monster;

    public int startTurn = -1;

    protected override void Start()
    {
        _G = BehaviourLinks.Global(World);
        _BM = SC_BattleMain.Find();
        startTurn = Alive.Of(_BM) is { } bm ? bm.turn : -1;
        spr = GetComponent<Sprite>();
        if (spr != null)
        {
            spr.Alpha = 0f;
        }

        if (buffId == -1)
        {
            buffId = ScriptDataBase.buffType.Find(b => b.name == BuffName)?.id ?? -1;
        }
    }

    protected override void Update()
    {
        if (spr == null)
        {
            return;
        }

        var a = spr.Alpha;
        var dt = GControl.deltaTime;
        var bm = Alive.Of(_BM);
        var fighter = Alive.Of(monster);
        if (bm == null || !bm.battleStart || fighter == null || fighter.hp <= 0)
        {
            startTurn = -100;
        }

        if (bm != null && startTurn >= bm.turn)
        {
            a += dt;
        }
        else if (fighter != null && fighter.buff.Exists(b => b.buffTypeIndex == buffId))
        {
            a += dt;
        }
        else
        {
            a -= dt;
            if (a <= 0f)
            {
                World.Destroy(GameObject);
            }
        }

        spr.Alpha = Math.Clamp(a, 0f, 1f);
    }
}
