/*
 * Raises the start events when a turn opens, and at its end settles HP, raises the end event and
 * clears what the turn left behind. The own-turn part runs only while the controller's TURN_OWNER
 * equals this fighter's indexPosition. Scripts run inside ExcuteAADT, so what they read must be
 * settled before that call and reset after it.
 */
using System.Numerics;

namespace Game.Battle;

/// <summary>A combo label that shows the element mark a fighter stamped at its turn end.</summary>
public interface IComboLabel
{
    void Reset(int elementMark);
}

// The fighter's part of each turn: its own and everybody's turn start, the turn end and the stun.
public partial class Monster
{
    public const string StunClip = "animBattleMonsterBind";

    public void TurnStart()
    {
        if (monsterAnimation != null)
        {
            monsterAnimation.Transform.LocalScale = Vector3.One;
        }

        if (BM is { } battle && battle.TURN_OWNER == indexPosition)
        {
            // A stunned fighter gains one mana at its own turn, capped at mpMax: 2 of 5 becomes 3,
            // 5 of 5 stays 5.
            if (stunLevel > 0)
            {
                mp = Math.Min(mp + 1, mpMax);
                BattleLog.Write("[Monster.cs] - 마나 회복:" + Num(mp));
            }

            BattleLog.Write("[Monster.cs] - TurnStart() - < 자기턴 시작 >\n Monster : " + Num(indexPosition));
            ExcuteAADT(EVENT_OWN_TURN_START);
            // Counted after the own-turn event, whose scripts see the earlier turns only, and
            // before the general event, which sees this turn included.
            iMyTurnCount += 1;
        }

        BattleLog.Write("[Monster.cs] - TurnStart() - < 턴 시작 >\n Monster : " + Num(indexPosition));
        ExcuteAADT(EVENT_TURN_START);
    }

    /// <summary>
    /// Fall calls this too, so the end event is also raised for a fighter that has just died.
    /// </summary>
    public void TurnEnd()
    {
        SetHpMax();
        if (hp > hpMax)
        {
            // hpPrev moves with hp, so UpdateSelf finds no difference and shows no HP label for
            // the cut.
            hp = hpPrev = hpMax;
        }

        SortBuff();
        ExcuteAADT(EVENT_TURN_END);
        // Cleared after the event, so turn-end scripts can still read the latest hit.
        latestDmg = 0;
        latestAvoid = false;
        latestCritical = false;
        Transform.LocalPosition = startLocalPosition;
        if (Element_Mark != -1)
        {
            ShowElementMark(Element_Mark);
            Element_Mark = -1;
        }
    }

    private void ShowElementMark(int mark)
    {
        var battle = BM;
        // With 3 effects, marks 0 to 2 are shown; another mark is only logged, and TurnEnd still
        // resets it to -1.
        if (battle == null || mark < 0 || mark >= battle.Pref_ElementMark_Effet.Length)
        {
            Log.Warning("[Monster.cs] -> TurnEnd : element mark " + Num(mark) + " has no effect");
            return;
        }

        battle.Pref_ElementMark_Effet[mark]?.Instantiate(Transform);
        if (battle.Pref_Combo_Label is { } comboTemplate)
        {
            var label = comboTemplate.Instantiate(Transform.Position, null);
            if (battle.effectTextPannel != null)
            {
                label.Transform.SetParent(battle.effectTextPannel, keepWorldPosition: true);
            }

            label.GetComponent<IComboLabel>()?.Reset(mark);
            // Set after the parenting, since keeping the world position may change the local
            // scale.
            label.Transform.LocalScale = Vector3.One;
        }
    }

    public void Stun()
    {
        var playing = imageAnimation != null && imageAnimation.Play(StunClip);
        BattleLog.Write("\n----------------------------------------------------------------");
        BattleLog.Write("\nStun - 애니매이션 imageAnimation : " + playing);
        BattleLog.Write("----------------------------------------------------------------\n");
    }
}
