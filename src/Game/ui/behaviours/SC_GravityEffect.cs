namespace Game.Ui;

/// <summary>A ballistic pop: a random sideways and upward step per frame, the upward one losing <see cref="gravity"/> each frame.</summary>
public sealed class SC_GravityEffect : Component
{
    public float hspd;
    public float vspd;
    public float gravity = 1f;

    protected override void Start()
    {
        hspd = Draw.Between(World, -7f, 7f);
        vspd = Draw.Between(World, 5f, 15f);
    }

    protected override void Update()
    {
        Transform.LocalPosition += new System.Numerics.Vector3(hspd, vspd, 0f);
        vspd -= gravity;
    }
}
