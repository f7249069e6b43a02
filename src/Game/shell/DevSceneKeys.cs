namespace Game.Shell;

/// <summary>
/// Developer keys of the first scene: F5 to F9 switch between the screen modes under the cover
/// (waiting room, field, raid, league, story), for looking at the loader without the screens.
/// </summary>
public sealed class DevSceneKeys : Component
{
    /// <summary>The tamer shown when the keys skip the sign-in that would have chosen one.</summary>
    public const int DefaultTamer = 1;

    public static readonly (Key Key, string Target)[] Keys =
    {
        (Key.F5, SceneNames.Main),
        (Key.F6, SceneNames.FieldNormal),
        (Key.F7, SceneNames.FieldRade),
        (Key.F8, SceneNames.FieldPvP),
        (Key.F9, SceneNames.FieldScenario),
    };

    /// <summary>
    /// The loader target for a key's target: the first waiting room is entered the way the sign-in
    /// enters it ("FirstMain"), which clears what is under the camera anchor; "Main" alone would keep
    /// the login screen, whose own object "Main" would then hide the new main menu from the loader.
    /// </summary>
    public static string LoaderTarget(SC_Global global, string target) =>
        target == SceneNames.Main && global.Obj_WaitingRoom == null ? SceneNames.FirstMain : target;

    protected override void Update()
    {
        var global = SC_Global._G;
        if (global == null)
        {
            return;
        }

        foreach (var (key, target) in Keys)
        {
            if (World.Input.WasPressed(key))
            {
                var next = LoaderTarget(global, target);
                if (global.characterSelectIndex < 1)
                {
                    global.characterSelectIndex = DefaultTamer;
                }

                Log.Info($"[DevSceneKeys] -> Update : {key} requests '{next}'");
                global.LoadLevel(next);
                return;
            }
        }
    }
}
