/*
 * Checks the words and pictures on the opened options panel as a player would read them. Each test
 * opens the panel in its own OptionsWorld and looks at what is active in the hierarchy, so hidden
 * rows do not count. The agreement cases fill the store before start-up, and may change the shared
 * TD language, which is put back at the end.
 */
using Engine.Ui;
using Engine.Ui.Text;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Ui.Options;

// What the opened panel shows a player: no caption without its value, no stand-in for a picture.
public sealed class OptionsCaptionTests
{
    public static TheoryData<int, string, string> Agreements => new()
    {
        // stored agreement, language, the sharing switch's word
        { 1, "ENG", nameof(TD.AGREE) },
        { 0, "ENG", nameof(TD.DISAGREE) },
        { 1, "KOR", nameof(TD.AGREE) },
    };

    [Theory]
    [MemberData(nameof(Agreements))]
    public void Every_switch_shows_its_state_word_and_the_sharing_switch_the_agreement_this_device_gave(int agreed, string language, string word)
    {
        using var w = new OptionsWorld(s => s.SetInt(UIDelegate_Login.AGREEMENT_AGREE_KEY, agreed));
        try
        {
            w.Open();
            if (language != "ENG")
            {
                // The language picker loads the panel again after a change.
                TD.Ins.resetLanguage(language);
                w.Option.DataLoad();
            }

            // Slots of the toggle array can be null, and rows can be hidden, so both are left out
            // before the state words are checked.
            var shown = w.Option.toggle.Where(t => t != null && t.GameObject.ActiveInHierarchy).ToList();
            var sharing = w.Option.toggle[SC_Option.INFORMATION_SHARE]!;
            Assert.Contains(sharing, shown);
            Assert.All(shown, t => Assert.False(string.IsNullOrWhiteSpace(t!.label!.Text), t.GameObject.Name + " shows no state"));
            // The expected word is looked up after the language change, so it is in the language
            // the panel now shows.
            var expected = (string)typeof(TD).GetField(word)!.GetValue(TD.Ins)!;
            Assert.Equal(expected, sharing.label!.Text);

            // A press on the switch only saves the store: the agreement stays as it was shown.
            HitPress.Press(w.Shell, sharing.GameObject);
            Assert.Equal(expected, sharing.label.Text);
        }
        finally
        {
            // TD.Ins is shared by the tests, so the language goes back to English even after a
            // failed assertion.
            TD.Ins.resetLanguage("ENG");
        }
    }

    [Fact]
    public void Each_account_line_shown_pairs_its_caption_with_a_value()
    {
        using var w = new OptionsWorld();
        // The address is set before opening, so that its line has a value to show.
        w.Global.setUserEmail = "keeper@example";
        w.Open();

        var lines = w.Option.Transform.SelfAndDescendantsNamed("Lines").GetComponentsInChildren<Label>()
            .Where(l => l.GameObject.ActiveInHierarchy)
            .Select(l => Markup.Strip(l.Text))
            .ToList();
        Assert.NotEmpty(lines);
        Assert.All(lines, line =>
        {
            // Text is split at the first colon: "Server : X" passes, while "Email : " leaves
            // nothing once colons and spaces are trimmed. A line with no colon gives -1 and fails
            // too, as does one that starts with it.
            var colon = line.IndexOf(':', StringComparison.Ordinal);
            Assert.True(colon > 0 && line[colon..].Trim(':', ' ').Length > 0, "a caption without its value: \"" + line + "\"");
        });
    }

    [Fact]
    public void The_logout_button_carries_a_painted_mark_of_the_login_kind()
    {
        using var w = new OptionsWorld();
        w.Open();

        var mark = w.Option.Sprite_LogOut_Background!;
        Assert.True(mark.GameObject.ActiveInHierarchy);
        Assert.Equal(w.Option.nameGuest, mark.SpriteName);
        // A sprite name alone does not prove that anything is drawn, so the resolved picture is
        // checked as well.
        Assert.NotNull(mark.Info!.Look.Picture);
    }
}
