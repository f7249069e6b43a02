/*
 * Fills the monster card from the catalogue and runs its banner's countdown. Reset(int) calls
 * ShowMonster, which looks up the row and form for ins, stores them in info and rev and passes
 * them to the background and picture steps; a false result stops Reset before it activates the
 * card. The picture is a bone figure, with its queue kept in originRenderQueue for OnEnable and
 * OnDisable, or else a flat sprite. Daily_Duration_Sec looks up the sale through info, so the card
 * must be filled before it starts.
 */
using System.Collections;
using System.Numerics;
using Engine.Ui;

namespace Game.Monsters;

// The card's monster: catalogue row and form, background, picture, stars and name; and the
// new-monster banner's countdown.
public sealed partial class SC_MonsterShowInfo
{
    /// <summary>The sorting order of a card's figure, above every interface panel.</summary>
    public const int FigureSortingOrder = 9999;

    /// <summary>
    /// Relies on the caller having checked ins for null. Both range checks come before info and rev
    /// are written, so a refused monster leaves their earlier values in place.
    /// </summary>
    private bool ShowMonster(int type)
    {
        var rows = MonsterBook.Catalogue(G);
        if (ins!.index < 0 || ins.index >= rows.Length)
        {
            Log.Warning($"[SC_MonsterShowInfo] -> Reset : catalogue row {ins.index} is outside the catalogue of {rows.Length}; the card stays closed");
            return false;
        }

        var row = rows[ins.index];
        if (ins.evolution < 0 || ins.evolution >= row.rev.Length)
        {
            Log.Warning($"[SC_MonsterShowInfo] -> Reset : row {ins.index} has no form {ins.evolution}; the card stays closed");
            return false;
        }

        info = row;
        rev = row.rev[ins.evolution];
        SetActive(monsterGrade?.GameObject, true);
        ShowBackground(row);
        ShowPicture(row, rev, type);
        if (monsterGrade != null)
        {
            monsterGrade.SpriteName = "instar_" + row.grade.ToString(System.Globalization.CultureInfo.InvariantCulture);
            monsterGrade.MakePixelPerfect();
        }

        SetText(monsterName, ins.GetName());
        return true;
    }

    private void ShowBackground(MonsterInformation row)
    {
        if (backGround == null)
        {
            return;
        }

        if (row.elemental is not { Length: > 0 })
        {
            backGround.SpriteName = string.Empty;
            return;
        }

        // The position in ElementIds is used directly in backGroundImgName, so both must keep the
        // same order: position 2 gives card_back_land. An unlisted element leaves the previous
        // background.
        var k = Array.IndexOf(MonsterBook.ElementIds, row.elemental[0]);
        if (k >= 0 && k < backGroundImgName.Length)
        {
            backGround.SpriteName = backGroundImgName[k];
        }
    }

    private void ShowPicture(MonsterInformation row, MonsterRevolution form, int type)
    {
        var parent = monsterSpr != null ? monsterSpr.Transform.Parent : Transform;
        // The figure becomes a sibling of the sprite, so hiding the sprite does not hide the
        // figure. If Make returns null, the flat sprite is shown instead.
        if (form.useBoneAnimation && MonsterFigure.Make(row, form, parent) is { } figure)
        {
            SetActive(monsterSpr?.GameObject, false);
            bonePref = figure;
            figure.Transform.LocalScale = Vector3.One;
            // The scale is set first because the drop is measured from world positions, which
            // depend on it.
            figure.Transform.LocalPosition = new Vector3(0f, CentreDrop(figure), 0f);
            originRenderQueue = (int)SC_SetShaderRenderQueue.RenderQueue.MONSTER_INFO + type;
            MonsterFigure.SetQueue(figure, (SC_SetShaderRenderQueue.RenderQueue)originRenderQueue, FigureSortingOrder);
            return;
        }

        if (monsterSpr == null)
        {
            return;
        }

        monsterSpr.GameObject.SetActive(true);
        monsterSpr.Type = SpriteType.Sliced;
        MonsterPictures.Show(monsterSpr, row, form);
    }

    // How far the figure moves down so that its centre bone sits on its parent's origin.
    private static float CentreDrop(SceneObject figure)
    {
        if (figure.GetComponentInChildren<SC_HighLevelControl>(includeInactive: true) is not { center: { } centre })
        {
            return 0f;
        }

        var scale = figure.Transform.Parent?.LossyScale.Y ?? 1f;
        // Dividing the world distance by the parent's scale gives local units: figure at 10,
        // centre at 14 and scale 2 give -2. A zero scale counts as 1 to avoid a division by zero.
        return (figure.Transform.Position.Y - centre.Position.Y) / (scale == 0f ? 1f : scale);
    }

    /// <summary>The banner's countdown: closes the card once the shown kind can no longer be acquired.</summary>
    public IEnumerator Daily_Duration_Sec()
    {
        bTimer = true;
        while (true)
        {
            if (!bTimer)
            {
                G.eventPopup = false;
                GameObject.SetActive(false);
                yield return null;
                yield break;
            }

            // Cleared on each pass and set again only if a running sale matches; otherwise the
            // card closes on the next pass, a second later.
            bTimer = false;
            var now = G.getTimeNowSec();
            var code = info?.gradeCode ?? -1;
            var sale = (Config.NewMonsterList ?? new List<NewMonster>()).FirstOrDefault(m => m.monsterIndex == code && !m.isNewMonsterFinishSelling(now));
            if (sale != null)
            {
                bTimer = true;
                if (G.Timer(sale.newMonsterFinishSec) is { } left)
                {
                    SetText(Label_NewMonster_Title_Timer, TD.Ins.NEW_MONSTER_TITLE + " : " + left);
                }
                else
                {
                    // Closing here also clears the popup flag, or the back key would stay blocked.
                    Exit();
                }
            }

            yield return new WaitForSeconds(1f);
        }
    }
}
