namespace Game.Shell;

/// <summary>A buff type paired with a multiple.</summary>
public class IndexMult
{
    public int buffTypeIndex;
    public float multiple;
}
