using Engine.Animation;

namespace Game.Battle;

/// <summary>
/// Type 5122's step script, with the watch over the stone skin that its fourth skill puts on:
/// the skin stays for the rest of that turn, then while the fighter carries either stone-skin
/// buff, and comes off (every replaced texture at once) at the first later check without one.
/// </summary>
public sealed class QBTag5122 : StepListTag, IStoneSkinTag
{
    public const string StoneSkinBuff1 = "갑피 돌출1";
    public const string StoneSkinBuff2 = "갑피 돌출2";

    public BoneAnimation? anim;
    public Monster? monster;
    public SC_Global? _G;
    public SC_BattleMain? _BM;
    public bool bBuffOn;
    public int startTurn = -1;
    public int[] buffTypeId = { -1, -1 };

    private SC_Global? G => Alive.Of(_G) ?? (_G = BehaviourLinks.Global(World));

    private SC_BattleMain? BM
    {
        get
        {
            if (!SC_Global.IsLinked(_BM))
            {
                _BM = SC_BattleMain.Find();
            }

            return Alive.Of(_BM);
        }
    }

    /// <summary>Starts (or, while it runs, moves to this turn) the watch.</summary>
    public void startTransform()
    {
        var bm = BM;
        startTurn = bm == null ? 0 : bm.turn;
        bBuffOn = true;
    }

    public void Update_StoneSkin()
    {
        bBuffOn = StoneSkin.StillOn(BM, startTurn, monster, buffTypeId);
        if (!bBuffOn)
        {
            releaseStonrSkin();
        }
    }

    public void releaseStonrSkin() => anim?.RestoreTemplateTextures();

    protected override void Start()
    {
        if (G is { stageType: SC_Global.STAGE_TYPE.MAIN })
        {
            return;
        }

        anim = GetComponent<BoneAnimation>();
        var seat = Transform.Parent?.Parent;
        monster = seat == null ? null : seat.GameObject.GetComponent<Monster>();
        buffTypeId[0] = BuffType.GetBuffTypeId(StoneSkinBuff1);
        buffTypeId[1] = BuffType.GetBuffTypeId(StoneSkinBuff2);
    }

    protected override void LateUpdate()
    {
        if (bBuffOn)
        {
            Update_StoneSkin();
        }
    }
}
