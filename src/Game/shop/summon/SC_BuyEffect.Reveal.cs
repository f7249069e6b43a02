/*
 * Shows the results of a draw through two routines that the production clock starts. MonsterSpwan
 * shows a single monster large, as a bone figure or a sprite, and several as icons; ItemSpwan
 * places stones, or the one box of a quest event. Icons are first placed in a grid, then revealed
 * in order with a pause between them. The routines share state with the clock: bSpwan holds off
 * the input wait while a reveal runs, bSpwanSkip drops the pauses, and gotchaProductionEnd stops
 * further reveals.
 */
using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Ui;

namespace Game.Shop;

// The reveal routines: one monster large, several monsters or stones as an icon grid, one by one.
public sealed partial class SC_BuyEffect
{
    /// <summary>
    /// Pause before each icon, in seconds, multiplied by the clock's time scale where it is used.
    /// </summary>
    public const float RevealStep = 0.5f;
    public const string GradeStarPrefix = "instar_";
    /// <summary>
    /// The effect is for grades above this, so for monsters from 5 up.
    /// </summary>
    public const int HighMonsterGrade = 4;
    /// <summary>
    /// Stones get the effect from grade 4 up.
    /// </summary>
    public const int HighStoneGrade = 3;

    /// <summary>Grid place of result <paramref name="k"/> of <paramref name="n"/>: at most five columns, two rows for ten.</summary>
    public static Vector3 IconPosition(int k, int n)
    {
        // The grid is centred on the origin with steps of 70. Ten results give 5 columns and 2
        // rows: k = 0 lands at (-140, 35) and k = 9 at (140, -35). Three give 2 columns, and the
        // third sits at the left of the second row.
        var c = (int)MathF.Ceiling(MathF.Min(n * 0.5f, 5f));
        // With n at 0 the column count would be 0, and the divisions below need at least 1.
        c = Math.Max(1, c);
        var r = (int)MathF.Ceiling(n / (float)c);
        var column = k % c;
        var row = k / c;
        return new Vector3(35f - (35f * c) + (70f * column), (35f * r) - 35f - (70f * row), -10f);
    }

    public IEnumerator MonsterSpwan()
    {
        // Set for the whole reveal, because the timeline starts its input wait only while this is
        // false.
        bSpwan = true;
        bSpwanSkip = false;
        WidgetKit.WritePlain(monsterName, string.Empty);
        if (monsterSprite != null)
        {
            monsterSprite.SpriteName = string.Empty;
        }

        var monsters = gotchaMonster;
        // A single monster needs no icon and no pause, so the routine ends at once.
        if (monsters.Length == 1)
        {
            ShowOneMonster(monsters[0]);
            bSpwan = false;
            yield break;
        }

        Show(monsterName != null ? monsterName.GameObject : null, false);
        Show(monsterGrade != null ? monsterGrade.GameObject : null, false);
        if (monsterSprite != null)
        {
            // The large picture is hidden by scale, and ShowOneMonster sets it back to one.
            monsterSprite.Transform.LocalScale = Vector3.Zero;
        }

        var template = MV_ResourceLoader.GetTemplate(monsterIconPath);
        var parent = monsterIcons != null ? monsterIcons : monsterSprite != null ? monsterSprite.Transform.Parent : Transform;
        // One flag per monster, matched by index with icons. The list must be empty at this point,
        // or icons[i] would not belong to monsters[i].
        iconsAnimating = new bool[monsters.Length];
        for (var i = 0; i < monsters.Length && template != null && parent != null; i++)
        {
            var o = template.Instantiate(parent);
            o.Transform.LocalPosition = IconPosition(i, monsters.Length);
            // Icons are placed invisible; PlayIcon brings them up one at a time.
            o.Transform.LocalScale = new Vector3(0f, 0f, 1f);
            if (o.Transform.Children.FirstOrDefault() is { } first && first.GameObject.GetComponent<Indexer>() is { } indexer)
            {
                // Reset is given no monster, so the index is written before it is called.
                indexer.index = G.Get_MonsterInstance_ID(monsters[i].pid);
            }

            o.GetComponent<SC_MonsterIcon>()?.Reset();
            icons.Add(o.Transform);
        }

        for (var i = 0; i < icons.Count; i++)
        {
            if (gotchaProductionEnd || iconsAnimating[i])
            {
                continue;
            }

            // Read again for each icon: a tap lets the current pause run out and drops those that
            // follow.
            if (!bSpwanSkip)
            {
                yield return new WaitForSeconds(RevealStep * World.Clock.TimeScale);
            }

            // Checked again because the production may have ended, or the icons been destroyed,
            // during the pause.
            if (gotchaProductionEnd || i >= icons.Count)
            {
                continue;
            }

            if (monsters[i].GetGrade() > HighMonsterGrade)
            {
                PlaceGradeEffect();
            }

            iconsAnimating[i] = true;
            PlayIcon(icons[i]);
        }

        bSpwan = false;
    }

    public IEnumerator ItemSpwan()
    {
        // bSpwan is set only after this wait. With no tap and a time scale of 1, a start at 0.4
        // sets it near 1.4, ahead of StoneRevealAt at 2, so the input wait holds off.
        yield return new WaitForSeconds(World.Clock.TimeScale * 1f);
        bSpwan = true;
        bSpwanSkip = false;
        var template = MV_ResourceLoader.GetTemplate(itemIconPath);
        // A quest event shows one box at full size straight away and does not read gotchaItem.
        if (buyType == BUY_TYPE.QUEST_EVENT)
        {
            if (template != null && chestItem != null)
            {
                var box = PlaceStoneIcon(template, Vector3.Zero, Vector3.One);
                box.GetComponent<SC_ItemIcon>()?.Reset(SC_ItemIcon.AtalsType.MENU0, QuestEventItemType);
            }

            bSpwan = false;
            yield break;
        }

        var stones = gotchaItem;
        // The name tag has room for one name, so it shows only when a single stone was drawn.
        Show(itemNameTag, stones.Length == 1);
        WidgetKit.WritePlain(itemName, stones.Length == 1 ? stones[0].GetItemName() : string.Empty);
        for (var i = 0; i < stones.Length && template != null && chestItem != null; i++)
        {
            var o = PlaceStoneIcon(template, IconPosition(i, stones.Length), new Vector3(0.00001f, 0.00001f, 1f));
            Indexer.SetIndex(o, G.IIGetIDIndex(stones[i].itemNo));
            o.GetComponent<SC_ItemIcon>()?.Reset(stones[i]);
        }

        // Without a template or a chest no icon was placed, so the loop is bounded by the icons as
        // well as by the stones.
        for (var i = 0; i < stones.Length && i < icons.Count; i++)
        {
            if (!bSpwanSkip)
            {
                yield return new WaitForSeconds(RevealStep * World.Clock.TimeScale);
            }

            if (gotchaProductionEnd || i >= icons.Count)
            {
                continue;
            }

            if (stones[i].GRADE > HighStoneGrade)
            {
                PlaceGradeEffect();
            }

            PlayIcon(icons[i]);
        }

        bSpwan = false;
    }

    /// <summary>
    /// Looks up the monster's catalogue row and its form for the current evolution. If either is
    /// missing, the monster's own grade is shown; otherwise the row's grade is used.
    /// </summary>
    private void ShowOneMonster(MonsterInstance monster)
    {
        Show(monsterName != null ? monsterName.GameObject : null, true);
        Show(monsterGrade != null ? monsterGrade.GameObject : null, true);
        if (monsterSprite != null)
        {
            monsterSprite.Transform.LocalScale = Vector3.One;
        }

        var row = MonsterBook.Row(G, monster.INVEN_INDEX);
        var form = row == null ? null : MonsterBook.Form(row, monster.EVOLUTION);
        if (row == null || form == null)
        {
            // The monster is stored all the same; only its picture and name are unknown here.
            Log.Warning($"[SC_BuyEffect] -> MonsterSpwan : monster {monster.pid} has no catalogue row {monster.INVEN_INDEX}; its grade alone is shown");
            ShowGrade(monster.GetGrade());
            return;
        }

        // The bone figure is tried only if the form asks for it, and the sprite is drawn when it
        // is not wanted or cannot be placed.
        if (!(form.useBoneAnimation && PlaceBoneDisplay(row, form)))
        {
            ShowSprite(row, form);
        }

        WidgetKit.WritePlain(monsterName, NameOf(form));
        ShowGrade(row.grade);
        if (row.grade > HighMonsterGrade)
        {
            PlaceGradeEffect();
        }
    }

    // False when the figure does not load: the sprite then stands in.
    private bool PlaceBoneDisplay(MonsterInformation row, MonsterRevolution form)
    {
        var parent = monsterIcons != null ? monsterIcons : monsterSprite != null ? monsterSprite.Transform.Parent : null;
        if (monsterSprite == null || parent == null)
        {
            return false;
        }

        var figure = World.Resources.Exists(form.BonePrefabPath) ? World.Resources.Instantiate(form.BonePrefabPath, parent) : null;
        var bones = figure != null ? figure.GetComponentInChildren<BoneAnimation>(includeInactive: true) : null;
        if (figure == null || bones == null)
        {
            Log.Warning($"[SC_BuyEffect] -> MonsterSpwan : no bone figure at \"{form.BonePrefabPath}\"; the sprite stands in");
            // A figure without bones was already instantiated, so it must be removed or it would
            // stay under the parent beside the sprite.
            if (figure != null)
            {
                World.Destroy(figure);
            }

            return false;
        }

        // The sprite is hidden only now that the figure is certain, so an earlier failure leaves
        // it visible.
        monsterSprite.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        figure.Transform.LocalScale = Vector3.One;
        // Lowers the figure by half its height: a boneHeight of 200 gives Y = -100.
        figure.Transform.LocalPosition = new Vector3(0f, -form.boneHeight / 2f, 0f);
        BoneFigureLook.Apply(bones, row, form);
        // On the figure's own drawing: without one the queue component would re-sort the panel above it.
        var queue = bones.GetComponent<SC_SetShaderRenderQueue>() ?? bones.AddComponent<SC_SetShaderRenderQueue>();
        queue.setRenderQueue(SC_SetShaderRenderQueue.RenderQueue.MAIN_MONSTER_SPAWN);

        // The spawn queue lifts the figure above the production's widgets, which share its sorting order.
        if (Panel.Of(parent) is { } panel)
        {
            bones.SortingOrder = panel.SortingOrder;
        }

        bones.Play(PlaceholderFigures.Clip);
        // Kept so that FinishProduction can destroy the figure.
        bonePref = figure;
        return true;
    }

    private void ShowSprite(MonsterInformation row, MonsterRevolution form)
    {
        if (monsterSprite == null)
        {
            return;
        }

        monsterSprite.Atlas = Game.Monsters.MonsterPictures.Atlas(row, form);
        monsterSprite.SpriteName = form.spriteName;
        // Read after atlas and name are set, so that it describes the new sprite. Without it the
        // widget keeps its size and place.
        if (monsterSprite.Info is { } info)
        {
            monsterSprite.Width = info.TotalWidth;
            monsterSprite.Height = info.TotalHeight;
            monsterSprite.Transform.LocalPosition = new Vector3(0f, -(info.PaddingTop + info.PaddingBottom) / 2f, 0f);
        }
    }

    private void ShowGrade(int grade)
    {
        if (monsterGrade == null)
        {
            return;
        }

        // Below 1 there are no stars to name, so the widget is hidden.
        if (grade < 1)
        {
            Show(monsterGrade.GameObject, false);
            return;
        }

        monsterGrade.SpriteName = GradeStarPrefix + grade.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Brings the size back to the sprite's own before doubling; without it each reveal would
        // double the last result, 20 to 40 to 80.
        monsterGrade.MakePixelPerfect();
        monsterGrade.Width *= 2;
        monsterGrade.Height *= 2;
    }

    /// <summary>
    /// Takes the name in the current language, else the first name that is not empty, else an empty
    /// string. A language index past the end of the array falls back the same way.
    /// </summary>
    private static string NameOf(MonsterRevolution form)
    {
        var lc = CS_OS_Support.LC();
        return lc >= 0 && lc < form.name.Length && !string.IsNullOrEmpty(form.name[lc]) ? form.name[lc] : form.name.FirstOrDefault(n => !string.IsNullOrEmpty(n)) ?? string.Empty;
    }

    /// <summary>
    /// Callers check chestItem first. Each icon joins icons in call order, which ItemSpwan relies
    /// on to match it with its stone.
    /// </summary>
    private SceneObject PlaceStoneIcon(Template template, Vector3 position, Vector3 scale)
    {
        var o = template.Instantiate(chestItem);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = scale;
        o.Transform.LocalEulerAngles = Vector3.Zero;

        // A result is shown, not pressed.
        if (o.GetComponent<Button>() is { } press)
        {
            press.Enabled = false;
        }

        icons.Add(o.Transform);
        return o;
    }

    private void PlaceGradeEffect()
    {
        // One effect serves the whole reveal: a second high grade adds none while the first is
        // there.
        if (Effect_Grade == null && Obj_Particle_GradeEffect != null)
        {
            Effect_Grade = Obj_Particle_GradeEffect.Instantiate(Transform);
            Effect_Grade.Name = nameof(Effect_Grade);
        }
    }

    // The icon templates have no clip of their own: the reveal clip is added on first use.
    private static void PlayIcon(Transform icon)
    {
        var anim = icon.GameObject.GetComponent<Animation>();
        if (anim == null)
        {
            anim = icon.GameObject.AddComponent<Animation>();
            anim.PlayAutomatically = false;
            if (ClipLibrary.Load(ClipIcon) is { } clip)
            {
                anim.AddClip(clip, ClipIcon);
            }
        }

        if (anim.GetClip(ClipIcon) != null)
        {
            anim.Play(ClipIcon);
        }
        else
        {
            // With no clip to scale it up, the icon would stay invisible, so it is shown at full
            // size.
            icon.LocalScale = Vector3.One;
        }
    }
}
