/*
 * Opens popups in a ShellWorld and reads back what the finished dialog shows: its buttons, body
 * and error text, template and countdown. Requests go through PopupMessage.Open, or through the
 * Global for the cafe warning, and the kit's Open helper then fetches the dialog that is showing.
 * Where time or closing matters, Run or Step drives the frames between the request and the check.
 * The last test leaves popups aside and checks the component that fills in button captions.
 */
using Engine.Scene;
using Game.Platform;
using Game.Shell;
using Game.Text;
using static Game.Tests.Shell.DialogTestKit;

namespace Game.Tests.Shell;

public class PopupLayoutTests
{
    /// <summary>
    /// Beside Cancel, OK moves left to -130; beside the question button alone it moves right to
    /// 130, and on its own it sits at 0. ESSENCE shows all three buttons and keeps OK at -130.
    /// </summary>
    [Theory]
    [InlineData(PopupButtonOption.ONE_BUTTON, true, false, false, 0f)]
    [InlineData(PopupButtonOption.COUNTDOWN, true, false, false, 0f)]
    [InlineData(PopupButtonOption.OKAY_CANCEL, true, true, false, -130f)]
    [InlineData(PopupButtonOption.QUESTION_INFO_CANCEL_NORMAL, true, false, true, 130f)]
    [InlineData(PopupButtonOption.QUESTION_INFO_CANCEL_HIGH, true, false, true, 130f)]
    [InlineData(PopupButtonOption.ESSENCE, true, true, true, -130f)]
    public void Each_layout_shows_its_buttons_and_places_OK(PopupButtonOption option, bool ok, bool cancel, bool question, float okX)
    {
        using var shell = new ShellWorld();
        PopupMessage.Open("T", "x", option);
        var dialog = Open(shell);

        Assert.Equal((ok, cancel, question), (Shows(dialog.btOkay), Shows(dialog.btCancel), Shows(dialog.btQuestion)));
        Assert.Equal(okX, dialog.btOkay!.Transform.LocalPosition.X);
        Assert.Equal(-150f, dialog.btOkay.Transform.LocalPosition.Y);
        // Both captions are checked for every layout, so Cancel gets its text even where its
        // button is hidden.
        Assert.Equal((TD.Ins.OK, TD.Ins.CANCEL), (dialog.Label_OK!.Text, dialog.Label_Cancel!.Text));
    }

    /// <summary>
    /// The first marker that follows other text splits the message, and the line break before it
    /// goes to neither half. A marker at the very start leaves the text whole. With two codes,
    /// everything from the first one on becomes the error text.
    /// </summary>
    [Theory]
    [InlineData("Not enough gold.\nERROR CODE : 1001", "Not enough gold.", "ERROR CODE : 1001")]
    [InlineData("ERROR CODE : 7 at the start", "ERROR CODE : 7 at the start", null)]
    [InlineData("no code at all", "no code at all", null)]
    [InlineData("", "", null)]
    [InlineData("a\nERROR CODE : 1\nERROR CODE : 2", "a", "ERROR CODE : 1\nERROR CODE : 2")]
    public void The_error_code_line_is_split_off_the_text(string text, string main, string? error)
    {
        using var shell = new ShellWorld();
        PopupMessage.Open("T", text, PopupButtonOption.ONE_BUTTON);
        var dialog = Open(shell);

        Assert.Equal(main, Body(dialog));
        Assert.Equal(error is not null, dialog.popupTextErrorObj!.ActiveSelf);
        if (error is not null)
        {
            Assert.Equal(error, dialog.popupTextError!.Text);
        }
    }

    [Fact]
    public void The_warning_kind_picks_the_template_and_the_dialog_sits_on_the_fade_panel()
    {
        using var shell = new ShellWorld();
        var cafePages = new List<string>();
        var previousOpener = UrlOpener.Opener;
        var previousSettings = BuildSettings.Current;
        // Opener and Current are static, so they are saved above and put back in the finally
        // block; otherwise later tests would inherit them. Using the list's Add as opener records
        // the address instead of opening a page.
        UrlOpener.Opener = cafePages.Add;
        BuildSettings.Current = BuildSettings.Parse("""{ "URL_QUILLET_CAFE": "https://example.com/cafe" }""");
        try
        {
            shell.Global.showDialogErrorGotoCafe("T", "x");
            var dialog = Open(shell);

            // A dialog takes its template's name plus the clone suffix, so the name shows which
            // template was chosen.
            Assert.Equal("Prefab_WarningCafe" + Engine.Templates.Template.CloneSuffix, dialog.Name);
            Assert.Same(shell.Scene.PanelFade.Transform, dialog.Transform.Parent);
            Assert.Equal(-5f, dialog.Transform.LocalPosition.Z);
            Assert.Equal(TD.Ins.GO_TO_MAIN_CAFE, dialog.Label_GoToCafe!.Text);
            dialog.GameObject.SelfAndDescendants().First(o => o.Name == "btn_cafe").GetComponent<Engine.Ui.Button>()!.OnClick();
            Assert.Equal(new[] { "https://example.com/cafe" }, cafePages);
        }
        finally
        {
            UrlOpener.Opener = previousOpener;
            BuildSettings.Current = previousSettings;
        }
    }

    [Fact]
    public void The_countdown_completes_the_text_every_second_and_stops_changing_once_past()
    {
        using var shell = new ShellWorld();
        // 65 seconds ahead reads as 01:05, one minute and five seconds. The dialog itself adds the
        // time and the closing bracket to the open text.
        var target = shell.Global.getTimeNowSec() + 65;
        PopupMessage.Open("T", "Left (", target, PopupButtonOption.COUNTDOWN);
        var dialog = Open(shell);
        Assert.Equal("Left (01:05)", Body(dialog));

        shell.Run(1);
        Assert.Equal("Left (01:04)", Body(dialog));

        // With the second already run this makes 71 seconds, past the 65-second target. The body
        // must then stay the same, although bTimer remains true.
        shell.Run(70);
        var last = Body(dialog);
        shell.Run(3);
        Assert.Equal(last, Body(dialog));
        Assert.True(dialog.bTimer);
    }

    [Fact]
    public void A_countdown_to_a_past_time_leaves_the_text_as_given()
    {
        using var shell = new ShellWorld();
        // The target is already 10 seconds behind, so neither a time nor the closing bracket is
        // added.
        PopupMessage.Open("T", "Left (", shell.Global.getTimeNowSec() - 10, PopupButtonOption.COUNTDOWN);
        shell.Run(2);
        Assert.Equal("Left (", Body(Open(shell)));
    }

    [Fact]
    public void The_question_button_closes_without_an_answer_and_opens_the_guide_on_the_advanced_evolution_page()
    {
        using var shell = new ShellWorld();
        var answered = false;
        // The callback sets the flag whatever the answer is, so a cancel sent by the question
        // button would show up too.
        PopupMessage.Open("T", "x", PopupMessage.NO_COUNTDOWN, _ => answered = true, PopupButtonOption.QUESTION_INFO_CANCEL_HIGH, 0);
        var dialog = Open(shell);

        dialog.btQuestion!.OnClick();
        // The click alone does not release the popup flag; that takes the next frame.
        Assert.True(shell.Global.popup);
        shell.Step();

        Assert.False(answered);
        Assert.False(shell.Global.popup);
        var guide = shell.World.Find("Pref_Manual_Encyclopedia_All(Clone)")!.GetComponent<Game.Monsters.Manual_Encyclopedia_All>()!;
        Assert.True(guide.GameObject.ActiveInHierarchy);
        Assert.Equal(Game.Monsters.Manual_Encyclopedia_All.ManualType.MONSTER_FUSION_HIGH, guide.beforeManual);
    }

    [Fact]
    public void LC_PopUpUI_puts_the_captions_in_the_current_language()
    {
        using var shell = new ShellWorld();
        var holder = new SceneObject("Panel", shell.World);
        var localiser = holder.AddComponent<LC_PopUpUI>();
        // The labels are handed over after AddComponent, so the component can only fill them
        // later. The Step gives it that chance.
        localiser.OK = new SceneObject("OK", shell.World).AddComponent<Engine.Ui.Label>();
        localiser.CANCEL = new SceneObject("Cancel", shell.World).AddComponent<Engine.Ui.Label>();
        shell.Step();
        Assert.Equal((TD.Ins.OK, TD.Ins.CANCEL), (localiser.OK.Text, localiser.CANCEL.Text));
    }
}
