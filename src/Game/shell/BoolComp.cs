namespace Game.Shell;

/// <summary>Lets an interface object carry a flag, so a button handler can tell which option it belongs to.</summary>
public class BoolComp : Component
{
    public bool boolean;

    public static bool GetBool(SceneObject target) => Of(target).boolean;

    public static bool GetBool(Transform target) => GetBool(target.GameObject);

    public static void SetBool(SceneObject target, bool boolean) => Of(target).boolean = boolean;

    public static void SetBool(Transform target, bool boolean) => SetBool(target.GameObject, boolean);

    private static BoolComp Of(SceneObject target) =>
        target.GetComponent<BoolComp>() ?? throw new InvalidOperationException($"'{target.Name}' carries no {nameof(BoolComp)}");
}
