/*
 * Turns the menu's stored state into motion, one step per frame. LateUpdate moves the body toward
 * the end that bMenuActive picks, then Strip steps the shared alpha. The language check comes
 * last, so positions changed by its Reset are used from the next frame.
 */
using System.Numerics;

namespace Game.Ui;

// The side menu's frame: the body eases to its place, the strip behind an open menu fades, and a
// language change resets the menu.
public sealed partial class QB_Menu_Sub1
{
    protected override void LateUpdate()
    {
        if (Trs_Btn_Sub1 != null)
        {
            // Each frame covers half the remaining way when opening and a fifth when closing: from
            // 80 toward 480, x becomes 280, then 380.
            var (target, k) = bMenuActive ? (EndMenu_X, 0.5f) : (startMenu_X, 0.2f);
            var x = Trs_Btn_Sub1.LocalPosition.X;
            Trs_Btn_Sub1.LocalPosition = new Vector3(x + ((target - x) * k), BODY_Y, 0f);
        }

        Strip();
        if (lc != CS_OS_Support.LANGUAGE_CODE)
        {
            lc = CS_OS_Support.LANGUAGE_CODE;
            Reset();
        }
    }

    private void Strip()
    {
        if (Sprite_Backfade == null)
        {
            return;
        }

        var strip = Sprite_Backfade.GameObject;
        if (Global.stageType == SC_Global.STAGE_TYPE.MAIN)
        {
            strip.SetActive(false);
            return;
        }

        if (!bMenuActive)
        {
            if (alpha > 0f)
            {
                alpha -= GControl.deltaTime_UI;
                ApplyAlpha();
            }
            else if (strip.ActiveSelf)
            {
                strip.SetActive(false);
            }
        }
        else if (strip.ActiveSelf)
        {
            if (alpha < STRIP_MAX_ALPHA)
            {
                alpha += GControl.deltaTime_UI;
                ApplyAlpha();
            }
        }
        else
        {
            // The width is set only at switch-on: 5 listed children give 365. Reopening during the
            // fade-out keeps that width and climbs from the current alpha.
            strip.SetActive(true);
            Sprite_Backfade.Width = STRIP_CELL * (Grid == null ? 0 : Grid.GetChildList().Count);
            ApplyAlpha();
        }
    }

    private void ApplyAlpha()
    {
        var c = Sprite_Backfade!.Color;
        Sprite_Backfade.Color = new Color(c.R, c.G, c.B, alpha);
    }
}
