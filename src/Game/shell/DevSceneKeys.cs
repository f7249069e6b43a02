namespace Game.Shell;

/// <summary>
/// Developer keys of the first scene: F5 to F9 switch between the screen modes under the cover
/// (waiting room, field, raid, league, story), for looking at the loader without the screens.
/// </summary>
public sealed class DevSceneKeys : Component
{
    public static readonly (Key Key, string Target)[] Keys =
    {
        (Key.F5, SceneNames.Main),
        (Key.F6, SceneNames.FieldNormal),
        (Key.F7, SceneNames.FieldRade),
        (Key.F8, SceneNames.FieldPvP),
        (Key.F9, SceneNames.FieldScenario),
    };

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
                Log.Info($"[DevSceneKeys] -> Update : {key} requests '{target}'");
                global.LoadLevel(target);
                return;
            }
        }
    }
}
