namespace Game.Ui;

/// <summary>The two texts a buff popup shows: its title and its body.</summary>
public sealed class NameInfo
{
    public string name = string.Empty;
    public string info = string.Empty;
}
