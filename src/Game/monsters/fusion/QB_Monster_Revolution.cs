/*
 * Runs the monster menu's fusion stage from preparation to result. Enabling it takes the main
 * monster from the menu, writes the texts and costs and builds both pictures; materialMonster must
 * be set before that, or the stage closes at once. LateUpdate then keeps the language and the
 * essence counts current. RevolutionStart is a coroutine for the caller to run once
 * revolutionMonster is set, and it replaces the two pictures with the new monster. Btn_Commit
 * closes the stage, and disabling it destroys what was built and returns to the menu.
 */
using System.Collections;
using System.Numerics;
using Engine.Ui;
using Game.Platform;
using Game.Ui;

namespace Game.Monsters;

/// <summary>
/// The fusion stage: while a fusion is prepared it shows the main monster (mirrored) and the
/// material, both costs and the six essences held; once the server made the new monster it plays
/// the result effect, names the new monster in its grade colour and shows it in their place.
/// </summary>
public sealed class QB_Monster_Revolution : Component, IQB_Monster_Revolution
{
    public const string SOUND_EFFECT = "UI/MonsterInventory/Rpg_A5_03089";
    public const string SOUND_COMPLETE = "sound_monster_fusion_complete";
    public const float START_WAIT = 0.5f;
    public const float EFFECT_WAIT = 2f;
    /// <summary>
    /// One above the material, so the main monster is drawn in front where the two overlap; the
    /// result's title and picture use this depth too.
    /// </summary>
    public const int TARGET_DEPTH = 110;
    public const int MATERIAL_DEPTH = 109;

    private SC_Global? _G;

    public Template? Pref_revolutionEffect_2Tier;
    public Template? Pref_revolutionEffect_3Tier;
    public SceneObject? objMain;
    public SceneObject? Obj_tagetMonster;
    public SceneObject? Obj_materialMonster;
    public MonsterInstance? targetMonster;
    public MonsterInstance? materialMonster;
    public MonsterInstance? revolutionMonster;
    public Sprite? Sprite_Synthesis_Elemental_Essence;
    public Label?[] Label_Inventory_Elemental_Essence = new Label?[6];
    public Label? Label_revolutionTitle;
    public Label? Label_MainMonster;
    public Label? Label_SubMonster;
    public Label? Label_Fusion;
    public Label? Label_CunsumeGold;
    public Label? Label_CunsumeEssence;
    public Label? Label_FusionInfomation;
    public Label? Label_Revolution_Commit;
    /// <summary>
    /// The essence counts last written to the labels; LateUpdate compares them with the player's
    /// current counts to notice a change.
    /// </summary>
    public int[] elementalEssence = new int[6];
    /// <summary>
    /// Language code of the last LC() call, −1 before the first one.
    /// </summary>
    public int lc = -1;
    public SceneObject? temp_targetMonster;
    public SceneObject? temp_materialMonster;
    public SceneObject? temp_revolutionMonster;
    public SceneObject? Effect;
    public SceneObject? bins;
    public Sprite? sprite_targetMonster;
    public Sprite? sprite_MaterialMonster;
    public Sprite? sprite_revolutionMonster;

    public SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    /// <summary>
    /// Null unless the main menu is present and its monster menu is an SC_MenuMonster; callers here
    /// must cope with null.
    /// </summary>
    private SC_MenuMonster? Menu => G.MainMenu is SC_MenuMain mm && mm != null && mm.MMon is SC_MenuMonster m && m != null ? m : null;

    protected override void OnEnable()
    {
        // Has to come first: LC() derives the title and costs from this monster's grade, and
        // Revolution() closes the stage when it is null.
        targetMonster = Menu?.revolutionTargerMonster;
        LC();
        EssenceCheck();
        Revolution();
        if (Menu is { } menu)
        {
            if (menu.monsterAnimation != null)
            {
                menu.monsterAnimation.GameObject.SetActive(false);
            }

            if (menu.synthesisSlot != null)
            {
                menu.synthesisSlot.GameObject.SetActive(false);
            }
        }
    }

    protected override void OnDisable()
    {
        // Covers a close at any moment, even halfway through the result: whatever has been built
        // by then is destroyed. The references are then cleared so that the next opening starts
        // without stale objects.
        foreach (var o in new[] { temp_targetMonster, temp_materialMonster, temp_revolutionMonster, Effect, bins })
        {
            if (o != null)
            {
                World.Destroy(o);
            }
        }

        (temp_targetMonster, temp_materialMonster, temp_revolutionMonster, Effect, bins) = (null, null, null, null, null);
        (sprite_targetMonster, sprite_MaterialMonster, sprite_revolutionMonster) = (null, null, null);
        if (Menu is { } menu)
        {
            // Runs on every way of closing, whether by the OK button, by a monster that could not
            // be shown or by the object being switched off elsewhere.
            menu.Synthesis_Commit();
            if (menu.synthesisSlot != null)
            {
                menu.synthesisSlot.GameObject.SetActive(true);
            }
        }
    }

    protected override void LateUpdate()
    {
        if (lc != CS_OS_Support.LC())
        {
            LC();
        }

        for (var i = 0; i < elementalEssence.Length; i++)
        {
            // One changed count is enough to re-read them all, so the loop stops at the first
            // difference.
            if (elementalEssence[i] != G.getEssenceArrayCountInt(i))
            {
                EssenceCheck();
                break;
            }
        }
    }

    /// <summary>Every text of the stage and both costs, in the current language.</summary>
    public void LC()
    {
        var td = TD.Ins;
        var grade = targetMonster?.GetGrade() ?? 0;
        // Main monsters of grade 1 and 4 are reborn, the others evolve: grade 3 shows the
        // evolution texts, grade 4 the rebirth ones. Without a main monster the grade is 0, which
        // counts as evolution.
        var rebirth = grade is 1 or 4;
        Write(Label_revolutionTitle, rebirth ? td.REBIRTH : td.EVOLUTION);
        Write(Label_FusionInfomation, rebirth ? td.FUSION_REBIRTH_INFOMATION : td.FUSION_EVOLUTION_INFOMATION);
        Write(Label_MainMonster, td.MAIN_MONSTER);
        Write(Label_SubMonster, td.SUB_MONSTER);
        Write(Label_Fusion, td.FUSION);
        Write(Label_Revolution_Commit, td.OK);
        // A grade with no fusion price leaves the cost blank instead of showing 0.
        Write(Label_CunsumeGold, SC_MenuMonster.FusionGold(grade) is { } gold ? SC_MenuMain.Amount(gold) : string.Empty);
        Write(Label_CunsumeEssence, Menu is { } menu ? Num(menu.Cunsume_Elemental_Essence()) : string.Empty);
        lc = CS_OS_Support.LC();
    }

    public void EssenceCheck()
    {
        for (var i = 0; i < elementalEssence.Length; i++)
        {
            elementalEssence[i] = G.getEssenceArrayCountInt(i);
            // A label array shorter than the counts gives null here, which Write skips.
            Write(Label_Inventory_Elemental_Essence.ElementAtOrDefault(i), G.getEssenceArrayCountString(i));
        }
    }

    /// <summary>Shows the two monsters, or closes the stage when either cannot be shown.</summary>
    public void Revolution()
    {
        // Btn_Commit deactivates the object, so OnDisable does the cleaning up.
        if (targetMonster == null || materialMonster == null)
        {
            Btn_Commit();
            return;
        }

        if (Sprite_Synthesis_Elemental_Essence != null && Menu is { } menu)
        {
            Sprite_Synthesis_Elemental_Essence.SpriteName = menu.Elemental_Essence(targetMonster.info?.elemental is { Length: > 0 } e ? e[0] : 0);
        }

        var image = Menu?.prefabMonsterImg;
        // Without the picture template or either holder nothing is drawn, but the stage stays open
        // with its texts.
        if (image == null || Obj_tagetMonster == null || Obj_materialMonster == null)
        {
            return;
        }

        // The negative X scale mirrors the main monster; the material keeps its normal direction.
        temp_targetMonster = Image(image, Obj_tagetMonster.Transform, new Vector3(-1f, 1f, 1f));
        temp_materialMonster = Image(image, Obj_materialMonster.Transform, Vector3.One);
        sprite_targetMonster = temp_targetMonster.GetComponentInChildren<Sprite>(includeInactive: true);
        sprite_MaterialMonster = temp_materialMonster.GetComponentInChildren<Sprite>(includeInactive: true);
        // The main monster is tried first; if it fails, the material is not drawn and the stage
        // closes.
        if (!ShowMonster(targetMonster, temp_targetMonster, sprite_targetMonster, TARGET_DEPTH, SC_SetShaderRenderQueue.RenderQueue.MAIN_MONSTER_SPAWN)
            || !ShowMonster(materialMonster, temp_materialMonster, sprite_MaterialMonster, MATERIAL_DEPTH, SC_SetShaderRenderQueue.RenderQueue.MAIN_MONSTER_SPAWN))
        {
            Btn_Commit();
        }
    }

    /// <summary>The result: the effect, the new monster's name in its grade colour, then the new monster itself.</summary>
    public IEnumerator RevolutionStart()
    {
        // The steps are timed from the call: effect, sound and name after 0.5 s, the new monster 2
        // s later, so at 2.5 s.
        yield return new WaitForSeconds(START_WAIT);
        // Chosen by the main monster's grade, not the new one's: grade 3 plays the 2Tier effect,
        // grade 4 the 3Tier one. A missing main monster counts as grade 0 and gets 2Tier.
        var effect = (targetMonster?.GetGrade() ?? 0) < 4 ? Pref_revolutionEffect_2Tier : Pref_revolutionEffect_3Tier;
        if (effect != null && objMain != null)
        {
            Effect = effect.Instantiate(objMain.Transform);
        }

        AudioManager.ins?.playSound(SOUND_EFFECT);
        if (Label_revolutionTitle != null && revolutionMonster != null)
        {
            Label_revolutionTitle.Depth = TARGET_DEPTH;
            Label_revolutionTitle.Text = MonsterGradeColor(revolutionMonster.GetGrade()) + revolutionMonster.GetName();
        }

        yield return new WaitForSeconds(EFFECT_WAIT);
        // The old pictures and, further down, the effect are only hidden here; OnDisable destroys
        // them.
        Show(temp_targetMonster, false);
        Show(temp_materialMonster, false);
        if (Menu?.prefabMonsterImg is { } image && objMain != null && revolutionMonster != null)
        {
            temp_revolutionMonster = Image(image, objMain.Transform, Vector3.One);
            sprite_revolutionMonster = temp_revolutionMonster.GetComponentInChildren<Sprite>(includeInactive: true);
            ShowMonster(revolutionMonster, temp_revolutionMonster, sprite_revolutionMonster, TARGET_DEPTH, SC_SetShaderRenderQueue.RenderQueue.MAIN_MONSTER_SHOWINFO);
        }

        Show(Effect, false);
        AudioManager.ins?.playSound(SOUND_COMPLETE);
    }

    /// <summary>A grade's colour and star; "" for a grade outside 1 to 7.</summary>
    public static string MonsterGradeColor(int Grade) => Game.Shop.LimitedEditionTexts.StarLabel(Grade);

    public void Btn_Commit() => GameObject.SetActive(false);

    // A picture that takes no presses: its collider has no size.
    private static SceneObject Image(Template image, Transform parent, Vector3 scale)
    {
        var o = image.Instantiate(parent);
        o.Transform.LocalScale = scale;
        o.Transform.LocalPosition = new Vector3(0f, 0f, -1f);
        foreach (var c in o.GetComponentsInChildren<Engine.Ui.Input.BoxCollider>(includeInactive: true))
        {
            c.Size = Vector2.Zero;
        }

        return o;
    }

    // The monster's form drawn in its picture; false when its catalogue row or form is missing.
    private bool ShowMonster(MonsterInstance m, SceneObject picture, Sprite? sprite, int depth, SC_SetShaderRenderQueue.RenderQueue queue)
    {
        // An evolution outside the row's forms is refused here, whereas MonsterBook.Form would
        // fall back to the first form; a wrong picture is never shown in its place.
        if (MonsterBook.Row(G, m.INVEN_INDEX) is not { } row || m.EVOLUTION < 0 || m.EVOLUTION >= row.rev.Length || row.rev[m.EVOLUTION] is not { } form)
        {
            return false;
        }

        // A bone figure is preferred when the form asks for one; if none can be made, the code
        // falls through to the flat sprite.
        if (form.useBoneAnimation && MonsterFigure.Make(row, form, picture.Transform) is { } figure)
        {
            bins = figure;
            // Lowered by half the form's height to centre it on the picture: a boneHeight of 200
            // gives Y −100.
            bins.Transform.LocalPosition = new Vector3(0f, -form.boneHeight * 0.5f, -300f);
            bins.Transform.LocalScale = Vector3.One;
            if (picture.GetComponent<SC_Alpha>() is { } fade)
            {
                // The picture's fade component is pointed at the figure's animation, since the
                // flat sprite is hidden next.
                fade.bAnim = bins.GetComponent<Engine.Animation.BoneAnimation>();
            }

            Show(sprite?.GameObject, false);
            bins.GetComponent<SC_SetShaderRenderQueue>()?.setRenderQueue(queue, 0);
            return true;
        }

        if (sprite == null)
        {
            return false;
        }

        sprite.SpriteName = form.spriteName;
        sprite.Depth = depth;
        sprite.Atlas = MonsterPictures.Atlas(row, form);
        sprite.Type = SpriteType.Sliced;
        // Called after the name, atlas and type are set, because it works on the sprite they
        // select.
        sprite.MakePixelPerfect();
        sprite.GameObject.SetActive(true);
        return true;
    }

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static void Show(SceneObject? o, bool on)
    {
        if (o != null)
        {
            o.SetActive(on);
        }
    }

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
