/*
 * Searches the scene tree by name, type or tag, keeping no index, so each call walks the tree
 * again. Except for the path form of Find, the lookups go through AllObjects, which copies the
 * root list when called, so roots can be added or removed during enumeration.
 */
namespace Engine.Scene;

public sealed partial class World
{
    /// <summary>Every living object of the scene, active or not, in tree order.</summary>
    public IEnumerable<SceneObject> AllObjects(bool includeInactive = true) =>
        roots.ToList().SelectMany(r => r.SelfAndDescendants(includeInactive));

    /// <summary>The first active object with this name, or a path of names from a root ("Root/Child").</summary>
    public SceneObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            var slash = nameOrPath.IndexOf('/');
            var rootName = nameOrPath[..slash];
            foreach (var root in roots)
            {
                if (root.Name == rootName && root.ActiveInHierarchy)
                {
                    // "Root/Panel/Icon" looks for "Panel/Icon" below a root named "Root".
                    var found = root.Transform.Find(nameOrPath[(slash + 1)..]);
                    // Transform.Find also matches inactive objects, so activity is checked here; a
                    // miss moves on to the next root of the same name.
                    if (found is not null && found.GameObject.ActiveInHierarchy)
                    {
                        return found.GameObject;
                    }
                }
            }

            return null;
        }

        return AllObjects(includeInactive: false).FirstOrDefault(o => o.Name == nameOrPath);
    }

    public T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class =>
        AllObjects(includeInactive).Select(o => o.GetComponent<T>()).FirstOrDefault(c => c is not null);

    /// <summary>
    /// The array is complete before it is returned, so callers may destroy or move objects while
    /// looping over it.
    /// </summary>
    public T[] FindObjectsOfType<T>(bool includeInactive = false)
        where T : class =>
        AllObjects(includeInactive).SelectMany(o => o.GetComponents<T>()).ToArray();

    public SceneObject? FindWithTag(string tag) => AllObjects(includeInactive: false).FirstOrDefault(o => o.Tag == tag);

    public SceneObject[] FindObjectsWithTag(string tag) => AllObjects(includeInactive: false).Where(o => o.Tag == tag).ToArray();

    public bool AnyWithTag(string tag) => FindWithTag(tag) is not null;
}
