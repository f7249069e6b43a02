namespace Game.Shell;

/// <summary>
/// The first scene, the one engine scene of the game: the global state object with its links, the
/// platform-support object, the scene database, the text table's object, the persistent object
/// "G", the main camera with its anchor and the fade panel. Later subsystems put their objects and
/// components on it through <see cref="Extensions"/>.
/// </summary>
public static partial class FirstScene
{
    public const string Name = "First";
    public const string GlobalObjectName = "Global";
    public const string DataBaseObjectName = "DataBase";
    public const string TextTableObjectName = "TD";
    public const string PersistentObjectName = "G";
    public const string MainCameraObjectName = "Main Camera";
    public const string StartScreenMissingText = "No start screen is linked: see the log.";
    public const string CameraAnchorName = "Camera Anchor";
    public const string PanelFadeName = "Panel - Fade";

    private static readonly List<Action<FirstSceneObjects>> Added = new();

    /// <summary>
    /// Builds the screen the game starts on, under the camera anchor: the logo, which moves on to
    /// the login screen. Without one (null) the scene says on screen that the login is not built.
    /// </summary>
    public static Action<FirstSceneObjects>? StartScreen { get; set; } = LoginScreenTemplates.ShowLogo;

    /// <summary>Every extension, in order: the built-in list first, then the ones added at run time.</summary>
    public static IEnumerable<Action<FirstSceneObjects>> Extensions => BuiltInExtensions.Concat(Added);

    public static void Register(World world) => world.Resources.RegisterScene(Name, w => Build(w));

    /// <summary>Adds an extension for scenes built from now on (tests, tools).</summary>
    public static void AddExtension(Action<FirstSceneObjects> extension) => Added.Add(extension);

    public static void RemoveExtension(Action<FirstSceneObjects> extension) => Added.Remove(extension);

    /// <summary>
    /// Builds the scene into <paramref name="world"/>: objects, links, extensions, then activation.
    /// A developer scene passes its own <paramref name="startScreen"/> in place of <see cref="StartScreen"/>.
    /// </summary>
    public static FirstSceneObjects Build(World world, Action<FirstSceneObjects>? startScreen = null)
    {
        var scene = new FirstSceneObjects(world);

        scene.GlobalObject = scene.AddRoot(GlobalObjectName);
        scene.Global = scene.GlobalObject.AddComponent<SC_Global>();
        scene.OsSupport = scene.AddRoot(CS_OS_Support.ObjectName).AddComponent<CS_OS_Support>();
        scene.DataBase = scene.AddRoot(DataBaseObjectName).AddComponent<SC_DataBase>();
        scene.TD = scene.AddRoot(TextTableObjectName);
        scene.G = scene.AddRoot(PersistentObjectName);
        scene.G.AddComponent<GControl>();
        scene.G.AddComponent<DKAudioHandler>();
        scene.G.AddComponent<AudioManager>();

        var cameraObject = scene.AddRoot(MainCameraObjectName);
        cameraObject.Tag = Camera.MainCameraTag;
        scene.MainCamera = cameraObject.AddComponent<Camera>();
        scene.MainCamera.Background = Color.FromBytes(24, 28, 40);
        scene.CameraAnchor = FirstSceneObjects.AddChild(cameraObject.Transform, CameraAnchorName).Transform;
        scene.PanelFade = scene.AddRoot(PanelFadeName);

        var global = scene.Global;
        global.dataBase = scene.DataBase;
        global.osSupport = scene.OsSupport;

        foreach (var extension in Extensions.ToList())
        {
            extension(scene);
        }

        (startScreen ?? StartScreen ?? ShowStartScreenMissing)(scene);
        Activate(scene);
        return scene;
    }

    // The global state object comes to life first, so every other creation call can reach it.
    private static void Activate(FirstSceneObjects scene)
    {
        scene.GlobalObject.SetActive(true);
        foreach (var root in scene.Roots)
        {
            root.SetActive(true);
        }
    }

    // The composition always links the login screen as the start screen: its absence is a fault,
    // logged and said on the otherwise empty screen.
    private static void ShowStartScreenMissing(FirstSceneObjects scene)
    {
        MissingLink.Report("FirstScene.Build", "the start screen (FirstScene.StartScreen)");
        var notice = FirstSceneObjects.AddChild(scene.CameraAnchor, "Start Screen Missing");
        var text = notice.AddComponent<TextShape>();
        text.Text = StartScreenMissingText;
        text.FontSize = 32f;
    }
}
