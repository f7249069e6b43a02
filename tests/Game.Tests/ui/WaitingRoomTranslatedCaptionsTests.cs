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
        { "Game", "Relic", "Guide", "Diamond", "Artifact", "Philosopher`s Stone", "Philosopher's Stone", "Cleared", "Boss" };

    public static TheoryData<string, string> Screens => new()
    {
        // language, screen shown
        { "KOR", "nMenu_Monsters" }, { "JPN", "nMenu_Monsters" }, { "TWN", "nMenu_Monsters" },
        { "KOR", "nMenu_Shop" }, { "JPN", "nMenu_Shop" }, { "TWN", "nMenu_Shop" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_shown_after_a_language_change_has_no_english_caption(string language, string screen)
    {
        w.Shell.Step(input: InputState.KeyPress(Key.F5));
        w.Shell.Run(8);
        var room = ((SC_MenuMain)w.Shell.Global.MainMenu!).Transform.Parent!;
        Game.Text.TD.Ins.resetLanguage(language);
        room.Find("Menu Screens/" + screen)!.GameObject.SetActive(true);
        w.Shell.Run(1);

        var shown = room.GameObject.GetComponentsInChildren<Label>()
            .Where(l => l.GameObject.ActiveInHierarchy)
            .Select(l => Engine.Ui.Text.Markup.Strip(l.Text))
            .ToList();
        var english = shown.Where(t => EnglishCaptions.Contains(t) || t.Contains("Pogling", StringComparison.Ordinal)).ToList();
        Assert.True(english.Count == 0, "English captions: " + string.Join(", ", english));
    }
}
