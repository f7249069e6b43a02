/*
 * Checks the life of a speech balloon in a running battle: letters move from its text to its
 * label, the plate grows with them, and the balloon then fades and is destroyed. Each test places
 * balloons with Balloon, advances the world frame by frame, and reads position, width or text
 * afterwards. The later tests cover the screen edges, balloons that touch, and the main menu,
 * where the open page decides whether a balloon stays.
 */
using System.Numerics;
using Engine.Scene;
using Game.Battle;
using Game.Shell;
using Game.Tests.Shell;
using Xunit;

namespace Game.Tests.Battle.Speech;

public sealed class MonsterTalkBalloonTests
{
    private static BattleKit Kit()
    {
        var kit = BattleKit.Start(KitMode.Adventure, 7, new[] { BattleKit.Simple(0, 30) }, new[] { BattleKit.Simple(1) }).UntilFightStarts();
        kit.Hold(true);
        return kit;
    }

    /// <summary>A balloon with <paramref name="text"/> under a holder at the camera anchor's origin.</summary>
    private static SC_MonsterTalk Balloon(BattleKit kit, string text, float x = 0f, float y = 0f)
    {
        var holder = new SceneObject("Holder", kit.World);
        holder.Transform.SetParent(kit.G.cameraAnchor, keepWorldPosition: false);
        var o = MonsterTalkTemplate.Get(kit.World.Resources).Instantiate(holder.Transform, kit.World);
        o.Transform.LocalPosition = new Vector3(x, y, 0f);
        var talk = o.GetComponent<SC_MonsterTalk>()!;
        // The text is handed over before the first step, because typing uses it up: an empty text
        // later means that the whole line has been typed or dropped.
        talk.text = text;
        return talk;
    }

    /// <summary>
    /// Returns the number of steps taken. Reaching the limit does not fail by itself; it just
    /// returns 600, so the caller's own assertion has to catch it.
    /// </summary>
    private static int FramesUntil(BattleKit kit, Func<bool> done, int limit = 600)
    {
        var n = 0;
        while (!done() && n < limit)
        {
            kit.Step();
            n++;
        }

        return n;
    }

    [Fact]
    public void Ten_letters_are_typed_in_about_a_third_of_a_second_of_game_time()
    {
        using var kit = Kit();
        var talk = Balloon(kit, "0123456789");
        var frames = FramesUntil(kit, () => talk.label!.Text == "0123456789");
        // One step counts as a sixtieth of a second, so the range allows 15 to 19 frames for ten
        // letters.
        Assert.InRange(frames / 60f, 0.25f, 0.32f);
        Assert.Equal(string.Empty, talk.text);
        Assert.True(talk.bg!.Width > talk.label!.PrintedSize.X);
    }

    [Fact]
    public void A_replaced_balloon_fades_three_times_faster_than_one_left_alone()
    {
        using var kit = Kit();
        // The two balloons stand 400 apart vertically, so they do not push each other while their
        // fades are compared.
        var kept = Balloon(kit, "Hi", y: -200);
        var replaced = Balloon(kit, "Hi", y: 200);
        FramesUntil(kit, () => kept.text.Length == 0 && replaced.text.Length == 0);
        replaced.Remove();
        // The variable is never reassigned; the comparison turns true because a destroyed
        // component compares equal to null.
        var fast = FramesUntil(kit, () => replaced == null);
        // The balloon left alone first waits out its alphaTimer. Counting starts after that, so
        // slow covers only the fade, about GControl.FPS frames, and fast should be about a third
        // of it.
        FramesUntil(kit, () => kept.alphaTimer <= 0f);
        var slow = FramesUntil(kit, () => kept == null);
        Assert.InRange(slow / (float)fast, 2.6f, 3.4f);
        Assert.InRange(slow, GControl.FPS - 2, GControl.FPS + 2);
    }

    [Theory]
    [InlineData("Hi", true)]
    [InlineData("", false)]
    public void The_plate_shows_only_once_a_letter_is_typed(string text, bool shownAfterAFrame)
    {
        using var kit = Kit();
        var talk = Balloon(kit, text);
        Assert.False(talk.bg!.IsActiveAndEnabled);
        kit.Step();
        Assert.Equal(shownAfterAFrame, talk.bg.IsActiveAndEnabled);
    }

    [Fact]
    public void Remove_drops_the_untyped_rest_at_once()
    {
        using var kit = Kit();
        var talk = Balloon(kit, "A long line that is not typed yet");
        kit.Step();
        talk.Remove();
        kit.Step();
        Assert.Equal((string.Empty, true), (talk.text, talk.remove));
        // Only one frame of typing ran before Remove, so fewer than three letters can have reached
        // the label.
        Assert.True(talk.label!.Text.Length < 3);
    }

    [Fact]
    public void A_balloon_placed_far_right_is_pulled_back_so_its_background_ends_at_450()
    {
        using var kit = Kit();
        var talk = Balloon(kit, "Far", x: 900f);
        var left = Balloon(kit, "Far", x: -900f, y: 200f);
        FramesUntil(kit, () => talk.text.Length == 0);
        kit.Step();
        // The plate extends to the right from the balloon's position, so its right end is X plus
        // the width, while its left end is X itself.
        Assert.Equal(SC_MonsterTalk.EdgeX, talk.Transform.LocalPosition.X + talk.bg!.Width, 1);
        Assert.Equal(-SC_MonsterTalk.EdgeX, left.Transform.LocalPosition.X, 1);
        Assert.Equal("Holder", talk.Transform.Parent!.GameObject.Name);
    }

    [Fact]
    public void A_balloon_turned_left_keeps_its_background_inside_and_a_balloon_given_a_right_edge_stops_there()
    {
        using var kit = Kit();
        var turned = Balloon(kit, "Far to the left", x: -900f);
        // A scale of -1 mirrors the balloon, so the plate now extends to the left and its far end
        // is X minus the width.
        turned.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var stand = Balloon(kit, "Far to the right", x: 900f, y: 200f);
        // A balloon's own rightEdge takes the place of the common EdgeX on that side, so this one
        // ends at 400 and not at 450.
        stand.rightEdge = 400f;
        FramesUntil(kit, () => turned.text.Length == 0 && stand.text.Length == 0);
        kit.Step();
        Assert.Equal(-SC_MonsterTalk.EdgeX, turned.Transform.LocalPosition.X - turned.bg!.Width, 1);
        Assert.Equal(400f, stand.Transform.LocalPosition.X + stand.bg!.Width, 1);
    }

    [Fact]
    public void Touching_balloons_push_apart_vertically()
    {
        using var kit = Kit();
        // Starting only 6 apart makes the two plates overlap. The upper one must rise and the
        // lower one sink, so neither simply stays put while the other gives way.
        var upper = Balloon(kit, "Hello there", y: 6f);
        var lower = Balloon(kit, "Hello there", y: 0f);
        for (var i = 0; i < 10; i++)
        {
            kit.Step();
        }

        Assert.True(upper.Transform.LocalPosition.Y > 6f);
        Assert.True(lower.Transform.LocalPosition.Y < 0f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void On_the_main_screen_a_balloon_goes_when_another_menu_page_opens(int page, bool stays)
    {
        using var kit = Kit();
        var menu = new SceneObject("Menu", kit.World).AddComponent<Page>();
        menu.page = page;
        kit.G.MainMenu = menu;
        kit.G.stageType = SC_Global.STAGE_TYPE.MAIN;
        var talk = Balloon(kit, "Hi");
        kit.Step();
        kit.Step();
        Assert.Equal(stays, talk != null);
    }

    /// <summary>
    /// Lets a test choose the page that the menu reports: with page 0 the balloon stays, with page
    /// 2 it goes.
    /// </summary>
    private sealed class Page : MenuMainFake
    {
        public int page;

        public override int Menu_Type_Before => page;
    }
}
