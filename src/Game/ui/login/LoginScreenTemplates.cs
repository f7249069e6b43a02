using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Ui;

/// <summary>
/// The logo and login templates, and the start of a run: the logo under the main camera's anchor,
/// which then adds the login screen. Also links the login screen's look-up for the global state object.
/// </summary>
public static class LoginScreenTemplates
{
    public const string LogoPath = "Prefab/Logo";
    public const string LoginPath = "Prefab/Login";

    /// <summary>The next scene's name the logo moves on to.</summary>
    public const string NextSceneLogin = "Login";

    /// <summary>Registers both templates with the world's resources (once per world).</summary>
    public static Template Register(World world)
    {
        var login = world.Resources.Exists(LoginPath)
            ? world.Resources.Load(LoginPath)!
            : world.Resources.Register(LoginPath, LoginScreenTemplate.Build);
        if (!world.Resources.Exists(LogoPath))
        {
            world.Resources.Register(LogoPath, root => LogoTemplate.Build(root, login));
        }

        return login;
    }

    /// <summary>The first scene's start screen: the logo, with the scene's touch input and the asset layer in place.</summary>
    public static void ShowLogo(FirstSceneObjects scene)
    {
        var world = scene.World;
        if (scene.MainCamera.GetComponent<UiInput>() == null)
        {
            scene.MainCamera.GameObject.AddComponent<UiInput>();
        }

        if (world.Find(CS_AssetBundleManager.ObjectName) == null)
        {
            scene.AddRoot(CS_AssetBundleManager.ObjectName).AddComponent<CS_AssetBundleManager>();
        }

        SC_Global.LoginMainIns = SC_LoginMain.Ins;
        Register(world);
        world.Resources.Load(LogoPath)!.AddChildTo(scene.CameraAnchor);
    }
}
