namespace Game.Battle;

/// <summary>The icon of a buff on a fighter: the icon object and the buff's inner id.</summary>
public sealed class BuffIcon
{
    public SceneObject? icon;
    public int id;
}
