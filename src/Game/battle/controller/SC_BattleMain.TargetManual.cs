using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

// The player's target choice: markers on the choosable fighters, presses that pick and un-pick,
// and the end of choice once enough are picked.
public partial class SC_BattleMain
{
    public const string MarkerSpriteOff = "mt_00";
    public const string MarkerSpriteOn = "mt_01";

    private bool Surrendered => pvpMain is { surrender: true };

    /// <summary>Opens the player's target choice with markers; <paramref name="method"/> runs once the targets are chosen.</summary>
    public void TargetSelectStart(MonsterAnimation.battleDelegate? method)
    {
        if (Surrendered)
        {
            return;
        }

        var owner = TurnOwnerFighter;
        if (owner != null && owner.noneTargeting)
        {
            // A fighter that takes no targeting still has to act: its targets are chosen for it,
            // which also lets its held clip run on.
            targetSelectComplete = true;
            TargetAutoSelect(method);
            return;
        }

        ShowLabel(true);
        targetMethod = method;
        targetSelect = true;
        selectCount = 0;
        selectedMonsterIndex.Clear();
        subIndex.Clear();
        selectButton.Clear();
        selectCountMax = TargetsToPick();
        if (selectCountMax < 1)
        {
            targetSelect = false;
            targetSelectComplete = true;
            ShowLabel(false);
            owner?.monsterAnimation?.Back(0f);
            return;
        }

        Destroy_Target_Select_Icons(1);
        if (opponent == ActiveSkillInfo.Opponent.SELF)
        {
            InstantiateTargetSelect(TURN_OWNER);
        }
        else if (baseTarget == -1)
        {
            var side = IsEnemyKind(opponent) ? Team.RIGHT : Team.LEFT;
            for (var i = 0; i < monster.Length; i++)
            {
                if (monster[i] != null && monster[i].team == side && monster[i].hp > 0)
                {
                    InstantiateTargetSelect(i);
                }
            }
        }
        else
        {
            InstantiateTargetSelect(baseTarget);
        }
    }

    /// <summary>How many fighters the player picks for the chosen skill: its limit, at most the living of its side.</summary>
    public int TargetsToPick() => Math.Min(ManualLimit(opponent), LivingCount(IsEnemyKind(opponent) ? Team.RIGHT : Team.LEFT));

    /// <summary>Puts one marker on fighter <paramref name="index"/>; a press on it calls <see cref="TargetSelectPress"/>.</summary>
    public void InstantiateTargetSelect(int index)
    {
        if (Surrendered || pref_targetSelect == null || index < 0 || index >= monster.Length || monster[index] == null)
        {
            return;
        }

        var fighter = monster[index];
        var marker = pref_targetSelect.Instantiate(fighter.Transform);
        monsterHeight = FighterSpriteHeight(fighter);
        marker.Transform.LocalScale = Vector3.One;
        marker.Transform.LocalPosition = new Vector3(1f, 1f + (monsterHeight / 2f), 1f);
        if (GUIPanel != null)
        {
            marker.Transform.SetParent(GUIPanel.Transform, keepWorldPosition: true);
        }

        if (marker.GetComponent<Button>() is { } button)
        {
            button.Clicked += TargetSelectPress;
        }

        FitMarker(MarkerSprite(marker.Transform), index, monsterHeight);
        PlaceReticle(marker, MarkerSprite(marker.Transform), fighter);

        selectButton.Add(marker.Transform);
        targetSelectIns.Add(marker);
        subIndex.Add(index);
    }

    /// <summary>A marker was pressed: picks or un-picks its fighter; while taunted the taunter is taken at once.</summary>
    public void TargetSelectPress(SceneObject target)
    {
        if (target == null)
        {
            return;
        }

        var i = selectButton.FindIndex(t => t != null && t == target.Transform);
        if (i < 0)
        {
            return;
        }

        if (baseTarget == -1)
        {
            TargetPress(i);
            targetSelectComplete = true;
        }
        else
        {
            TargetAutoSelect(null);
        }
    }

    /// <summary>Toggles the fighter of marker <paramref name="index"/>; ends choice when enough are picked or every choosable one is.</summary>
    public void TargetPress(int index)
    {
        var a = subIndex[index];
        var shown = MarkerSprite(selectButton[index]);
        if (selectedMonsterIndex.Contains(a))
        {
            selectedMonsterIndex.Remove(a);
            SetSprite(shown, MarkerSpriteOff);
        }
        else
        {
            selectedMonsterIndex.Add(a);
            SetSprite(shown, MarkerSpriteOn);
            if (selectedMonsterIndex.Count == selectCountMax)
            {
                TargetSelectEnd();
                return;
            }
        }

        var side = IsEnemyKind(opponent) ? Team.RIGHT : Team.LEFT;
        var living = LivingCount(side);
        selectCountMax = Math.Min(selectCountMax, living);
        if (selectCountMax >= living)
        {
            selectedMonsterIndex.Clear();
            selectedMonsterIndex.AddRange(LivingIndexes(side));
            TargetSelectEnd();
        }
    }
}
