/*
 * Tests the event fusion panel, where three monsters and a gold fee are exchanged for a new
 * monster. The chosen monsters live in the shared array FusionSynthesisSelect_Monster, which the
 * tests fill directly through Fill; the panel reads it when shown and when start is pressed. A
 * valid start runs through the phases GATHER, VIBRATION and END and back to IDLE, sending the
 * request on the way. Time moves only when frames are stepped, so durations are checked by
 * counting frames at 60 a second.
 */
using Engine.Scene;
using Game.Data;
using Game.Monsters;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Monsters.Teams;

public sealed class EventFusionTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();
    private readonly QB_Fusion panel;
    private readonly SummonTabs summon = new();
    private readonly MonsterInstance[] owned;
    private readonly int fee = Config.spawn_event_new_monster_fusion_gold;

    public EventFusionTests()
    {
        // Three owned monsters, one for each fusion slot; owned[0] belongs to slot 1.
        owned = Enumerable.Range(1, 3).Select(i => w.Own(w.Kind(5, i), level: 30)).ToArray();
        w.Storage(6);
        w.Main.MR = summon;
        var room = new SceneObject("Summon", w.Shell.World);
        panel = QB_FusionTemplate.Create().Instantiate(room.Transform).GetComponent<QB_Fusion>()!;
        w.Frames(1);
    }

    public void Dispose() => w.Dispose();

    private void Seconds(float s) => w.Frames((int)Math.Round(s * 60f));

    /// <summary>
    /// Slots are numbered from 1, as in the toast, while the arrays start at 0, hence the minus
    /// one.
    /// </summary>
    private void Fill(params int[] slots)
    {
        foreach (var s in slots)
        {
            w.Global.FusionSynthesisSelect_Monster[s - 1] = owned[s - 1].pid;
        }
    }

    [Theory]
    [InlineData(new[] { 1, 3 }, 2)]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 1, 2 }, 3)]
    public void The_toast_names_the_first_empty_slot(int[] filled, int named)
    {
        Fill(filled);
        // Gold is set to the full fee so that only the empty slot can stop the start. With slots 1
        // and 3 filled the toast names 2; with none filled it names 1, the first gap.
        w.Global.setUserGold(fee);
        panel.PressFusionSynthesis_Start();

        Assert.Equal(TD.Ins.FUSION_SYNTHESIS_SLOT_EMPTY + " (" + TD.Ins.FUSION_SLOT + " : " + named + ")", w.Toast());
        Assert.Equal(QB_Fusion.FusionAnimation.IDLE, panel.F_Animation);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Gold_equal_to_the_fee_starts_and_one_short_asks_for_1(int more, bool starts)
    {
        Fill(1, 2, 3);
        w.Global.setUserGold(fee + more);
        panel.PressFusionSynthesis_Start();
        w.Frames(1);

        Assert.Equal(starts, panel.bfusion);
        Assert.Equal(!starts, panel.Btn_FusionSynthesis!.ActiveSelf);
        var td = TD.Ins;
        // The message states the missing amount, not the fee: one gold short gives 1.
        Assert.Equal(starts ? 0 : 1, w.Messages().Count(m => m.Title == td.GOLD_NOT_ENOUGH && m.Text.Contains(td.M_NEED_GOLD + " : 1)", StringComparison.Ordinal)));
        // Starting must not take the fee on the client; the gold is unchanged in both cases.
        Assert.Equal(fee + more, w.Global.GetMoney);
    }

    [Fact]
    public void The_show_grows_the_spark_gathers_shakes_under_the_flash_asks_the_server_and_ends_on_the_new_monster_tab_after_4_5_seconds()
    {
        Fill(1, 2, 3);
        w.Global.setUserGold(fee);
        panel.PressFusionSynthesis_Start();

        // The frames of each phase are added up in this counter so that the length of the whole
        // show can be checked at the end.
        var frames = Until(QB_Fusion.FusionAnimation.GATHER);
        // The spark takes one second to grow to 300 by 300; one extra frame is allowed for the
        // phase change.
        Assert.InRange(frames, 60, 61);
        Assert.Equal((300, 300), (panel.Effect_Spark_Sprite!.Width, panel.Effect_Spark_Sprite.Height));

        // Presses are ignored while it runs.
        panel.PressFusionSynthesis_Start();
        panel.PressMonsterSelect(panel.FusionSelectedMonster_Icon[0]!.Transform.Parent!.GameObject);
        // The slot press would have set the order to 1, so a 0 shows that it was ignored.
        Assert.Equal(0, w.Global.FusionSynthesisOrder);

        frames += Until(QB_Fusion.FusionAnimation.VIBRATION);
        // By the end of the gathering the monster has shrunk to nothing.
        Assert.Equal(0f, panel.Select_Monster_Transform[0]!.LocalScale.X, 3);

        // After 1.5 s of shaking the flash is near full strength. These 90 frames are stepped
        // outside Until, so they are added by hand.
        Seconds(1.5f);
        frames += 90;
        Assert.InRange(w.Main.flashAlpha, 0.9f, 1.1f);
        Assert.Null(w.Toast());

        var sent = new List<(long, long, long)>();
        QB_Fusion.Request = (x, y, z) => sent.Add((x, y, z));
        frames += Until(QB_Fusion.FusionAnimation.END);
        // The request goes out once, with the three monsters in slot order, before the END phase
        // is seen.
        Assert.Equal(new[] { (owned[0].pid, owned[1].pid, owned[2].pid) }, sent);
        Assert.Empty(summon.Tabs);

        frames += Until(QB_Fusion.FusionAnimation.IDLE);
        // 4.5 s is 270 frames; the range leaves a few frames for the phase changes.
        Assert.InRange(frames, 268, 274);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.True(panel.Btn_FusionSynthesis!.ActiveSelf);
        Assert.Equal(new[] { QB_Fusion.NEW_MONSTER_TAB }, summon.Tabs);
        Assert.True(w.Main.flashAlpha <= 0f);
    }

    /// <summary>
    /// Steps at least one frame, then returns how many it took to reach the phase. It gives up
    /// after 600 frames, or 10 s, so a stuck show fails with a clear message instead of hanging.
    /// </summary>
    private int Until(QB_Fusion.FusionAnimation phase)
    {
        for (var n = 1; n <= 600; n++)
        {
            w.Frames(1);
            if (panel.F_Animation == phase)
            {
                return n;
            }
        }

        throw new InvalidOperationException("the show never reached " + phase);
    }

    [Fact]
    public void A_slot_press_opens_the_picker_at_its_monster_and_reopening_after_the_fusion_shows_empty_slots()
    {
        Fill(1, 2, 3);
        w.Main.Menu_Type_Before = SC_MenuMain.MENU_TYPE.SUMMON;
        panel.PressMonsterSelect(panel.FusionSelectedMonster_Icon[1]!.Transform.Parent!.GameObject);

        // The icon at array index 1 is slot 2, because the order counts from 1.
        Assert.Equal(2, w.Global.FusionSynthesisOrder);
        Assert.Equal(SC_MenuMain.UI_TYPE.FUSIN_SYNTHESIS, w.Main.changeMenu_UI);
        Assert.Equal(w.Global.Get_MonsterInstance_ID(owned[1].pid), w.Menu.invenMonsterSelectIndex);
        Assert.False(panel.GameObject.ActiveSelf);

        // A successful answer empties the three slots.
        w.Global.FusionSynthesisSelect_Monster = new long[3];
        // Showing the panel again makes it read the slots anew; an empty slot is drawn with a
        // monster whose pid is -1.
        panel.GameObject.SetActive(true);
        Assert.All(panel.FusionSelectedMonster_Icon, icon => Assert.Equal(-1, icon!.ins!.pid));
        Assert.Equal(fee.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.Label_Fusion_Price!.Text);
    }

    [Fact]
    public void Cancel_empties_the_slots_and_hides_the_panel()
    {
        Fill(1, 2);
        panel.PressCancle();
        // Cancel must clear the shared array and not just hide the panel, or the old choice would
        // return the next time it opens.
        Assert.Equal(new long[3], w.Global.FusionSynthesisSelect_Monster);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Stands in for the summon screen and records the tabs pressed, so a test can see both which
    /// tab was opened and that it was opened once. The other members do nothing.
    /// </summary>
    private sealed class SummonTabs : IMainSummonScreen
    {
        public List<int> Tabs { get; } = new();

        public SceneObject? FusionSynthesisObj => null;

        public SceneObject? buyEffect => null;

        public void PressTapIndex(int index) => Tabs.Add(index);

        public void FusionSynthesis()
        {
        }

        public void CancelFusion()
        {
        }

        public void RootQuestEvent()
        {
        }
    }
}
