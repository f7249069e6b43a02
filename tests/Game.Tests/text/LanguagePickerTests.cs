/*
 * Drives the language row of the options screen and the first-start language button inside an
 * OptionsWorld. A choice passes through popupLanguageChange, a dialog answered with Answer, a
 * recorded entry in LanguageRequests and finally that request's Done callback, which stands for
 * the server's consent. Language, stored code and labels may change only at that last step, so the
 * tests look at the state on both sides of it. The current language is static state in
 * CS_OS_Support, while stored values belong to the store of each world.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Platform;
using Game.Tests.Ui.Options;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Text;

public sealed class LanguagePickerTests
{
    [Fact]
    public void With_nothing_stored_the_row_shows_korean_and_with_a_code_its_own_name()
    {
        using var w = new OptionsWorld();
        // Makes sure that no code is stored, whatever the world set up.
        w.Store.DeleteKey(TD.LANGUAGE_KEY);
        var row = new SceneObject("Row", w.Shell.World).AddComponent<SC_Option_Language>();
        row.Label_Language_Type = new SceneObject("Label", w.Shell.World).AddComponent<Label>();
        w.Frames(2);
        Assert.Equal("한국어", row.Label_Language_Type.Text);

        // An unknown code falls back to English, unlike a missing one, which shows Korean.
        row.language_button_text_change("XX");
        Assert.Equal("ENGLISH", row.Label_Language_Type.Text);
    }

    [Fact]
    public void Choosing_thai_asks_then_after_the_servers_yes_stores_applies_and_highlights_english_next_time()
    {
        using var w = new OptionsWorld();
        w.Open();
        var picker = w.Language;
        picker.showLanguageChoicePanel();
        // The argument is the number of the choice; for Thai it is 6, the value LANGUAGE_CODE
        // holds once the change is applied.
        picker.popupLanguageChange(6);
        Assert.Contains("ไทย", w.Dialogs.Single().text);
        w.Answer(true);

        var request = Assert.Single(w.LanguageRequests);
        Assert.Equal((CS_OS_Support.LANGUAGE_TYPE.THA, "THA"), (request.Language, request.Code));
        // The player's yes only sends the request; the language stays English until Done runs.
        Assert.Equal(CS_OS_Support.LANGUAGE_TYPE.ENG, CS_OS_Support.LANGUAGE);
        request.Done(request.Code);

        Assert.Equal("THA", w.Store.GetString(TD.LANGUAGE_KEY));
        Assert.Equal("ไทย", picker.Label_Language_Type!.Text);
        // The enum value and its numeric code are separate fields and have to move together.
        Assert.Equal((CS_OS_Support.LANGUAGE_TYPE.THA, 6), (CS_OS_Support.LANGUAGE, CS_OS_Support.LANGUAGE_CODE));
        Assert.False(picker.Object_Language_Select_Panel!.ActiveSelf);

        picker.showLanguageChoicePanel();
        // Thai is now the current language, yet the reopened panel marks the English entry as
        // selected.
        Assert.Equal(SC_Option_Language.SPRITE_SELECTED, picker.Sprite_Background_English!.SpriteName);
        Assert.Equal(SC_Option_Language.SPRITE_NORMAL, picker.Sprite_Background_Korean!.SpriteName);
    }

    [Fact]
    public void A_cancelled_or_refused_change_leaves_language_texts_and_store_as_they_were()
    {
        using var w = new OptionsWorld(s => s.SetString(TD.LANGUAGE_KEY, "ENG"));
        w.Open();
        var picker = w.Language;
        // Read before both attempts, so that an unwanted relabelling shows as a difference at the
        // end.
        var bgm = w.Named<Label>("Option_BGM").Text;

        picker.popupLanguageChange(2);
        w.Answer(false);
        Assert.Empty(w.LanguageRequests);
        // Cancelling keeps the last number chosen; only the request is held back.
        Assert.Equal(2, picker.ChnageType);

        // Refused: the server layer shows its dialog and never calls back.
        picker.popupLanguageChange(1);
        w.Answer(true);
        // The cancelled attempt added nothing, so the single request is the one from this second
        // attempt.
        Assert.Single(w.LanguageRequests);
        w.Frames(2);

        Assert.Equal((CS_OS_Support.LANGUAGE_TYPE.ENG, "ENG"), (CS_OS_Support.LANGUAGE, w.Store.GetString(TD.LANGUAGE_KEY)));
        Assert.Equal(bgm, w.Named<Label>("Option_BGM").Text);
        Assert.Equal("ENGLISH", picker.Label_Language_Type!.Text);
    }

    [Fact]
    public void A_change_relabels_the_panel_and_its_switches_in_the_new_language()
    {
        using var w = new OptionsWorld(s => s.SetString(TD.LANGUAGE_KEY, "ENG"));
        w.Open();
        w.Language.popupLanguageChange(1);
        w.Answer(true);
        var request = w.LanguageRequests.Single();
        request.Done(request.Code);
        // Gives labels that are rewritten during a frame the time to follow the change.
        w.Frames(2);

        var td = TD.Ins;
        Assert.Equal(td.ON, w.Option.toggle[0]!.label!.Text);
        var binder = w.Option.GetComponent<LanguageManager_Init>()!;
        foreach (var (text, label) in binder.Texts(td))
        {
            // A binder may have texts without a label in this panel; those pairs are skipped.
            if (label != null)
            {
                Assert.Equal(text, label.Text);
            }
        }

        // Because the loop skips missing labels, it would also pass with none linked. The exact
        // count rules that out.
        Assert.Equal(27, binder.Texts(td).Count(t => t.Label != null));
        Assert.Null(binder.Chat_Button_Input);
        Assert.Equal(td.BGM, w.Named<Label>("Option_BGM").Text);
        // Without this, the comparison above would also hold if table and label had both stayed on
        // the old text.
        Assert.NotEqual("BGM", td.BGM);
    }

    [Fact]
    public void Without_language_changes_allowed_the_choice_never_opens()
    {
        using var w = new OptionsWorld();
        w.Open();
        // Set after the screen is open, so it is the call to show the choice that has to respect
        // the flag.
        CS_OS_Support.LANGUAGE_CHANABLE = false;
        w.Language.showLanguageChoicePanel();

        Assert.False(w.Language.Object_Language_Select_Panel!.ActiveSelf);
    }

    [Fact]
    public void The_first_start_opens_the_language_choice_once()
    {
        // Carries the mark from the first world to the second, since each world has its own store.
        var store = KeyValueStore.InMemory();
        using (var w = new OptionsWorld(s => { }))
        {
            var first = Starter(w);
            Assert.True(first.Panel.ActiveSelf);
            // The starter writes this mark itself when it opens the panel.
            Assert.Equal(CS_Button_Language_Change.SHOWN, w.Store.GetInt(CS_Button_Language_Change.START_KEY));
            w.Store.SetInt(CS_Button_Language_Change.START_KEY, CS_Button_Language_Change.SHOWN);
            store.SetInt(CS_Button_Language_Change.START_KEY, w.Store.GetInt(CS_Button_Language_Change.START_KEY));
        }

        // The mark is put in the store while the world is set up, before the starter's first
        // frame.
        using var again = new OptionsWorld(s => s.SetInt(CS_Button_Language_Change.START_KEY, store.GetInt(CS_Button_Language_Change.START_KEY)));
        Assert.False(Starter(again).Panel.ActiveSelf);
    }

    /// <summary>
    /// The panel starts inactive, so finding it active afterwards means that the component opened
    /// it. The panel is linked before the frames run, because the component acts during them.
    /// </summary>
    private static (SceneObject Button, SceneObject Panel) Starter(OptionsWorld w)
    {
        var panel = new SceneObject("Language Panel", w.Shell.World);
        panel.SetActive(false);
        var button = new SceneObject("Button_Language_Change", w.Shell.World);
        button.AddComponent<CS_Button_Language_Change>().Obj_Language_Change = panel;
        w.Frames(2);
        return (button, panel);
    }
}
