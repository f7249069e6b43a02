/*
 * Connects the fighter to the global object, the battle controller and the owner screens, and
 * shows it to scripts through IScriptFighter. G is the root: BM, SM, PM and ScM are all reached
 * through it, and each link is kept in a field between reads. The script properties wrap the
 * record, catalogue row and form in views that are replaced when the wrapped object changes, so a
 * respawn needs no explicit clearing.
 */
using System.Numerics;

namespace Game.Battle;

// Cached links to the global object, the controller and the owner screens, and the script views.
public partial class Monster
{
    /// <summary>
    /// One view per wrapped object, reused while that object stays current, so repeated script
    /// reads create nothing new.
    /// </summary>
    private MonsterRecordView? recordView;
    private MonsterKindView? kindView;
    private MonsterFormView? formView;

    /// <summary>
    /// A link that fails IsLinked is replaced by the current SC_Global.Ins and stored for the next
    /// read.
    /// </summary>
    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public SC_BattleMain? BM
    {
        get
        {
            if (!SC_Global.IsLinked(_BM))
            {
                _BM = G?.BM as SC_BattleMain;
            }

            // Tested again because the lookup may have found nothing; callers get null rather than
            // an unlinked controller and must check for it.
            return SC_Global.IsLinked(_BM) ? _BM : null;
        }
    }

    /// <summary>
    /// The owner links are also how other methods tell the kind of fight: SetHpMax and IsBossSeat
    /// act on a non-null SM, GrowsByTranscendence on PM.
    /// </summary>
    public IBattleStageOwner? SM => BattleOwners.Resolve(ref _SM, this, static o => o.G?.SM as IBattleStageOwner);

    public IBattlePvPOwner? PM => BattleOwners.Resolve(ref _PM, this, static o => o.G?.PM as IBattlePvPOwner);

    public IBattleScenarioOwner? ScM => BattleOwners.Resolve(ref _ScM, this, static o => o.G?.ScM as IBattleScenarioOwner);

    IReadOnlyList<int> IScriptFighter.elemental => elemental;

    Vector3 IScriptFighter.localPosition => Transform.LocalPosition;

    IScriptMonsterRecord? IScriptFighter.ins
    {
        get
        {
            if (ins is null)
            {
                return null;
            }

            // Also true when no view exists yet, since null differs from the non-null ins. Reset
            // builds a new record for each spawn, which outdates the old view.
            if (recordView?.Record != ins)
            {
                recordView = new MonsterRecordView(ins);
            }

            return recordView;
        }
    }

    IScriptMonsterKind? IScriptFighter.info
    {
        get
        {
            if (info is null)
            {
                return null;
            }

            if (kindView?.Row != info)
            {
                kindView = new MonsterKindView(info);
            }

            return kindView;
        }
    }

    IScriptMonsterForm? IScriptFighter.monsterRevolution
    {
        get
        {
            if (monsterRevolution is null)
            {
                return null;
            }

            // Follows the form as the record view follows ins; an empty seat has no form and
            // returned null above.
            if (formView?.Form != monsterRevolution)
            {
                formView = new MonsterFormView(monsterRevolution);
            }

            return formView;
        }
    }

    /// <summary>
    /// Binds to the fighter's own AddBuff, as an explicit interface member cannot be called by its
    /// simple name, so this does not recurse.
    /// </summary>
    void IScriptFighter.AddBuff(Buff addBuff) => AddBuff(addBuff);

    public void addMyTurnCount(int COUNT) => iMyTurnCount += COUNT;

    public int getMyTurnCount() => iMyTurnCount;

    /// <summary>"Stand", or "Stand" and the phase number while a phase is set; the bone forms' stand clip.</summary>
    public string GetStandName() => standPhase != 0 ? "Stand" + standPhase.ToString(System.Globalization.CultureInfo.InvariantCulture) : "Stand";

    /// <summary>
    /// Scales from baseScaleVector, not from the current scale, so calls do not compound: 1.3 twice
    /// is still 1.3. A negative base X stays negative and keeps the fighter mirrored.
    /// </summary>
    public void setMonsterScale(float MULTIPLE) =>
        Transform.LocalScale = new Vector3(baseScaleVector.X * MULTIPLE, baseScaleVector.Y * MULTIPLE, 1f);

    /// <summary>Element multipliers come from the scripts; the fighter's own factor is neutral.</summary>
    public float GetElementalPoly(ActiveSkillInfo skill, Monster target) => 1.0f;
}
