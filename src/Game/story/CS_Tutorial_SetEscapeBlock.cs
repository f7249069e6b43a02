namespace Game.Story;

/// <summary>Copies its <see cref="block"/> value into the back-key block when it starts.</summary>
public class CS_Tutorial_SetEscapeBlock : Component
{
    public bool block;

    protected override void Start() => CS_TutorialControl_PlayerPrefsHandler.SetEscape(block);
}
