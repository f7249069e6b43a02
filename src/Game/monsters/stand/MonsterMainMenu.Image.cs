/*
 * Runs a place's leave, reload and arrive cycle, one step per LateUpdate through ImageChange.
 * Refresh raises refreshRequest and, if something is visable, Exit raises exitCheck, so Leave
 * fades the old figure until its exit clip ends and clears visable. Reload then reads the team's
 * current entry and drops exitCheck, which hands the following frames to Arrive.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Ui;
using Game.Battle;

namespace Game.Monsters;

// The per-frame work of a main-screen place: fading, the arrival and idle clips, the reload of a
// new monster once the old one has left, and the press area shown only in the waiting room.
public sealed partial class MonsterMainMenu
{
    public void ImageChange()
    {
        var dt = GControl.deltaTime;
        if (exitCheck)
        {
            Leave(dt);
        }
        else
        {
            Arrive(dt);
        }

        // Checked after Leave, so the frame that clears visable also reloads. A place that was not
        // visable reloads without an exit clip.
        if (refreshRequest && !visable)
        {
            Reload();
        }

        var pressable = MM is { } mm && mm.Menu_Type_Before == SC_MenuMain.MENU_TYPE.WAITINGROOM;
        if (selectObject != null && selectObject.ActiveSelf != pressable)
        {
            selectObject.SetActive(pressable);
        }
    }

    private void Leave(float dt)
    {
        WidgetKit.Activate(Label_Click_To_Set_Team_Up?.GameObject, false);
        WidgetKit.Activate(Label_Click_To_Set_Team_Un?.GameObject, false);
        // The figure hides in the frame its opacity runs out.
        var ranOut = false;
        if (fColor_Alpha > 0f)
        {
            // Two units a second, so a full fade takes half a second. From 0.02 with dt 0.03 it
            // reaches -0.04, sets ranOut for this frame alone, and is clamped to 0 below.
            fColor_Alpha -= 2f * dt;
            ranOut = fColor_Alpha <= 0f;
        }

        if (fColor_Alpha <= 0f)
        {
            fColor_Alpha = 0f;
        }

        ApplyAlpha(fColor_Alpha);
        // The end of the clip, not of the fade, frees the place for a reload; without an animation
        // it is freed at once.
        if (anim == null || (!anim.IsPlaying(CLIP_MONSTER_BACK) && !anim.IsPlaying(CLIP_PANEL_BACK)))
        {
            visable = false;
            shownNames = null;
            SetText(nameInfo, string.Empty);
            SetText(level, string.Empty);
            SetText(transcendence, string.Empty);
            WidgetKit.Activate(namePanel, false);
        }

        if (ranOut)
        {
            var figure = rev is { useBoneAnimation: true } && bAnim != null ? FigureRoot(bAnim) : sprite?.GameObject;
            if (figure != null && figure.ActiveSelf)
            {
                figure.SetActive(false);
            }
        }
    }

    private void Arrive(float dt)
    {
        fColor_Alpha = fColor_Alpha < 1f ? Math.Min(1f, fColor_Alpha + (2f * dt)) : 1f;
        ApplyAlpha(fColor_Alpha);
        // Waiting here keeps the idle clip, or the Stop of an empty place, from cutting the
        // arrival short.
        if (anim != null && (anim.IsPlaying(CLIP_MONSTER_IN) || anim.IsPlaying(CLIP_PANEL_IN)))
        {
            return;
        }

        // Tested each frame after arrival, so a monster that leaves storage while standing here is
        // dropped, and nullOut makes the next Exit play the panel's clip.
        if (ins is { } m && G.isInventoryMonsterExists(m.pid) && m.pid > 0)
        {
            nullOut = false;
            if (rev is { useBoneAnimation: false } form && anim != null)
            {
                var idle = form.monsterType == MonsterRevolution.MonsterType.FLY ? CLIP_FLY : CLIP_STAND;
                // Playing it only when it is not running keeps the idle from being started anew
                // each frame.
                if (!anim.IsPlaying(idle))
                {
                    anim.Play(idle);
                }
            }
        }
        else
        {
            if (anim != null)
            {
                anim.Transform.LocalEulerAngles = Vector3.Zero;
                anim.Transform.LocalScale = Vector3.One;
                anim.Stop();
            }

            info = null;
            ins = null;
            nullOut = true;
        }
    }

    private void ApplyAlpha(float a)
    {
        if (sprite != null)
        {
            sprite.Color = new Color(1f, 1f, 1f, a);
        }

        if (rev is { useBoneAnimation: true } && bAnim != null)
        {
            bAnim.MeshColor = bAnim.MeshColor with { A = a };
        }
    }

    private void Reload()
    {
        refreshRequest = false;
        if (bAnim != null)
        {
            // Removes the whole instantiated figure, not just its bone component, before
            // ShowMonster can set a new bAnim.
            World.Destroy(FigureRoot(bAnim));
            bAnim = null;
        }

        ins = G.GetMonsterInstance(ShownNumber);
        var rows = G.dataBase is { } db && db != null ? db.monsterInformation : Array.Empty<MonsterInformation>();
        // Each index is checked before use: with two forms, EVOLUTION 2 fails and the empty panel
        // is shown.
        if (ins is { } m && m.pid > 0 && G.isInventoryMonsterExists(m.pid) && m.INVEN_INDEX >= 0 && m.INVEN_INDEX < rows.Length
            && rows[m.INVEN_INDEX].rev is { } forms && m.EVOLUTION >= 0 && m.EVOLUTION < forms.Length)
        {
            info = rows[m.INVEN_INDEX];
            rev = forms[m.EVOLUTION];
            ShowMonster(m, info, rev);
        }
        else
        {
            rev = null;
            ShowEmpty();
        }

        if (sprite != null)
        {
            sprite.Color = new Color(1f, 1f, 1f, 0f);
        }

        fColor_Alpha = 0f;
        // Set for the empty panel too, so a later Refresh walks it out first.
        visable = true;
        exitCheck = false;
    }

    // The instantiated template's root under the clip holder.
    private SceneObject FigureRoot(BoneAnimation bones)
    {
        var t = bones.Transform;
        // Climbs to the child directly under the clip holder; with no holder, the bones' own
        // object is returned.
        while (t.Parent != null && anim != null && t.Parent != anim.Transform)
        {
            t = t.Parent;
        }

        return t.GameObject;
    }
}
