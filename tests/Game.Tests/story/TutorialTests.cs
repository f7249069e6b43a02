/*
 * Checks the tutorial helpers: the per-account key, the blocking of the escape key and the skip
 * confirmation. The handler works on shared state in shell.Global, namely userEmail, escapeBlock
 * and MainMenu, so each test prepares that state in its own ShellWorld and reads the result there
 * or from the fake menu.
 */
using Engine.Scene;
using Game.Story;
using Game.Tests.Shell;

namespace Game.Tests.Story;

public sealed class TutorialTests
{
    private sealed class TutorialMenu : Game.Tests.Shell.MenuMainFake, ITutorialMenu
    {
        public override int Menu_Type_Before => 0;

        public bool isTutorial { get; set; } = true;

        /// <summary>
        /// Counted rather than flagged, so that a second call for one confirmation would show.
        /// </summary>
        public int Skips { get; private set; }

        public void SkipTutorial() => Skips++;
    }

    /// <summary>
    /// An empty email is not treated specially: the slash stays, giving /Skip.
    /// </summary>
    [Theory]
    [InlineData("player@example.com", "LeagueTryCount", "player@example.com/LeagueTryCount")]
    [InlineData("", "Skip", "/Skip")]
    public void The_per_account_key_is_the_email_a_slash_and_the_name(string email, string key, string expected)
    {
        using var shell = new ShellWorld();
        shell.Global.userEmail = email;
        Assert.Equal(expected, CS_TutorialControl_PlayerPrefsHandler.GetCompKey(key));
    }

    [Fact]
    public void The_escape_block_follows_the_handler_and_the_block_component()
    {
        using var shell = new ShellWorld();
        var handler = new SceneObject("Tutorial", shell.World).AddComponent<CS_TutorialControl_PlayerPrefsHandler>();
        var chapter = new SceneObject("Chapter", shell.World);
        // Starts hidden, so that the handler's SetActive can be seen to show the chapter as well
        // as block escape.
        chapter.SetActive(false);

        handler.SetActive(chapter);
        Assert.True(chapter.ActiveSelf);
        Assert.True(shell.Global.escapeBlock);
        handler.SetEscapeUnblock();
        Assert.False(shell.Global.escapeBlock);

        var block = new SceneObject("Block", shell.World).AddComponent<CS_Tutorial_SetEscapeBlock>();
        block.block = true;
        // The component passes its flag on during a step. The block was lifted just above, so the
        // true below can only come from it.
        shell.Step();
        Assert.True(shell.Global.escapeBlock);
    }

    /// <summary>
    /// A refusal must leave the menu untouched: isTutorial stays true and SkipTutorial is not
    /// called.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 0)]
    public void Confirming_the_skip_ends_the_main_menus_tutorial(bool check, bool stillTutorial, int skips)
    {
        using var shell = new ShellWorld();
        var menu = new SceneObject("Main", shell.World).AddComponent<TutorialMenu>();
        shell.Global.MainMenu = menu;
        var handler = new SceneObject("Tutorial", shell.World).AddComponent<CS_TutorialControl_PlayerPrefsHandler>();

        handler.SkipCheck(check);
        Assert.Equal(stillTutorial, menu.isTutorial);
        Assert.Equal(skips, menu.Skips);
    }
}
