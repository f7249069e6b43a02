/*
 * Checks the sealed stones of the travel map: the markers that unseal or shake, the goddess popup
 * they open, and the stage that a challenge chooses. WaterMarker opens the map and returns the
 * marker of stone 7, whose presses lead to the popup, while Popup creates the goddess directly for
 * any stone. Stones count from 0, six to a difficulty, so stone / 6 is the difficulty and stone %
 * 6 the element. Run steps the shell for a given time, as shake, effect and speech all depend on
 * it.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Game.Adventure;
using Game.Data;
using Game.Shell;
using Game.Text;
using Game.Tests.Shell;
using static Game.Adventure.QB_Travel_Stage_Ctrl;

namespace Game.Tests.Adventure;

public sealed class SealedStoneTests : IDisposable
{
    private readonly TravelWorld w = new();

    public void Dispose() => w.Dispose();

    private void Progress(int land, int water, int fire, int wind, int light, int dark)
    {
        w.Global.setStageClearLand(land);
        w.Global.setStageClearWater(water);
        w.Global.setStageClearFire(fire);
        w.Global.setStageClearWind(wind);
        w.Global.setStageClearLight(light);
        w.Global.setStageClearDark(dark);
    }

    // Opens the map on the normal difficulty, where stone 7 (water, stone difficulty EASY) stands.
    private QB_SealedStone WaterMarker(int stones, int water)
    {
        // Both values are kept under the nickname and must be stored before the map opens, because
        // the map takes its difficulty from them.
        KeyValueStore.Device.SetInt(CountKey(w.Global.nickname), 6);
        KeyValueStore.Device.SetInt(DifficultyKey(w.Global.nickname), (int)Travel_Difficult.NORMAL);
        w.Global.setSealedStone = stones;
        // The other elements stand at 50, so only the stone count and the water progress can keep
        // this marker locked.
        Progress(50, water, 50, 50, 50, 50);
        w.Open(1);
        // Index 1 is water, and on the normal difficulty that is stone 6 + 1 = 7.
        var marker = w.Map.Obj_Normal_SealedStone[1]!.GetComponent<QB_SealedStone>()!;
        Assert.True(marker.GameObject.ActiveInHierarchy);
        return marker;
    }

    private QB_Goddress Popup(int stone)
    {
        w.Open(1);
        var popup = w.Map.Pref_Goddess!.Instantiate(w.Menu.Transform, w.Shell.World).GetComponent<QB_Goddress>()!;
        // The integer division gives the stone's difficulty: 7 / 6 = 1 and 23 / 6 = 3.
        popup.Init(stone, (QB_SealedStone.STONE_DIFFICULT)(stone / 6));
        return popup;
    }

    private void Run(double seconds, double frame = 0.02)
    {
        // The small margin absorbs rounding in the summed frames; without it a sum just under the
        // target would add one more step and upset the timed checks.
        for (var t = 0.0; t < seconds - 1e-9; t += frame)
        {
            w.Shell.Step(frame);
        }
    }

    private static bool Shown(SceneObject? o) => o != null && o.ActiveInHierarchy;

    // Stones cleared, water progress: the water marker of stone 7 unseals only as the next stone with 20 water clears.
    [Theory]
    [InlineData(3, 25, false)]
    [InlineData(7, 25, true)]
    [InlineData(7, 20, true)]
    [InlineData(7, 19, false)]
    public void A_marker_unseals_only_as_the_next_stone_with_its_element_cleared_far_enough(int stones, int water, bool unseals)
    {
        // Stone 7 unseals when exactly 7 stones are cleared and water has reached 20: 3 stones
        // fail the first condition, 19 water the second.
        var marker = WaterMarker(stones, water);
        var lockKey = w.Global.nickname + "Lock";

        Assert.Equal(7, marker.stoneNum);
        Assert.Equal(20, marker.UNROCK_CLEAR_STAGE);
        Assert.Equal(!unseals, Shown(marker.Obj_SealedStone_Lock));
        Run(0.6);
        Assert.Equal(unseals, Shown(marker.Obj_UnLock_Effect));
        // The store gives 0 for a key that was never written, so 1 shows that the unsealing was
        // remembered.
        Assert.Equal(unseals ? 1 : 0, KeyValueStore.Device.GetInt(lockKey));
        Run(1.2);
        // The effect is over 1.8 seconds after opening, and an unsealed marker stays without its
        // lock.
        Assert.False(Shown(marker.Obj_UnLock_Effect));
        Assert.Equal(!unseals, Shown(marker.Obj_SealedStone_Lock));
    }

    [Fact]
    public void A_marker_outside_the_stones_stays_locked_and_offers_nothing()
    {
        var marker = WaterMarker(7, 25);
        marker.GameObject.SetActive(false);
        // The difficulties run from 0 to 3, so 4 puts the marker past the last stone. It is
        // switched off and on around the change so that it sets itself up again with the new
        // value.
        marker.stoneDfficult = (QB_SealedStone.STONE_DIFFICULT)4;
        marker.GameObject.SetActive(true);

        marker.Press_SealedStone();
        Run(1.5);

        Assert.True(Shown(marker.Obj_SealedStone_Lock));
        // The press must not leave the flag set, since a set flag would hold back later presses on
        // other markers.
        Assert.False(w.Global.isGoddress);
        Assert.Null(w.Map.Goddess);
    }

    [Fact]
    public void A_locked_stone_shakes_25_steps_then_the_goddess_explains_the_earlier_stone()
    {
        var marker = WaterMarker(3, 25);
        marker.Press_SealedStone();
        var xs = new List<float> { marker.Sprite_SealedStone!.Transform.LocalPosition.X };
        for (var i = 0; i < 40; i++)
        {
            w.Shell.Step(0.02);
            xs.Add(marker.Sprite_SealedStone!.Transform.LocalPosition.X);
        }

        var moved = xs.Where(x => x != 0f).ToList();
        // A position can last for more than one frame, so equal neighbours are merged; what
        // remains is one entry for each shake step.
        var runs = moved.Where((x, i) => i == 0 || x != moved[i - 1]).ToList();
        Assert.Equal(25, runs.Count);
        Assert.Equal(1f, runs[0]);
        // The filter drops the first entry and counts again from 0, so x is runs[i + 1] here and
        // is compared with the entry before it: 1 is followed by -1 and so on.
        Assert.All(runs.Where((_, i) => i > 0), (x, i) => Assert.Equal(-runs[i], x));
        Assert.Equal(Vector3.Zero, marker.Sprite_SealedStone!.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, marker.Obj_SealedStone_Lock!.Transform.LocalPosition);

        Run(0.4);
        var popup = w.Map.Goddess!;
        Assert.NotNull(popup);
        Assert.False(popup.bPlayCheck);
        // Stone 7 is not the next one, so the speech ends by naming stone 6, which has to be
        // cleared before it.
        Assert.EndsWith(TD.Ins.SEALROCK_LIMIT_1 + popup.HowToSealedStone_Unrock(6) + " " + TD.Ins.SEALROCK, popup.talk);
        Assert.True(w.Global.eventPopup);
    }

    [Fact]
    public void An_open_stone_opens_the_goddess_without_shaking_and_a_second_press_waits_for_her()
    {
        var marker = WaterMarker(7, 25);
        marker.Press_SealedStone();
        w.Shell.Step(0.02);
        // An unsealed stone stays still after the press, and the goddess comes after a short wait.
        Assert.Equal(Vector3.Zero, marker.Sprite_SealedStone!.Transform.LocalPosition);
        Run(0.4);
        var first = w.Map.Goddess!;
        Assert.True(first.bPlayCheck);
        Assert.True(Shown(first.Obj_Challenge_Box));

        marker.Press_SealedStone();
        Run(0.5);
        Assert.Same(first, w.Map.Goddess);
        // The count includes inactive objects, so a second popup could not hide behind the first.
        Assert.Single(w.Menu.GetComponentsInChildren<QB_Goddress>(true));

        first.Exit();
        w.Shell.Step();
        // Leaving clears both flags, which is what lets the next press open her again.
        Assert.False(w.Global.isGoddress);
        Assert.False(w.Global.eventPopup);
        marker.Press_SealedStone();
        Run(0.4);
        Assert.NotNull(w.Map.Goddess);
    }

    [Fact]
    public void A_marker_hidden_during_its_shake_lets_later_presses_through()
    {
        var marker = WaterMarker(3, 25);
        marker.Press_SealedStone();
        Run(0.1);

        // Changing the difficulty hides the marker in the middle of its shake, before the goddess
        // has been opened.
        w.Map.Travel_Difficulty((int)Travel_Difficult.EASY);
        Run(1.0);

        Assert.False(marker.GameObject.ActiveInHierarchy);
        Assert.Null(w.Map.Goddess);
        // The broken-off press has to give the flag back and put the picture in place; otherwise
        // no stone could open the goddess any more.
        Assert.False(w.Global.isGoddress);
        Assert.Equal(Vector3.Zero, marker.Sprite_SealedStone!.Transform.LocalPosition);
        var land = w.Map.Obj_Easy_SealedStone[0]!.GetComponent<QB_SealedStone>();
        w.Global.setSealedStone = 0;
        // With no stones cleared, stone 0 is the next one; the difficulty is chosen again so that
        // the map shows its markers for the new count.
        w.Map.Travel_Difficulty((int)Travel_Difficult.EASY);
        land!.Press_SealedStone();
        Run(0.4);
        Assert.NotNull(w.Map.Goddess);
    }

    // Stones cleared, water progress, stone: the speech's ending, or none when the stone may be challenged.
    [Theory]
    [InlineData(3, 25, 7, "limit1:6")]
    [InlineData(7, 25, 7, null)]
    [InlineData(7, 15, 7, "limit2:7")]
    [InlineData(9, 0, 7, null)]
    public void The_goddess_offers_what_the_chapters_allow(int stones, int water, int stone, string? ending)
    {
        // With 3 stones, stone 7 is too far ahead and the speech names stone 6. With 7 it is the
        // next one, and then 15 water is too little. With 9 it is already cleared, so it may be
        // challenged even at 0 water.
        w.Global.setSealedStone = stones;
        w.Global.setStageClearWater(water);
        var popup = Popup(stone);
        var td = TD.Ins;
        var expected = ending switch
        {
            "limit1:6" => td.SEALROCK_UNLOCK + td.SEALROCK_LIMIT_1 + popup.HowToSealedStone_Unrock(6) + " " + td.SEALROCK,
            "limit2:7" => td.SEALROCK_UNLOCK + td.SEALROCK_LIMIT_2 + popup.HowToSealedStone_Unrock(7),
            _ => string.Empty,
        };

        Assert.Equal(td.SEALROCK_GODDRESS_TALK + expected, popup.talk);
        Assert.Equal(ending == null, popup.bPlayCheck);
        Assert.Equal(ending == null, Shown(popup.Obj_Challenge_Box));
        Assert.Equal(td.SEALROCK_REWARD_INFOMATION, popup.Label_Reward_Info!.Text);
    }

    [Theory]
    [InlineData(0, "(Beginner's Area) Green Hills")]
    [InlineData(2, "(Beginner's Area) Ash Plains")]
    [InlineData(7, "(Basic Area) Coral Reef")]
    [InlineData(13, "(Intermediate Area) Deep Lagoon")]
    [InlineData(20, "(Advanced Area) Flame Peak")]
    [InlineData(23, "(Advanced Area) Abyss Gate")]
    [InlineData(-1, "")]
    [InlineData(24, "")]
    public void The_how_to_phrase_names_the_difficulty_and_the_element_chapter(int stone, string phrase)
    {
        var popup = Popup(0);

        // Stone 13 is difficulty 2 and element 1, so the intermediate area with the water chapter.
        // The popup's own stone plays no part, and numbers outside 0 to 23 give an empty phrase.
        Assert.Equal(phrase, popup.HowToSealedStone_Unrock(stone));
    }

    [Fact]
    public void Every_stone_names_its_own_chapter()
    {
        var popup = Popup(0);
        var phrases = Enumerable.Range(0, QB_SealedStone.STONE_COUNT).Select(popup.HowToSealedStone_Unrock).ToList();

        Assert.Equal(phrases.Count, phrases.Distinct().Count());
        // The pattern asks for a bracketed area and then a chapter name, so an empty or
        // half-filled phrase fails.
        Assert.All(phrases, p => Assert.Matches(@"^\(.+\) \S.*$", p));
    }

    [Fact]
    public void The_speech_starts_after_a_second_and_does_not_wait_after_a_space()
    {
        var popup = Popup(9);
        // The text is replaced after Init but before the first step, so the letters that appear
        // are these four.
        popup.talk = "ab c";
        var label = popup.Label_Goddress_Talk!;

        // Four steps of 0.25 add up to exactly 1, with no rounding that could shift the first
        // letter.
        Run(1.0, 0.25);
        w.Shell.Step(0.015);
        w.Shell.Step(0.015);
        Assert.Equal(string.Empty, label.Text);
        // The 0.03 seconds for a letter have just run out, and the letter appears on the step
        // after that.
        w.Shell.Step(0.001);
        Assert.Equal("a", label.Text);
        w.Shell.Step(0.015);
        Assert.Equal("a", label.Text);
        w.Shell.Step(0.015);
        w.Shell.Step(0.001);
        Assert.Equal("ab", label.Text);
        w.Shell.Step(0.03);
        w.Shell.Step(0.001);
        Assert.Equal("ab ", label.Text);
        // The space took its own 0.03 seconds, but the letter after it comes on the very next
        // step, however short.
        w.Shell.Step(0.001);
        Assert.Equal("ab c", label.Text);
    }

    [Fact]
    public void A_touch_shows_the_whole_speech_and_the_ok_button_of_a_locked_stone()
    {
        w.Global.setSealedStone = 0;
        var popup = Popup(3);
        Assert.False(popup.bPlayCheck);

        Run(1.0, 0.25);
        w.Shell.Step(0.05);
        w.Shell.Step(0.001, InputState.TouchAt(new Vector2(640f, 100f), TouchPhase.Began));
        // The touch does not act within its own step: the wait for the current letter must end
        // first, and only then do the whole speech and the button appear.
        Assert.False(Shown(popup.Obj_Ok));
        w.Shell.Step(0.03);
        w.Shell.Step(0.001);

        Assert.Equal(popup.talk, popup.Label_Goddress_Talk!.Text);
        Assert.True(Shown(popup.Obj_Ok));
    }

    [Fact]
    public void The_back_key_closes_the_goddess()
    {
        // This popup is created without a marker press, so the flag is set by hand to show that
        // closing clears it.
        w.Global.isGoddress = true;
        var popup = Popup(0);
        w.Shell.Step();

        DialogTestKit.Escape(w.Shell);
        w.Shell.Step();

        // The variable still holds a reference; the == of scene components also treats a destroyed
        // one as null, which Assert.Null would not see.
        Assert.True(popup == null);
        Assert.False(w.Global.isGoddress);
        Assert.False(w.Global.eventPopup);
    }

    [Fact]
    public void A_challenge_with_an_empty_slot_asks_for_the_team_and_starts_nothing()
    {
        // The stone and its water progress are good enough here, so the empty team is the only
        // thing in the way.
        w.Global.setSealedStone = 1;
        w.Global.setStageClearWater(10);
        var popup = Popup(1);

        popup.Press_Start();
        w.Shell.Step();

        Assert.Equal(("Water Sealed Rock", TD.Ins.MESSAGE_NEED_SET_BATTLE_TEAM), Assert.Single(w.Messages()));
        Assert.Equal(-1, w.Global.chapter);
        // Confirming the message also closes the goddess, so the player is back in the menu where
        // the team can be set.
        DialogTestKit.PressOk(DialogTestKit.Open(w.Shell));
        w.Shell.Step();
        Assert.True(popup == null);
    }

    [Fact]
    public void A_challenge_with_a_full_team_chooses_the_stones_sealed_rock_stage()
    {
        w.FullTeam();
        w.Global.setSealedStone = 7;
        w.Global.setStageClearWater(25);
        var popup = Popup(7);

        popup.Press_Start();

        Assert.Equal(SC_Global.DUNGEON_TYPE.SEALROCK, w.Global.challengeDungeonType);
        // Sealed rocks are chapter 8, with the element as level (7 % 6 = 1) and the stone's
        // difficulty as stage (7 / 6 = 1). Stage codes count from 1, hence SEALROCK_WATER_2.
        Assert.Equal((8, 1, 0, 1), (w.Global.chapter, w.Global.chapterLevel, w.Global.chapterDiff, w.Global.stageIndex));
        Assert.Equal("SEALROCK_WATER_2", TravelRules.StageAt(w.Chapters, 8, 1, 0, 1)!.stageCode);
    }

    // Stage code, fire progress: whether the instant-clear button is white.
    [Theory]
    [InlineData("FIRE_12", 12, true)]
    [InlineData("FIRE_12", 11, false)]
    [InlineData("SEALROCK_LAND_1", 0, true)]
    [InlineData("FIRE_x", 50, false)]
    public void The_instant_clear_button_whitens_once_the_stage_is_cleared(string code, int fire, bool white)
    {
        // The number in the stage code is held against the progress of its element: 12 clears
        // reach FIRE_12 and 11 do not. A sealed rock is white without any fire progress, and a
        // code without a readable number stays grey even at 50.
        w.Global.setStageClearFire(fire);
        w.Open(1);
        w.Menu.PressChapter_GO(TravelRules.ElementPress(0, 0));
        var check = w.Menu.immediatelyCheck!;
        // Switching the object off and on makes it set itself up again, so the test starts from
        // the grey state whatever opening the chapter left.
        check.GameObject.SetActive(false);
        check.GameObject.SetActive(true);
        Assert.Equal(QB_Immediately_Check.Grey, check.child_Label!.Color);
        Assert.Equal(TD.Ins.IMMEDIATLEYCLEAR, check.child_Label.Text);

        check.Reset(new StageLeveling { stageCode = code });

        Assert.Equal(white ? Engine.Drawing.Color.White : QB_Immediately_Check.Grey, check.child_sprite!.Color);
        Assert.Equal(white ? Engine.Drawing.Color.White : QB_Immediately_Check.Grey, check.child_Label.Color);
    }

    // Stone: the card shows its reward text, and a picture or an emblem in place of the picture.
    [Theory]
    [InlineData(2, "icon_action_point_water", false)]
    [InlineData(7, null, true)]
    public void The_popup_turns_up_the_stones_reward_card(int stone, string? picture, bool emblem)
    {
        var popup = Popup(stone);
        var card = popup.selectCard!;

        Assert.True(card.anchor!.IsPlaying(Game.Battle.SC_ScoreCard.ClipShow));
        Assert.Equal(Game.Battle.CardFaces.SealText(stone, TD.Ins.SEALROCK_REWARD), card.lable!.Text);
        // An emblem is added as a child of the card's front, so a front without children means a
        // plain picture.
        Assert.Equal(emblem, card.Trs_CardFront!.Children.Count > 0);
        if (picture != null)
        {
            Assert.Equal(picture, card.Sprite_Card_Item!.SpriteName);
        }
    }
}
