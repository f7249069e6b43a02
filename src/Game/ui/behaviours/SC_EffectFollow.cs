namespace Game.Ui;

/// <summary>Keeps its object on the target's x and y, at its own depth.</summary>
public sealed class SC_EffectFollow : Component
{
    public Transform? target;

    /// <summary>Name of the object to follow, looked for among the parent's descendants first.</summary>
    public string findTarget = string.Empty;

    protected override void Start()
    {
        if (string.IsNullOrEmpty(findTarget))
        {
            return;
        }

        var parent = Transform.Parent;
        if (parent != null)
        {
            foreach (var o in parent.GameObject.SelfAndDescendants(includeInactive: false))
            {
                if (o.Name == findTarget)
                {
                    target = o.Transform;
                    return;
                }
            }
        }

        var named = World.Find(findTarget);
        target = named == null ? null : named.Transform;
    }

    protected override void Update()
    {
        if (target == null)
        {
            return;
        }

        var to = target.Position;
        Transform.Position = Transform.Position with { X = to.X, Y = to.Y };
    }
}
