namespace Game.Ui;

/// <summary>Keeps the locked axes of its object, and of the listed objects below it, flat in the world.</summary>
public sealed class SC_RotateLock : Component
{
    public bool lockX = true;
    public bool lockY = true;
    public bool lockZ;

    /// <summary>Paths of names separated by "/" to further objects below this one.</summary>
    public string[] child = Array.Empty<string>();

    private OnceLog missingChild;

    /// <summary>The object below <paramref name="target"/> named by <paramref name="path"/>, one direct child at a time.</summary>
    public static Transform? FindChild(Transform target, string path) => string.IsNullOrEmpty(path) ? null : target.Find(path);

    protected override void Update()
    {
        Lock(Transform);
        foreach (var path in child)
        {
            var found = FindChild(Transform, path);
            if (found == null)
            {
                missingChild.Warn(this, "Update", $"no child '{path}'");
                continue;
            }

            Lock(found);
        }
    }

    private void Lock(Transform t)
    {
        var e = t.WorldEulerAngles;
        t.WorldEulerAngles = new System.Numerics.Vector3(lockX ? 0f : e.X, lockY ? 0f : e.Y, lockZ ? 0f : e.Z);
    }
}
