using System.Collections;
using System.Numerics;
using Engine.Ui;
using Game.Platform;

namespace Game.Monsters;

// The upgrade's answer shown: the used materials (or the upgrade stones) laid into the sub-panel one
// after another, the upgrade effect, and when it ends the rebuilt storage with the gains or the
// failure and what it granted. While it runs no new upgrade starts and the sub-menu stays open.
public sealed partial class SC_MenuMonster
{
    public const float SHOW_STEP = 0.1f;
    public const float SHOW_HOLD = 1f;
    public const float LIMIT_CLOSE_DELAY = 0.5f;
    public const string SOUND_UPGRADE_FAILED = "UI/MonsterInventory/Rpg_A5_03081";

    public void EvolutionApplyCheckSuccess(long monNo, int stAtt, int stDef, int stInt)
    {
        G.isUpgrade = true;
        evolTarget = monNo;
        if (SelectedMonster() is { } target)
        {
            (target.POWER, target.VITAL, target.INT) = (stAtt, stDef, stInt);
        }

        stat1 = new[] { stAtt, stDef, stInt };
        StartRoutine(isUsingUpgradeStone ? EvolutionApplyCheckMain_Enhance() : EvolutionApplyCheckMain());
    }

    public void EvolutionApplyCheckFail()
    {
        G.isUpgrade = true;
        transcendenceFail = true;
        SetText(evolInfo, string.Empty);
        StartRoutine(isUsingUpgradeStone ? EvolutionApplyCheckMain_Enhance() : EvolutionApplyCheckMain());
    }

    /// <summary>The show with material monsters: 0.1 s, then 0.2 s a material, the effect, and 2 s.</summary>
    public IEnumerator EvolutionApplyCheckMain()
    {
        // The materials are spent: their chance and price no longer describe anything on the panel.
        selectMonster.Clear();
        SetText(evolInfo, string.Empty);
        DropUpgradeStoneMarker();
        var materials = selectMonsterIns.ToList();
        var made = new SceneObject?[materials.Count];
        yield return new WaitForSeconds(SHOW_STEP);

        for (var i = 0; i < materials.Count; i++)
        {
            EmptySlot(i);
            made[i] = PlaceUsedMaterial(Vector3.Zero);
            var picture = FirstSprite(made[i]);
            if (picture != null)
            {
                picture.GameObject.SetActive(false);
            }

            var row = MonsterBook.Row(G, materials[i].INVEN_INDEX);
            yield return new WaitForSeconds(SHOW_STEP);

            // A material whose catalogue row is gone has no picture to show; the show goes on without it.
            if (row != null && picture != null)
            {
                ShowMaterialPicture(picture, row);
            }

            yield return new WaitForSeconds(SHOW_STEP);
        }

        ItemEvolution_Effect();
        yield return new WaitForSeconds(SHOW_HOLD);

        if (G.stageType != SC_Global.STAGE_TYPE.MAIN && !G.isbattleMenuUI)
        {
            var teams = G.battleMonster;
            for (var p = 0; p < teams.GetLength(1); p++)
            {
                if (teams[0, p] == TargetNumber())
                {
                    ToastMessage.Open(TD.Ins.DURING_BATTLE_TRANSCENDENCE);
                }
            }
        }

        yield return new WaitForSeconds(SHOW_HOLD);
        G.eventPopup = false;
        G.isUpgrade = false;
        yield return null;
    }

    /// <summary>The show with upgrade stones: the stone laid in, the effect, and 1 s.</summary>
    public IEnumerator EvolutionApplyCheckMain_Enhance()
    {
        selectMonster.Clear();
        SetText(evolInfo, string.Empty);
        DropUpgradeStoneMarker();
        foreach (var slot in Obj_Evolution_Monster_Slot)
        {
            Show(slot, true);
        }

        var stone = PlaceUsedMaterial(Vector3.One);
        yield return new WaitForSeconds(SHOW_STEP);

        if (FirstSprite(stone) is { } sprite)
        {
            sprite.Atlas = MV_ResourceLoader.GetAtlas(evolStoneAtlasPath);
            sprite.SpriteName = UPGRADE_STONE_SPRITE;
            sprite.Type = SpriteType.Simple;
            sprite.MakePixelPerfect();
        }

        ItemEvolution_Effect();
        yield return new WaitForSeconds(SHOW_HOLD);
        G.eventPopup = false;
        G.isUpgrade = false;
        yield return null;
    }

    /// <summary>Adds the upgrade effect; its end calls <see cref="EvolutionComplate"/>.</summary>
    public void ItemEvolution_Effect()
    {
        if (pref_evolutionEffect == null || Obj_BGEff == null)
        {
            // Without an effect to wait for, the outcome is told at once.
            EvolutionComplate();
            return;
        }

        var effect = pref_evolutionEffect.Instantiate(Obj_BGEff.Transform);
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.Transform.LocalScale = Vector3.One;
    }

    /// <summary>The effect's end: the storage rebuilt, then the failure and its compensation, or the gains and the limit test.</summary>
    public void EvolutionComplate()
    {
        Show(Effect_Transcendence, true);
        foreach (var tween in Effect_Transcendence?.GetComponentsInChildren<Engine.Ui.Tweens.Tweener>(includeInactive: true) ?? Enumerable.Empty<Engine.Ui.Tweens.Tweener>())
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }

        if (MM != null)
        {
            MM.flashAlpha = 1f;
            if (MM.flash != null)
            {
                MM.flash.Alpha = 1f;
            }
        }

        var number = TargetNumber();
        InvenMonsterResetting(9);
        DictionaryResetting(9);
        invenHighlight = true;
        G.eventPopup = false;
        isUsingUpgradeStone = false;
        var at = G.Get_MonsterInstance_ID(number);
        if (at >= 0)
        {
            invenMonsterSelectIndex = at;
        }

        evolTarget = -1;
        if (SelectedMonster() is not { INVEN_INDEX: not -1 } monster)
        {
            transcendenceFail = false;
            return;
        }

        if (transcendenceFail)
        {
            transcendenceFail = false;
            AudioManager.ins?.playSound(SOUND_UPGRADE_FAILED);
            PopupMessage.Open(TD.Ins.TITLE_MONSTER_TRANSCENDENCE, FailureText(monster.info?.FirstFormName() ?? string.Empty), PopupButtonOption.ONE_BUTTON);
        }
        else
        {
            SetStatLabel(true);
            if (ReachedUpgradeLimit(monster))
            {
                return;
            }
        }

        Select_Monster_Set(invenMonsterSelectIndex, false, 9);
        SetSelectMonster(invenMonsterSelectIndex, 9);
    }

    /// <summary>The failure message: the name, the failure, then the kept bonus and the granted stones when there are any.</summary>
    public static string FailureText(string name)
    {
        var td = TD.Ins;
        var store = DKTemporaryData.Instance;
        var text = name + td.MESSAGE_MONSTER_TRANSCENDENCE_FAIL;
        var percent = store.getAddUpgradeSucceccPercent_ByTranscendenceFailed();
        if (percent > 0)
        {
            text += td.MESSAGE_MONSTER_TRANSCENDENCE_FAIL_PERCENT_1 + " +" + Num(percent) + "%";
        }

        var stones = store.getAddUpgradeStone_ByTranscendenceFailed();
        if (stones > 0)
        {
            text += td.MESSAGE_MONSTER_TRANSCENDENCE_FAIL_STONE_1 + " (" + td.UPGRADE_STONE + " : " + Num(stones) + ")";
        }

        return text;
    }

    // True when the monster reached its limit: told with a toast, and the sub-menu closes shortly.
    // From grade 7 only the super cap counts, so an upgrade past grade + 1 never ends the visit early.
    private bool ReachedUpgradeLimit(MonsterInstance monster)
    {
        int g = monster.GetGrade(), t = monster.TRANSCENDENCE;
        string? toast = null;
        isMonsterUpgrade = true;
        if (g < 7)
        {
            toast = t >= g + 1 ? TD.Ins.MONSTER_UPGRADE_MAX : null;
        }
        else if (t >= SuperUpgradeCap)
        {
            toast = TD.Ins.MONSTER_TRANSCENDENCE_MAX;
        }

        if (toast == null)
        {
            return false;
        }

        ToastMessage.Open(toast);
        StartRoutine(CloseAfterShow());
        return true;
    }

    // The close waits for the show to end as well: while it runs the sub-menu refuses to close, and
    // a close asked for too early would be lost.
    private IEnumerator CloseAfterShow()
    {
        yield return new WaitForSeconds(LIMIT_CLOSE_DELAY);
        while (G.isUpgrade)
        {
            yield return null;
        }

        SubMenuQuit();
    }

    private long TargetNumber() => evolTarget != -1 ? evolTarget : SelectedMonster()?.pid ?? -1;

    // One used material's place under the upgrade sub-panel, at the template's own position.
    private SceneObject? PlaceUsedMaterial(Vector3 scale)
    {
        if (Prefab_Evolution == null || subPannel.ElementAtOrDefault(1) is not { } panel || panel == null)
        {
            return null;
        }

        var o = Prefab_Evolution.Instantiate(panel.Transform);
        o.Transform.LocalScale = scale;
        return o;
    }

    private static Sprite? FirstSprite(SceneObject? o) => o == null ? null : o.GetComponentInChildren<Sprite>(includeInactive: true);

    private void ShowMaterialPicture(Sprite picture, MonsterInformation row)
    {
        var form = MonsterBook.Form(row, 0);
        if (form != null && form.useBoneAnimation && picture.Transform.Parent is { } parent && MonsterFigure.Make(row, form, parent) is { } figure)
        {
            figure.Transform.LocalPosition = Vector3.Zero;
            figure.Transform.LocalScale = Vector3.One;
            figure.GetComponent<SC_SetShaderRenderQueue>()?.setRenderQueue(SC_SetShaderRenderQueue.RenderQueue.MAIN_RAIDMENU, 0);
            return;
        }

        picture.Atlas = form != null ? MonsterPictures.Atlas(row, form) : MV_ResourceLoader.GetAtlas(row.atlasPath);
        picture.SpriteName = form?.spriteName ?? string.Empty;
        picture.Type = SpriteType.Sliced;
        picture.MakePixelPerfect();
        picture.GameObject.SetActive(true);
    }
}
