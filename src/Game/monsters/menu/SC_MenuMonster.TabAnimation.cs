/*
 * Moves the left side of the screen towards the look of topMenu, a little with each call of
 * AnimateTab. Positions and scales go through Ease, which covers a share of the remaining
 * distance, while opacities change by small steps and are held in range by Clamp. No animation
 * state is stored: each call starts from the current values of the objects, so a tab change
 * half-way simply turns the movement round. The ring's opacity is worked out first and then copied
 * to the sockets.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Monsters;

// The tab animations: the socket ring and the monster picture move, scale and fade towards the
// look of the current tab by a share of the remaining way each frame.
public sealed partial class SC_MenuMonster
{
    private void AnimateTab()
    {
        // Opacity step per call, with the frame rate held at 1 or more to avoid dividing by zero.
        // At 60 it is about 0.033, so the way from 0.2 to 1 takes 24 calls; at 30 it is about
        // 0.067 and takes 12.
        var f = 2f / Math.Max(1, GControl.FPS_UI);
        switch (topMenu)
        {
            case TOP_MENU.MONSTER:
            case TOP_MENU.MONSTER_BOOK:
                EaseRing(42f, 1f, 17f);
                EaseSockets(stoneTab: false);
                Show(enhancePos?.GameObject, true);
                RingTween(false);
                FadePicture(f);
                FadeRingDown(f);
                // The team overlay takes the side's place; the side under it would only be covered.
                Show(monsterPanel, !(monsterTeamInInterface != null && monsterTeamInInterface.ActiveSelf));
                break;
            case TOP_MENU.ELEMENTAL_STONE:
                EaseRing(-18f, 1.25f, -20f);
                EaseSockets(stoneTab: true);
                RingTween(true);
                // The fusion and upgrade panels take the ring's place on the left.
                Show(enhancePos?.GameObject, Sub_Menu_Equipment_Index == enhanceSubMenuState.Base);
                StoneTabFades(f);
                Show(EnhancePanel, true);
                Show(monsterPanel, false);
                if (Sub_Menu_Equipment_Index == enhanceSubMenuState.enhance)
                {
                    SubMenu_1_Control();
                }

                break;
        }

        // Stands outside the switch so that tabs without a case of their own also hide the panel.
        if (topMenu != TOP_MENU.ELEMENTAL_STONE)
        {
            Show(EnhancePanel, false);
        }
    }

    /// <summary>
    /// Changes just the heights and the X and Y scale. The other components are carried over, so a
    /// sideways placement set elsewhere survives.
    /// </summary>
    private void EaseRing(float ringY, float ringScale, float anchorY)
    {
        if (enhancePos != null)
        {
            var p = enhancePos.LocalPosition;
            enhancePos.LocalPosition = p with { Y = Ease(p.Y, ringY) };
            var s = enhancePos.LocalScale;
            enhancePos.LocalScale = new Vector3(Ease(s.X, ringScale), Ease(s.Y, ringScale), s.Z);
        }

        if (monsterAnchor != null)
        {
            var p = monsterAnchor.LocalPosition;
            monsterAnchor.LocalPosition = p with { Y = Ease(p.Y, anchorY) };
        }
    }

    /// <summary>
    /// The scale tween sits on the second ring and runs on the stone tab alone.
    /// </summary>
    private void RingTween(bool on)
    {
        if (enhanceRing.Length > 1 && enhanceRing[1] is { } ring && ring != null && ring.GetComponent<Engine.Ui.Tweens.TweenScale>() is { } tween)
        {
            tween.Enabled = on;
        }
    }

    private void FadePicture(float f)
    {
        // The animated picture takes precedence; the still texture is faded when there is no
        // animated one.
        if (monsterBAnim_Left_Info != null)
        {
            monsterBAnim_Left_Info.Alpha = Clamp(monsterBAnim_Left_Info.Alpha + f);
        }
        else if (monsterTex_Left_Info != null)
        {
            monsterTex_Left_Info.Alpha = Clamp(monsterTex_Left_Info.Alpha + f);
        }
    }

    // Monster and book tabs: the ring fades down and the sockets follow it, without their marks.
    private void FadeRingDown(float f)
    {
        var alpha = 1f;
        foreach (var ring in enhanceRing)
        {
            if (ring != null)
            {
                // The tween may have been stopped in mid-swing, so the scale is put back to normal
                // here.
                ring.Transform.LocalScale = Vector3.One;
                ring.Alpha = Clamp(ring.Alpha - f);
                alpha = ring.Alpha;
            }
        }

        // The first socket stands for all of them. Once the ring rests at 0.2 and the sockets
        // match it, the loop is skipped, and the hiding of the marks with it.
        if (enhanceSlot.ElementAtOrDefault(0) is { } first && first != null && first.alpha != alpha)
        {
            for (var i = 0; i < enhanceSlot.Length; i++)
            {
                if (enhanceSlot[i] is { } slot && slot != null)
                {
                    slot.alpha = alpha;
                }

                Show(BtEmptyEhance.ElementAtOrDefault(i), false);
            }
        }
    }

    private void StoneTabFades(float f)
    {
        // Ends up as the opacity of the last ring present, or stays 1 without rings, which leaves
        // the sockets fully visible.
        var alpha = 1f;
        foreach (var ring in enhanceRing)
        {
            if (ring != null)
            {
                ring.Alpha = Clamp(ring.Alpha + f);
                alpha = ring.Alpha;
            }
        }

        if (monsterBAnim_Left_Info != null)
        {
            // Goes by elapsed time instead of the frame step: at 0.5 per second, the way from 1
            // down to 0.2 takes 1.6 seconds.
            monsterBAnim_Left_Info.Alpha = Clamp(monsterBAnim_Left_Info.Alpha - (0.5f * GControl.deltaTime_UI));
        }
        else if (monsterTex_Left_Info != null)
        {
            monsterTex_Left_Info.Alpha = Clamp(monsterTex_Left_Info.Alpha - f);
        }

        var selected = SelectedMonster();
        for (var i = 0; i < enhanceSlot.Length; i++)
        {
            if (enhanceSlot[i] is { } slot && slot != null)
            {
                slot.alpha = alpha;
            }

            // A socket counts as empty with no monster selected, no socket array, an index past
            // its end, no stone, or a stone of GRADE 0. The mark also needs a storage stone to be
            // chosen, so it shows where that stone could go.
            var socketEmpty = selected?.item is { } items && i < items.Length ? items[i] is not { GRADE: >= 1 } : true;
            Show(BtEmptyEhance.ElementAtOrDefault(i), invenIndex_For_Upgrage_Target != -1 && socketEmpty);
        }
    }

    /// <summary>
    /// Takes 30% of the remaining way per call, whatever the frame time: from 42 to -18 it gives
    /// 24, then 11.4, with ever smaller steps.
    /// </summary>
    private static float Ease(float from, float to) => from + ((to - from) * 0.3f);

    /// <summary>
    /// The floor of 0.2 means a faded ring or picture is dimmed but stays faintly visible.
    /// </summary>
    private static float Clamp(float alpha) => Math.Clamp(alpha, 0.2f, 1f);
}
