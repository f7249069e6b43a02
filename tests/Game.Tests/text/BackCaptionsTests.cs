/*
 * Checks that back buttons built in one language take new captions when the language changes, even
 * while hidden. The room is opened in English, its back buttons are collected once, and the same
 * instances are read again after the switch. The language table and menuMain are static, so
 * Dispose resets them.
 */
using Engine.Input;
using Engine.Ui;
using Game.Tests.Ui;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Text;

[Collection(LoginStateCollection.Name)]
public sealed class BackCaptionsTests : IDisposable
{
    private readonly LoginWorld w = new();

    public void Dispose()
    {
        TD.Ins.resetLanguage("ENG");
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    // The room and all its screens are built in English; the language changes while they are hidden.
    [Theory]
    [InlineData("KOR", "뒤로")]
    [InlineData("TWN", "返回")]
    public void Every_back_button_of_the_waiting_room_follows_a_language_change(string language, string back)
    {
        // The key press and eight seconds of running bring up the waiting room; MainMenu is read
        // only after that.
        w.Shell.Step(input: InputState.KeyPress(Key.F5));
        w.Shell.Run(8);
        var root = (w.Shell.Global.MainMenu as SC_MenuMain)!.Transform.Parent!.GameObject;
        var buttons = root.GetComponentsInChildren<Button>(includeInactive: true)
            .Where(b => BackCaptions.ButtonNames.Contains(b.GameObject.Name))
            .ToList();
        // Assert.All passes on an empty list, so this first proves that the search reached at
        // least the PvP menu's button.
        Assert.Contains(buttons, b => b.Transform.Parent?.Parent?.GameObject.Name == Game.League.Pref_MenuPvp.ObjectName);
        Assert.All(buttons, b => Assert.Equal("Back", b.GetComponentInChildren<Label>(true)!.Text));

        // Going through Japanese first makes the buttons follow two changes in a row, not just the
        // first one after they were built.
        TD.Ins.resetLanguage("JPN");
        w.Shell.Step();
        TD.Ins.resetLanguage(language);
        w.Shell.Step();

        Assert.All(buttons, b => Assert.Equal(back, b.GetComponentInChildren<Label>(true)!.Text));
    }
}
