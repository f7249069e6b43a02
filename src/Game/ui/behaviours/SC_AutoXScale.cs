using System.Numerics;

namespace Game.Ui;

/// <summary>Mirrors an object for the enemy side: in battle by a half turn when an enemy has the turn, in menus by its test switch.</summary>
public sealed class SC_AutoXScale : Component
{
    public ISC_BattleMainUi? _BM;
    public Transform? target;

    /// <summary>Mirror outside battle.</summary>
    public bool testInvert;

    private BattleLink link;

    protected override void Start()
    {
        if (target == null)
        {
            Log.Warning($"[SC_AutoXScale] -> Start : no target on '{GameObject.Name}'");
            return;
        }

        _BM = link.Battle(World);
        if (SC_Global.IsLinked(_BM))
        {
            var owner = BehaviourLinks.TurnOwner(_BM!);
            if (owner is not null && owner.team == Team.RIGHT)
            {
                var e = target.LocalEulerAngles;
                target.LocalEulerAngles = e with { Y = e.Y + 180f };
            }

            return;
        }

        var s = target.LocalScale;
        target.LocalScale = new Vector3(testInvert ? -s.X : s.X, s.Y, 1f);
    }
}
