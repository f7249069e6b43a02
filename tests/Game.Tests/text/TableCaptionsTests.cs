/*
 * Follows the captions of a waiting room and a login screen that are already built through a
 * change of language. LoginWorld starts the game at the login, a key press leads on to the room,
 * and the captions are read by button name before and after TD.Ins is refilled. One step after the
 * change must be enough.
 */
using Engine.Input;
using Engine.Scene;
using Engine.Ui;
using Game.Tests.Ui;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Text;

/// <summary>
/// The waiting room is built once, in English here; after a language change its team panel, its
/// badge row, its top buttons, its buff button, its side tiles and its locked chest read the new language's texts, not the English of the build.
/// </summary>
[Collection(LoginStateCollection.Name)]
public sealed class TableCaptionsTests : IDisposable
{
    /// <summary>
    /// Each text is a function of the table and not a string, so the same entry gives the English
    /// wording before the change and the new one after it. An entry belongs here only if its text
    /// differs from English in each tested language, because the test demands that.
    /// </summary>
    private static readonly (string Button, Func<TD, string> Text)[] Captions =
    {
        ("Button_TeamPanel", td => td.BATTLE_TEAM),
        ("BtnTeam_0", td => td.TEAM_NAME_1),
        ("BtnTeam_2", td => td.TEAM_NAME_3),
        ("Button_Stand_Mail", td => td.MAIL),
        ("Button_Stand_Daily", td => td.DAILY),
        ("Button_Stand_Achievement", td => td.ACHIEVE),
        ("Button_Inventory", td => td.ITEM_INVENTORY_TITLE),
        ("Button_Option", td => td.OPTION),
        ("Button_Exit_Game", td => td.GAME_QUIT),
        ("Button_UserBuff", td => td.BUFF),
        ("Obj_Weekly_Quest", td => td.WEEKLY),
    };

    private readonly LoginWorld w = new();

    public void Dispose()
    {
        TD.Ins.resetLanguage("ENG");
        // The menu reference is static and would otherwise still point into the disposed world.
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    [Theory]
    [InlineData("TWN")]
    [InlineData("KOR")]
    [InlineData("JPN")]
    public void The_rooms_built_captions_follow_a_language_change(string language)
    {
        // The key press takes the login on to the waiting room, and the run that follows gives the
        // room time to be built before it is searched.
        w.Shell.Step(input: InputState.KeyPress(Key.F5));
        w.Shell.Run(8);
        var room = (w.Shell.Global.MainMenu as SC_MenuMain)!.Transform.Parent!.GameObject;
        // Evaluated to strings at once, so the later refill of the table cannot change them.
        var english = Captions.Select(c => c.Text(TD.Ins)).ToArray();
        Assert.Equal(english, Captions.Select(c => Caption(room, c.Button)).ToArray());
        var chest = room.GetComponentsInChildren<SC_MenuChest>(includeInactive: true).Single().timeLabel!;
        // The chest's label is held as an object, so the last assertion reads the very label that
        // was built in English.
        Assert.Equal(TD.Ins.INFINITY_BOX, chest.Text);

        TD.Ins.resetLanguage(language);
        w.Shell.Step();

        for (var i = 0; i < Captions.Length; i++)
        {
            var (button, text) = Captions[i];
            var shown = Caption(room, button);
            Assert.Equal(text(TD.Ins), shown);
            Assert.NotEqual(english[i], shown);
        }

        // The chest is still locked: no sealed stone is cleared.
        Assert.Equal(TD.Ins.INFINITY_BOX, chest.Text);
    }

    [Fact]
    public void The_login_screens_language_button_follows_a_language_change()
    {
        w.Shell.Step();
        var login = w.Shell.Scene.CameraAnchor.GameObject;
        Assert.Equal("Language", Caption(login, "Button_Language_Change"));

        TD.Ins.resetLanguage("KOR");
        w.Shell.Step();

        Assert.Equal(TD.Ins.LANGUAGE, Caption(login, "Button_Language_Change"));
        Assert.NotEqual("Language", TD.Ins.LANGUAGE);
    }

    /// <summary>
    /// Searches inactive buttons as well and throws unless exactly one has the name; the caption is
    /// its direct child called Label.
    /// </summary>
    private static string Caption(SceneObject room, string button) =>
        room.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.GameObject.Name == button)
            .Transform.Find("Label")!.GetComponent<Label>()!.Text;
}
