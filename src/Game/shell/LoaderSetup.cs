using System.Numerics;

namespace Game.Shell;

/// <summary>
/// What the scene loader puts on the first scene: its templates (cover, loading screen, tip
/// pages, the five modes), the screen-edge masks, the developer keys, and the default look-up of
/// the main menu on the waiting room's object "Main".
/// </summary>
public static class LoaderSetup
{
    public const string OutsidePanelName = "Panel - Outside";
    public const string DevKeysObjectName = "Dev Scene Keys";

    public static void Install(FirstSceneObjects scene)
    {
        var g = scene.Global;
        g.Pref_SceneChangeCover = Pref_SceneChangeCover.Create();
        g.Pref_Loading = Pref_Loading.Create();
        g.Pref_WaitingRoom = Pref_WaitingRoom.Create();
        g.Pref_Battle_Normal = ModeTemplates.BattleNormal();
        g.Pref_Battle_Pvp = ModeTemplates.BattlePvp();
        g.Pref_Scenario = ModeTemplates.Scenario();
        g.Pref_Raid = ModeTemplates.Raid();
        g.Pref_TouchEffect = Pref_TouchEffect.Create();
        ManualLoadingPages.Register(scene.World.Resources);
        FieldTemplates.Register(scene.World.Resources);
        AddOutsideMasks(scene);
        scene.AddRoot(DevKeysObjectName).AddComponent<DevSceneKeys>();

        SC_Global.MenuMainFind ??= () => (ISC_MenuMain?)SC_MenuMain.Find() ?? FindMainMenu();
        SC_MenuMain.Requests ??= new Game.Net.Api.MainMenuServerRequests();
        SC_Global.RadeMainIns ??= Game.League.Raid.SC_RadeMain.FindLive;
        Game.Monsters.SC_MonsterShowInfo.RaidBossShown ??= Game.League.Raid.SC_MenuRade.BossShown;
        CS_AssetBundleManager.ShowOutsidePanelHook ??= ShowOutsidePanel;
        SceneHookSupport.Services ??= new SceneHookServices();
    }

    private static void ShowOutsidePanel()
    {
        var global = SC_Global._G;
        if (global != null)
        {
            global.showOutsidePanel();
        }
    }

    /// <summary>Whether the waiting room is on screen: its menu is up and no screen change is running.</summary>
    public static bool WaitingRoomShown()
    {
        var global = SC_Global._G;
        return global != null && !global.sceneLoadingCheck && FindMainMenu() != null;
    }

    /// <summary>The main menu on the object "Main", except on the story and login screens.</summary>
    public static ISC_MenuMain? FindMainMenu()
    {
        var global = SC_Global._G;
        if (global == null || global.stageType is SC_Global.STAGE_TYPE.SCENARIO or SC_Global.STAGE_TYPE.LOGIN)
        {
            return null;
        }

        // The login screen's controller also sits on an object "Main"; only one carrying a menu counts.
        return global.World.AllObjects(includeInactive: false)
            .Where(o => o.Name == ModeTemplates.MainMenuObjectName)
            .Select(o => o.GetComponent<ISC_MenuMain>())
            .FirstOrDefault(m => m != null);
    }

    // Black bands beyond the layout's widest ratio and beyond its 600 units of height, under the
    // camera so they follow the view; hidden until the downloads have finished.
    private static void AddOutsideMasks(FirstSceneObjects scene)
    {
        var holder = FirstSceneObjects.AddChild(scene.MainCamera.Transform, OutsidePanelName);
        ShellUiKit.PanelOn(holder, 200);
        var halfWidth = 2.056f * Camera.UiHalfHeight;
        var g = scene.Global;
        g.spriteOutsideTop = Mask(holder, "Sprite_Outside_Top", new Vector2(0f, 300f + 200f), 4000, 400);
        g.spriteOutsideBottom = Mask(holder, "Sprite_Outside_Bottom", new Vector2(0f, -300f - 200f), 4000, 400);
        g.spriteOutsideLeft = Mask(holder, "Sprite_Outside_Left", new Vector2(-halfWidth - 500f, 0f), 1000, 1400);
        g.spriteOutsideRight = Mask(holder, "Sprite_Outside_Right", new Vector2(halfWidth + 500f, 0f), 1000, 1400);
    }

    private static SceneObject Mask(SceneObject holder, string name, Vector2 at, int width, int height)
    {
        var sprite = ShellUiKit.Back(holder.Transform, name, "bg_outside", width, height, Color.Black, x: at.X, y: at.Y);
        sprite.GameObject.SetActive(false);
        return sprite.GameObject;
    }
}
