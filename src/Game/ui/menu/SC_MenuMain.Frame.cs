/*
 * Runs the per-frame upkeep of the menu frame. LateUpdate calls MainMenuControl, which slides the
 * bottom bars while bBotMenuChange is on, switches screens on and off to follow Menu_Type_Before,
 * tells the stand monsters when the waiting room is entered or left, and fades the black backdrop.
 * The steps compare the wanted state with the present one, so a menu change only has to set the
 * shared fields and the following frames carry it out. MonsterTeamReset is run separately, when
 * LateUpdate finds monsterTeamReset set.
 */
using System.Globalization;
using System.Numerics;

namespace Game.Ui;

public sealed partial class SC_MenuMain
{
    public const float BACKDROP_MAX = 0.85f;

    /// <summary>
    /// A request flag: LateUpdate clears it and runs MonsterTeamReset once.
    /// </summary>
    public bool monsterTeamReset { get; set; }

    public void MainMenuControl()
    {
        // Runs on below zero; nothing here stops it at 0.
        callDelay -= GControl.deltaTime_UI;
        if (bBotMenuChange)
        {
            SlideBottomBars();
        }

        Menu_Resources_Control();
        StandMenuControl();
        Backdrop();
    }

    // Each bar moves a fifth of the way to its height (0 for the mode's bar, -100 for the others);
    // the top-bar swap takes one step per bar.
    private void SlideBottomBars()
    {
        for (var i = 0; i < panel.Length; i++)
        {
            var bar = panel[i];
            if (bar == null)
            {
                continue;
            }

            var target = i == (int)changeMenu_UI ? 0f : -100f;
            botMenuTargetPos = new Vector2(botMenuTargetPos.X, target);
            var p = bar.LocalPosition;
            // Tested before the move. A bar starting at -100 goes to -80, -64, -51.2 and so on,
            // and needs 42 steps to come within 0.01 of its place. If the current mode has no bar
            // in the array, the flag stays on.
            if (i == (int)changeMenu_UI && p.Y > -0.01f)
            {
                bBotMenuChange = false;
            }

            if (changeMenu_UI == UI_TYPE.GUILD)
            {
                TOP_UI_Invisible(Obj_Honor);
                TOP_UI_Visible(Obj_Diamond);
            }
            else
            {
                TOP_UI_Visible(Obj_Honor);
                TOP_UI_Invisible(Obj_Diamond);
            }

            // A fixed share per frame without frame time, so the bar nears its place but is never
            // set exactly onto it.
            bar.LocalPosition = new Vector3(p.X + ((0f - p.X) * 0.2f), p.Y + ((target - p.Y) * 0.2f), 0f);
        }
    }

    private void Backdrop()
    {
        // Alpha changes by the elapsed UI time, so a full fade from 0 to BACKDROP_MAX takes 0.85
        // of it.
        var dt = GControl.deltaTime_UI;
        var shown = backFade != null ? backFade.Color.A : 0f;
        if (Menu_Type is MENU_TYPE.WAITINGROOM or MENU_TYPE.TRAVEL or MENU_TYPE.CHARACTER)
        {
            backFadeAlpha = Math.Max(0f, backFadeAlpha - dt);
        }
        else if (G.stageType == SC_Global.STAGE_TYPE.MAIN && Menu_Type == MENU_TYPE.AVATAR)
        {
            if (shown != 0f)
            {
                backFadeAlpha = Math.Max(0f, backFadeAlpha - dt);
            }
        }
        else
        {
            backFadeAlpha = Math.Min(BACKDROP_MAX, backFadeAlpha + dt);
        }

        // The sprite is written only when its alpha differs from the wanted one.
        if (backFade != null && backFadeAlpha != shown)
        {
            backFade.Color = new Color(0f, 0f, 0f, backFadeAlpha);
        }
    }

    /// <summary>Activates the current screen with its texture; hides and frees the others once slid out.</summary>
    public void Menu_Resources_Control()
    {
        for (var i = 0; i < menuPanel.Length; i++)
        {
            var screen = menuPanel[i];
            if (screen == null)
            {
                continue;
            }

            var o = screen.GameObject;
            // The array position is compared with the menu number, so menuPanel must be ordered by
            // MENU_TYPE. The texture is requested before the screen becomes active.
            if (i == (int)Menu_Type_Before && !o.ActiveSelf)
            {
                if (screen.menuIndex == MENU_TYPE.WAITINGROOM)
                {
                    Debug("메뉴화면 도착 : " + o.Name);
                }
                else if (TextureOf(screen.menuIndex) is { } tex)
                {
                    CS_AssetBundleManager.ins?.loadTextureFromAsset(tex.Name, tex.Type);
                }

                Debug(o.Name + " " + World.Clock.UnscaledTime.ToString("0.000", CultureInfo.InvariantCulture));
                o.SetActive(true);
            }
            else if (i != (int)Menu_Type_Before && o.ActiveSelf && screen.bClose)
            {
                if (TextureOf(screen.menuIndex) is { } tex)
                {
                    MV_MemoryManager.ins.unloadTexture(tex.Name);
                }

                Debug(o.Name + " " + World.Clock.UnscaledTime.ToString("0.000", CultureInfo.InvariantCulture));
                o.SetActive(false);
            }
        }
    }

    /// <summary>The texture a screen loads while it is current; none for most screens.</summary>
    public static (string Name, CS_AssetBundleManager.TEXTURE_TYPE Type)? TextureOf(MENU_TYPE menu)
    {
        var names = CS_AssetBundleManager.ins;
        // Without a bundle manager no texture is loaded or unloaded, but screens still switch.
        if (names == null)
        {
            return null;
        }

        return menu switch
        {
            MENU_TYPE.AVATAR => (names.ASSET_AVATAR_SHOP, CS_AssetBundleManager.TEXTURE_TYPE.AVATAR),
            MENU_TYPE.SUMMON or MENU_TYPE.DAILY_QUEST or MENU_TYPE.WEEKLY_QUEST => (names.ASSET_ILLUST_RHEA, CS_AssetBundleManager.TEXTURE_TYPE.ILLUST),
            MENU_TYPE.FRIEND or MENU_TYPE.MESSAGE => (names.ASSET_ILLUST_RUSSIAN_BLUE, CS_AssetBundleManager.TEXTURE_TYPE.ILLUST),
            MENU_TYPE.SHOP => (names.ASSET_ILLUST_BUNNY_RABBIT, CS_AssetBundleManager.TEXTURE_TYPE.ILLUST),
            MENU_TYPE.JOURNEY_MAIN => (names.ASSET_MENU_nMenu_Journey, CS_AssetBundleManager.TEXTURE_TYPE.MENU),
            _ => null,
        };
    }

    public void StandMenuControl()
    {
        // menuIndexCheck remembers which side was handled last, so Refresh and Exit run once per
        // change and not every frame.
        if (Menu_Type_Before == MENU_TYPE.WAITINGROOM && !menuIndexCheck)
        {
            menuIndexCheck = true;
            foreach (var m in standMonsters)
            {
                m?.Refresh();
            }
        }
        else if (Menu_Type_Before != MENU_TYPE.WAITINGROOM && menuIndexCheck)
        {
            menuIndexCheck = false;
            foreach (var m in standMonsters)
            {
                m?.Exit();
            }
        }
    }

    public void MonsterTeamReset()
    {
        Debug("MonsterTeamReset" + Menu_Type_Before);
        // The monster screen's own list is redrawn only while that screen is current; the stand is
        // refreshed on any screen.
        if (Menu_Type_Before == MENU_TYPE.MONSTER && MMon != null)
        {
            MMon.InvenMonsterResetting(2);
            MMon.MonsterTeamIconReset();
            MMon.MonsterTeamSelectChange(-1);
        }

        MStan?.BattleTeamTexChange();
        foreach (var m in standMonsters)
        {
            m?.Refresh();
        }
    }

    private static void Debug(string line)
    {
        if (CS_OS_Support.LOG)
        {
            Log.Info(line);
        }
    }
}
