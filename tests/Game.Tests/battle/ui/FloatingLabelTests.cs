/*
 * Tests the short-lived labels of a fight one at a time: damage numbers, buff names, the combo
 * label and the buff icon's arrival. Each is built from its template or component, given its
 * values, and then watched as frames or seconds pass. Many of the checks are about time, so they
 * look shortly before and shortly after the moment at which something should change. A label that
 * has run its course destroys itself, which shows as a comparison with null.
 */
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Battle;
using Game.Text;
using Game.Tests.Battle.Fight;

namespace Game.Tests.Battle.Ui;

public sealed class FloatingLabelTests
{
    /// <summary>
    /// Builds a damage label whose chain is a list of multiplier and element pairs, shown one after
    /// another. The values are set before any frame runs, because the label's first frame already
    /// shows the first entry.
    /// </summary>
    private static SC_DmgLabel Number(BattleWorld w, float dmg, params (double mult, int element)[] chain)
    {
        var label = BattleLabelTemplates.DmgLabel().Instantiate(w.Battle.effectTextPannel).GetComponent<SC_DmgLabel>()!;
        label.dmg = dmg;
        label.dmgMult = chain.Select(c => new DmgMult(c.mult, c.element)).ToList();
        return label;
    }

    [Fact]
    public void A_chain_steps_a_tenth_of_a_second_apart_growing_and_shrinking_then_fades_away()
    {
        using var w = new BattleWorld();
        // Each multiplier applies to the base of 100 and not to the number before it: 100, 150,
        // 120, where compounding would end at 180.
        var label = Number(w, 100, (1, 3), (1.5, 4), (1.2, 5));
        var seen = new List<(string text, float scale)>();
        var frames = new List<int>();
        for (var f = 0; f < 30; f++)
        {
            w.Frames(1);
            // Notes a row only when the text changes, so the scale is the one on the first frame
            // of each number.
            if (seen.Count == 0 || seen[^1].text != label.label!.Text)
            {
                seen.Add((label.label!.Text, MathF.Round(label.Transform.LocalScale.X, 2)));
                frames.Add(f);
            }
        }

        Assert.Equal(new[] { ("100", 1f), ("150", 1.23f), ("120", 1f) }, seen);
        // A tenth of a second is about six frames, and a step may fall one frame later.
        Assert.All(frames.Zip(frames.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 6, 7));
        Assert.Equal(Elemental.GetElemental(5)!.fontPath, label.label!.Font?.Name);

        w.Frames(60);
        Assert.False(label != null);
    }

    /// <summary>
    /// Midpoints go to the even neighbour, so 12.5 falls to 12 and 13.5 rises to 14. A negative
    /// amount is a heal and loses its minus sign for a plus.
    /// </summary>
    [Theory]
    [InlineData(12.5, "12")]
    [InlineData(13.5, "14")]
    [InlineData(-30, "+30")]
    [InlineData(0.4, "0")]
    public void The_number_is_whole_halves_to_even_and_a_heal_shows_plus(double amount, string text)
    {
        using var w = new BattleWorld();
        // With a base of 1 the multiplier is the amount itself.
        var label = Number(w, 1, (amount, 0));
        w.Frames(1);
        Assert.Equal(text, label.label!.Text);
    }

    [Fact]
    public void A_heal_keeps_its_own_font_and_a_missing_element_row_keeps_the_labels_font()
    {
        using var w = new BattleWorld();
        var heal = Number(w, 1, (-30, 3));
        var odd = Number(w, 1, (10, 999));
        var fontless = Number(w, 1, (10, 0));
        // Fonts are read before the first frame, while the labels still have those of the
        // template.
        var font = heal.label!.Font;
        var oddFont = odd.label!.Font;
        w.Frames(1);
        Assert.Equal(font, heal.label.Font);
        Assert.Equal(oddFont, odd.label!.Font);
        Assert.Equal("10", odd.label.Text);
        // Compared with the other label's starting font, which is the same because both come from
        // one template.
        Assert.Equal(oddFont, fontless.label!.Font);
    }

    [Fact]
    public void A_single_entry_starts_fading_a_tenth_of_a_second_after_it_is_made()
    {
        using var w = new BattleWorld();
        var label = Number(w, 50, (1, 0));
        // Five frames are about 0.083 s, still short of the tenth; eight are about 0.133 s and
        // past it.
        w.Frames(5);
        Assert.Equal(1f, label.alpha);
        w.Frames(3);
        Assert.True(label.alpha < 1f);
    }

    [Theory]
    [InlineData(Form.BENEFICIAL, 0f, 1f, 0f)]
    [InlineData(Form.HATE, 1f, 0f, 0f)]
    [InlineData(Form.AURORA, 1f, 1f, 0f)]
    [InlineData(Form.NORMAL, 1f, 1f, 1f)]
    public void A_buff_name_is_coloured_by_its_kind_and_fades_out_in_a_hundred_frames(Form form, float r, float g, float b)
    {
        using var w = new BattleWorld();
        var name = BattleLabelTemplates.BuffName().Instantiate(w.Battle.GUIPanel!.Transform).GetComponent<SC_BuffName>()!;
        name.buffName = "Guard";
        name.formType = form;
        // Reset must apply the text and colour at once, as the check below runs before any frame.
        name.Reset();
        Assert.Equal((r, g, b, 1f, "Guard"), (name.label!.Color.R, name.label.Color.G, name.label.Color.B, name.label.Color.A, name.label.Text));

        // Still there after 99 frames and gone after 101, which leaves one frame of play around
        // the hundredth.
        w.Frames(99);
        Assert.True(name != null);
        w.Frames(2);
        Assert.False(name != null);
    }

    /// <summary>
    /// The first three bytes are the first colour of the pair and the last three the second. Marks
    /// outside 0 to 5 have no gradient and give null.
    /// </summary>
    public static TheoryData<int, byte[]?> ComboCases => new()
    {
        { 0, new byte[] { 255, 116, 116, 255, 0, 0 } },
        { 1, new byte[] { 110, 220, 255, 0, 0, 160 } },
        { 2, new byte[] { 120, 255, 200, 0, 160, 0 } },
        { 3, new byte[] { 200, 200, 200, 120, 120, 120 } },
        { 4, new byte[] { 255, 255, 180, 160, 160, 0 } },
        { 5, new byte[] { 255, 180, 255, 160, 0, 160 } },
        { 6, null },
        { -1, null },
    };

    [Theory]
    [MemberData(nameof(ComboCases))]
    public void The_combo_gradient_follows_the_element_mark(int mark, byte[]? rgb)
    {
        var pair = QB_Combo_Ctrl.Gradient(mark);
        if (rgb == null)
        {
            Assert.Null(pair);
            return;
        }

        Assert.Equal((Color.FromBytes(rgb[0], rgb[1], rgb[2]), Color.FromBytes(rgb[3], rgb[4], rgb[5])), pair);
    }

    [Theory]
    [InlineData(QB_Combo_Ctrl.ELEMENTAL_TYPE.FIRE, true)]
    [InlineData(QB_Combo_Ctrl.ELEMENTAL_TYPE.NULL, false)]
    public void The_combo_label_shows_the_gradient_only_with_its_own_mark_and_goes_after_its_time(QB_Combo_Ctrl.ELEMENTAL_TYPE own, bool shown)
    {
        using var w = new BattleWorld();
        var holder = new SceneObject("Combo", w.Shell.World);
        BattleLabelTemplates.BuildComboLabel(holder);
        var combo = holder.GetComponent<QB_Combo_Ctrl>()!;
        combo.Element_Mark = own;
        combo.Reset(1);
        Assert.Equal(shown ? TD.Ins.COMBO : string.Empty, combo.Label_Combo!.Text);
        // With the mark FIRE the bottom colour is the second one in row 1 of ComboCases; without a
        // mark it is plain grey and the text is empty.
        Assert.Equal(shown ? Color.FromBytes(0, 0, 160) : Color.FromBytes(180, 180, 180), combo.Label_Combo.GradientBottom);

        // The label is still there at 1.4 s and gone by 1.6 s, with or without a gradient.
        w.Shell.Run(1.4);
        Assert.True(combo != null);
        w.Shell.Run(0.2);
        Assert.False(combo != null);
    }

    [Fact]
    public void A_buff_icon_settles_one_real_second_after_it_is_made_whatever_the_speed()
    {
        using var w = new BattleWorld();
        var icon = new SceneObject("Icon", w.Shell.World).AddComponent<SC_BuffIcon>();
        // At triple speed a scaled clock would settle the icon after a third of a second, so the
        // check at 0.9 s fails if game time is used.
        w.Shell.World.Clock.TimeScale = 3f;
        w.Shell.Run(0.9);
        Assert.False(icon.isGoPositionDone);
        w.Shell.Run(0.15);
        Assert.True(icon.isGoPositionDone);
    }
}
