namespace Game.Shell;

/// <summary>Lets an interface object carry an int, so a button handler can tell which row or menu it belongs to.</summary>
public class Indexer : Component
{
    public int index;

    public static int GetIndex(SceneObject target) => Of(target).index;

    public static int GetIndex(Transform target) => GetIndex(target.GameObject);

    public static void SetIndex(SceneObject target, int inx) => Of(target).index = inx;

    public static void SetIndex(Transform target, int inx) => SetIndex(target.GameObject, inx);

    private static Indexer Of(SceneObject target) =>
        target.GetComponent<Indexer>() ?? throw new InvalidOperationException($"'{target.Name}' carries no {nameof(Indexer)}");
}
