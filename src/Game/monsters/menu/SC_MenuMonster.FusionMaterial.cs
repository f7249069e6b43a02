/*
 * Runs the storage press of the fusion sub-menu as a toggle: PressFusionMaterial either takes back
 * the chosen tile or passes the pressed monster through its refusals and then adopts it. The
 * choice lives in three places that PressFusionMaterial fills together: the position in
 * selectMonster, the picture in btSynthesisSlot, and the monster handed to the fusion stage.
 * RefusedAsFusionMaterial supplies the refusal text, and PlaceFusionPicture builds the picture
 * from the monster's current form.
 */
using System.Numerics;
using Engine.Ui;
using Game.Platform;
using Game.Ui;

namespace Game.Monsters;

// Picking the one fusion material from the storage while the fusion sub-menu is open: its checks,
// and its picture, mirrored and gently pulsing, in the fusion slot.
public sealed partial class SC_MenuMonster
{
    private partial void PressFusionMaterial(MonsterInstance item)
    {
        // The monster being fused cannot be its own material, so a press on its tile ends here,
        // before the backgrounds are touched.
        if (Joureny_Fail(item.pid) || Getindex == invenMonsterSelectIndex)
        {
            return;
        }

        // Clears the marks on the tiles; MarkMaterials paints the chosen one again on the next
        // SubMenuControl call.
        foreach (var icon in LiveTiles())
        {
            icon.Reset_Background_Color();
        }

        // A second press on the chosen tile takes it back. This stands before the checks below, so
        // a choice can be undone even if the monster would now be refused.
        if (selectMonster.Contains(Getindex))
        {
            SetText(Label_Sysnthesis_Consume_Elemental_Essence, string.Empty);
            selectMonster.Clear();
            if (btSynthesisSlot != null)
            {
                World.Destroy(btSynthesisSlot.GameObject);
                btSynthesisSlot = null;
            }

            return;
        }

        if (item.pid == -1)
        {
            return;
        }

        var td = TD.Ins;
        // The first refusal that applies wins. With one material already chosen, a press on
        // another tile that passes the checks changes nothing: the old choice must be taken back
        // first.
        if (InAnyTeam(Getindex))
        {
            PopupMessage.Open(td.T_MONSTER_FUSION, td.M_MONSTER_FUSION_CANNOT_PARTY_MONSTER, PopupButtonOption.ONE_BUTTON);
        }
        else if (RefusedAsFusionMaterial(item) is { } refusal)
        {
            PopupMessage.Open(td.T_MONSTER_FUSION, refusal, PopupButtonOption.ONE_BUTTON);
        }
        else if (RefuseStones(item))
        {
            // The requirement popup says it all; the essence line stays as it was.
            return;
        }
        else if (selectMonster.Count == 0)
        {
            PlaceFusionPicture(item);
            if (monsterRevolution != null && monsterRevolution.GetComponent<QB_Monster_Revolution>() is { } stage)
            {
                stage.materialMonster = item;
            }

            selectMonster.Add(Getindex);
        }

        // Reached after a popup refusal too, so the essence cost is rewritten from whatever
        // selectMonster holds at that point.
        SetText(Label_Sysnthesis_Consume_Elemental_Essence, Num(Cunsume_Elemental_Essence()));
    }

    /// <summary>
    /// Returns the text of the first rule the monster breaks, or null when it may be used. Level
    /// and transcendence must both be at their maximum.
    /// </summary>
    private string? RefusedAsFusionMaterial(MonsterInstance item)
    {
        var td = TD.Ins;
        if (!Minimum_Monster_Check(selectMonster, item))
        {
            return td.M_MONSTER_NEED_LEAST_4_MORE_MONSTER;
        }

        if (item.LV < item.GetMaxLevel())
        {
            return td.M_MONSTER_FUSION_NEED_MAX_LEVEL;
        }

        if (item.TRANSCENDENCE < item.GetMaxTranscendence())
        {
            return td.M_MONSTER_FUSION_NEED_MAX_TRANSCENDENCE;
        }

        // The grade is compared only when a main monster is selected; without one this rule lets
        // the material pass.
        return SelectedMonster() is { } main && item.info?.grade != main.info?.grade ? td.M_MONSTER_FUSION_NEED_SAME_GRADE : null;
    }

    private void PlaceFusionPicture(MonsterInstance item)
    {
        if (synthesisSlot == null || prefabMonsterImg == null)
        {
            return;
        }

        var picture = prefabMonsterImg.Instantiate(synthesisSlot);
        // The negative X scale mirrors the picture.
        picture.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        picture.Transform.LocalPosition = new Vector3(0f, 0f, -1f);
        btSynthesisSlot = picture.Transform;
        var ix = picture.GetComponent<Indexer>() ?? picture.AddComponent<Indexer>();
        // The picture carries the storage position of its monster, the same number that goes into
        // selectMonster.
        ix.index = Getindex;
        var sprite = picture.Transform.ChildCount > 0 ? picture.Transform.GetChild(0).GameObject.GetComponent<Sprite>() : null;
        if (sprite != null)
        {
            sprite.Depth = 8;
        }

        // Without a book row or form the picture stays in the slot as the template made it.
        if (item.info is not { } row || MonsterBook.Form(row, item.EVOLUTION) is not { } form)
        {
            return;
        }

        // A form with bone animation gets a figure in place of the flat sprite; if no figure can
        // be made, the sprite below is used.
        if (form.useBoneAnimation && MonsterFigure.Make(row, form, picture.Transform) is { } figure)
        {
            // Lowers the figure by half its height: a boneHeight of 200 gives Y -100.
            figure.Transform.LocalPosition = new Vector3(0f, -form.boneHeight * 0.5f, -300f);
            figure.Transform.LocalScale = Vector3.One;
            if (picture.GetComponent<SC_Alpha>() is { } fade)
            {
                fade.bAnim = figure.GetComponent<Engine.Animation.BoneAnimation>();
            }

            if (sprite != null)
            {
                World.Destroy(sprite.GameObject);
            }

            figure.GetComponent<SC_SetShaderRenderQueue>()?.setRenderQueue(SC_SetShaderRenderQueue.RenderQueue.MAIN_RAIDMENU);
            return;
        }

        if (sprite != null)
        {
            sprite.Atlas = MonsterPictures.Atlas(row, form);
            sprite.SpriteName = form.spriteName;
            sprite.Type = SpriteType.Sliced;
            sprite.MakePixelPerfect();
        }
    }
}
