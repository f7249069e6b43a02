/*
 * Opens the league screen and the fight scene with no league points left and checks the gem-priced
 * challenge button in several languages. Both tests arrange the player's state first, let the
 * shell run some frames so the screen is built, and then pass the button to PriceInside for the
 * layout check. Language, challenge mode and the main menu reference are static, so Dispose resets
 * them before it closes the world.
 */
using Engine.Drawing;
using Engine.Input;
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.League;
using Game.Shell;
using Game.Tests.Ui;
using Game.Text;
using Game.Ui;

namespace Game.Tests.League;

/// <summary>
/// With the league points used up the challenge buttons ask for gems: the caption, the gem icon
/// and the price all lie inside the button and apart, in every language.
/// </summary>
[Collection(LoginStateCollection.Name)]
public sealed class LeagueGemButtonTests : IDisposable
{
    private readonly LoginWorld w = new();
    /// <summary>
    /// Read when the instance is built, before a test changes the mode, so Dispose can put it back.
    /// </summary>
    private readonly int mode = Config.league_challenge_mode;

    public void Dispose()
    {
        Config.league_challenge_mode = mode;
        TD.Ins.resetLanguage("ENG");
        SC_MenuMain.menuMain = null;
        w.Dispose();
    }

    [Theory]
    [InlineData("ENG", 0)]
    [InlineData("ENG", 1)]
    [InlineData("TWN", 0)]
    [InlineData("TWN", 1)]
    [InlineData("KOR", 1)]
    [InlineData("JPN", 1)]
    public void The_league_screens_gem_challenge_holds_its_price(string language, int challengeMode)
    {
        Config.league_challenge_mode = challengeMode;
        // The F5 press and the frames after it bring up the main menu, which the cast below needs.
        w.Shell.Step(input: InputState.KeyPress(Key.F5));
        w.Shell.Run(8);
        var main = (SC_MenuMain)w.Shell.Global.MainMenu!;
        var g = w.Shell.Global;
        (g.league_openFlag, g.leaguePoint, g.iLeauge_challenge_try_by_gem_need_gem) = (1, 0, 1000);
        // The language is switched before the league menu is opened, so the screen is built with
        // the texts under test.
        TD.Ins.resetLanguage(language);
        main.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.LEAGUE);
        w.Shell.Run(30);
        var menu = main.MenuPvp!;
        // Makes the menu choose its buttons again from the points set above: with none left, the
        // gem button replaces the normal one.
        menu.LeaguePointReset();
        w.Shell.Step();

        // Mode 1 shows the small pair of buttons and mode 0 the big pair. The gem button of the
        // pair must be visible and its normal twin hidden.
        var gem = challengeMode == 1 ? menu.startButton_Gem_Small! : menu.startButton_Gem_Big!;
        Assert.True(gem.ActiveInHierarchy);
        Assert.False((challengeMode == 1 ? menu.startButton_Normal_Small! : menu.startButton_Normal_Big!).ActiveInHierarchy);
        Assert.Equal("1000", (challengeMode == 1 ? menu.startButton_GemCost_Small! : menu.startButton_GemCost_Big!).Text);
        Assert.Equal(TD.Ins.LEAGUE_BTN_CHELLNGE, gem.GetComponentInChildren<Label>(true)!.Text);
        PriceInside(gem);
    }

    [Theory]
    [InlineData("ENG")]
    [InlineData("TWN")]
    [InlineData("KOR")]
    [InlineData("JPN")]
    public void The_fights_gem_rechallenge_holds_its_price(string language)
    {
        TD.Ins.resetLanguage(language);
        var g = w.Shell.Global;
        g.stageType = SC_Global.STAGE_TYPE.PVP;
        g.pvp_State = SC_Global.PVP_STATE.BASIC_PVP;
        (g.leaguePointMax, g.leaguePoint, g.leaguePointTimer) = (5, 0, g.getTimeNowSec());
        g.iLeauge_challenge_try_by_gem_need_gem = 1000;
        // The scene is created only after the state is set, and one step then lets it start up and
        // choose its button.
        var root = PvPSceneTemplate.Create().Instantiate(null, w.Shell.World);
        w.Shell.Step();
        var pvp = root.Transform.Find(SC_PvPMain.ObjectName)!.GetComponent<SC_PvPMain>()!;

        var gem = pvp.btnChallengeBtn_Gem!;
        Assert.True(gem.ActiveSelf);
        Assert.Equal("1000", pvp.labelChallenge_GemCost!.Text);
        Assert.Equal(TD.Ins.SCENE_LEAGUE_START_BATTLE, gem.GetComponentInChildren<Label>(true)!.Text);
        PriceInside(gem);
    }

    // Each part's box lies inside the button, each text fits its box, and no two parts meet.
    private static void PriceInside(SceneObject gem)
    {
        var button = gem.GetComponent<Sprite>()!.WorldRect;
        var caption = gem.Transform.Find("Label")!.GetComponent<Label>()!;
        var cost = gem.Transform.Find("Label_GemCost")!.GetComponent<Label>()!;
        var icon = gem.Transform.Find("Icon_Gem")!.GetComponent<Sprite>()!;
        var parts = new (string Name, Rect Box)[] { ("caption", caption.WorldRect), ("price", cost.WorldRect), ("icon", icon.WorldRect) };
        foreach (var (name, box) in parts)
        {
            // Edges may coincide: a part that ends exactly on the button's border still counts as
            // inside.
            Assert.True(box.X >= button.X && box.XMax <= button.XMax && box.Y >= button.Y && box.YMax <= button.YMax, $"the {name} {box} leaves the button {button}");
        }

        foreach (var label in new[] { caption, cost })
        {
            var printed = label.PrintedSize;
            // The printed text can be larger than its box, so it is measured on its own. The 0.01
            // allows for rounding in the float sizes.
            Assert.True(printed.X <= label.Width + 0.01f && printed.Y <= label.Height + 0.01f, $"'{label.Text}' is {printed} in a {label.Width}x{label.Height} box");
        }

        for (var a = 0; a < parts.Length; a++)
        {
            // Starting at a + 1 compares each pair once: caption with price, caption with icon,
            // price with icon.
            for (var b = a + 1; b < parts.Length; b++)
            {
                var (p, q) = (parts[a].Box, parts[b].Box);
                // Two boxes meet only if they overlap on both axes. The comparisons are strict, so
                // a box ending at x = 10 and one starting at 10 merely touch and pass.
                Assert.False(p.X < q.XMax && q.X < p.XMax && p.Y < q.YMax && q.Y < p.YMax, $"the {parts[a].Name} meets the {parts[b].Name}");
            }
        }
    }
}
