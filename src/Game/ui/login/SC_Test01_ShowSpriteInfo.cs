namespace Game.Ui;

/// <summary>A marker developers place on sprites to find them in a scene; it does nothing itself.</summary>
public sealed class SC_Test01_ShowSpriteInfo : Component
{
}
