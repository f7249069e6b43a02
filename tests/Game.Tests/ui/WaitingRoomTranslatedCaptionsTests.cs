using Engine.Input;
using Engine.Ui;
using Game.Shell;
using Game.Ui;

namespace Game.Tests.Ui;

/// <summary>
/// The waiting room built in English and switched to another language: the captions of its
/// screens are the chosen language's, none of them left in English.
/// </summary>
[Collection(LoginStateCollection.Name)]
public sealed class WaitingRoomTranslatedCaptionsTests : IDisposable
{
    private readonly LoginWorld w = new();

    public void Dispose()
    {
        Game.Text.TD.Ins.resetLanguage("ENG");
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    // English captions once seen in the other languages, each as a whole caption.
    private static readonly string[] EnglishCaptions =
        { "Game", "Relic", "Guide", "Diamond", "Artifact", "Philosopher`s Stone", "Philosopher's Stone", "Cleared", "Boss", "Tap to set a monster" };

    public static TheoryData<string, SC_MenuMain.MENU_TYPE> Screens => new()
    {
        // language, screen shown
        { "KOR", SC_MenuMain.MENU_TYPE.MONSTER }, { "JPN", SC_MenuMain.MENU_TYPE.MONSTER }, { "TWN", SC_MenuMain.MENU_TYPE.MONSTER },
        { "KOR", SC_MenuMain.MENU_TYPE.SHOP }, { "JPN", SC_MenuMain.MENU_TYPE.SHOP }, { "TWN", SC_MenuMain.MENU_TYPE.SHOP },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_shown_after_a_language_change_has_no_english_caption(string language, SC_MenuMain.MENU_TYPE screen)
    {
        w.Shell.Step(input: InputState.KeyPress(Key.F5));
        w.Shell.Run(8);
        var menu = (SC_MenuMain)w.Shell.Global.MainMenu!;
        var room = menu.Transform.Parent!;
        Game.Text.TD.Ins.resetLanguage(language);
        menu.ChangeMenu_Int((int)screen);
        w.Shell.Run(2);

        var shown = room.GameObject.GetComponentsInChildren<Label>()
            .Where(l => l.GameObject.ActiveInHierarchy)
            .Select(l => Engine.Ui.Text.Markup.Strip(l.Text))
            .ToList();
        var english = shown.Where(t => EnglishCaptions.Contains(t) || t.Contains("Pogling", StringComparison.Ordinal)).ToList();
        Assert.True(english.Count == 0, "English captions: " + string.Join(", ", english));
    }
}
