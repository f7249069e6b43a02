namespace Game.Story;

/// <summary>The main menu's tutorial state, which the tutorial reads and clears.</summary>
public interface ITutorialMenu
{
    bool isTutorial { get; set; }

    void SkipTutorial();
}
