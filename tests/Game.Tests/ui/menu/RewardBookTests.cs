using System.Text.RegularExpressions;
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Quests;
using Game.Text;
using Game.Ui;

namespace Game.Tests.Ui.Menu;

/// <summary>
/// The two books that list the server's reward items, opened from their buttons in the real waiting
/// room: what they draw is pictures with amounts and names, never the items' codes.
/// </summary>
[Collection(LoginStateCollection.Name)]
public sealed partial class RewardBookTests : RealWaitingRoomTest
{
    private static readonly string[] Days = { "GOL:5000", "ACP:30", "GEM:10", "SGS:5", "UPS:2", "GOL:10000", "MNG:4", "TMP:1", "GOL:5/GEM:1", "XYZ:3", "GOL:5000/GEM:10/TMP:1" };

    // The smallest text a reward may shrink to and still be read.
    private const float Readable = 10f;

    [GeneratedRegex("[A-Z][A-Z0-9]{2}:")]
    private static partial Regex Code();

    public override void Dispose()
    {
        foreach (var level in QB_Menu_Sub1.NewbieLevels)
        {
            NewbieSetting(level)?.SetValue(null, null);
        }

        base.Dispose();
    }

    private static System.Reflection.FieldInfo? NewbieSetting(int level) => typeof(Config).GetField("newbie_reward_level_" + level);

    private List<DrawCommand> Drawn(SceneObject window) => w.Shell.World.BuildDrawList().Commands
        .Where(c => c.Source is Widget wd && wd.Transform.IsChildOf(window.Transform)).ToList();

    private DrawCommand DrawnBy(List<DrawCommand> drawn, Widget widget) => Assert.Single(drawn, c => ReferenceEquals(c.Source, widget));

    private static void NoCodes(List<DrawCommand> drawn, IEnumerable<string> items)
    {
        var texts = drawn.Where(c => c.Kind is DrawKind.Text or DrawKind.TextRun && c.Text is { Length: > 0 }).Select(c => c.Text!).ToList();
        Assert.NotEmpty(texts);
        Assert.DoesNotContain(texts, t => Code().IsMatch(t));
        foreach (var code in items.SelectMany(i => i.Split('/')).Select(i => i[..3]).Distinct())
        {
            Assert.DoesNotContain(texts, t => t.Contains(code, StringComparison.Ordinal));
        }
    }

    // What the tags draw: their pictures and their texts.
    private static IEnumerable<DrawCommand> DrawnBy(List<DrawCommand> drawn, IEnumerable<RewardTag> tags) =>
        tags.SelectMany(t => drawn.Where(c => ReferenceEquals(c.Source, t.picture) || ReferenceEquals(c.Source, t.text)));

    // Each reward's picture is drawn painted, its text is drawn, and neither meets the other's nor leaves the box.
    private void ApartInside(List<DrawCommand> drawn, RewardTag tag, Rect box, params DrawCommand[] others)
    {
        var picture = DrawnBy(drawn, tag.picture!);
        Assert.NotNull(picture.Look?.Picture);
        var text = drawn.Where(c => ReferenceEquals(c.Source, tag.text)).ToArray();
        Assert.NotEmpty(text);
        Assert.True(tag.text!.FinalFontSize >= Readable, $"'{tag.text.Text}' shrinks to {tag.text.FinalFontSize}");
        foreach (var c in text.Append(picture))
        {
            Assert.True(Inside(c, box), $"'{c}' leaves {box}");
            Assert.All(others.Append(picture), o => Assert.True(ReferenceEquals(o, c) || Apart(o, c), $"'{c}' meets '{o}'"));
        }
    }

    private static bool Inside(DrawCommand c, Rect box) =>
        c.Center.X - (c.Size.X / 2f) >= box.X - 0.5f && c.Center.X + (c.Size.X / 2f) <= box.XMax + 0.5f
        && c.Center.Y - (c.Size.Y / 2f) >= box.Y - 0.5f && c.Center.Y + (c.Size.Y / 2f) <= box.YMax + 0.5f;

    private static bool Apart(DrawCommand a, DrawCommand b) =>
        MathF.Abs(a.Center.X - b.Center.X) * 2f >= a.Size.X + b.Size.X - 1f || MathF.Abs(a.Center.Y - b.Center.Y) * 2f >= a.Size.Y + b.Size.Y - 1f;

    private SceneObject Press(string name)
    {
        var target = w.Shell.World.Find(name)!;
        Assert.Same(target, HitPress.Under(w.Shell.World, target));
        HitPress.Press(w.Shell, target);
        w.Step(3);
        return target;
    }

    [Theory]
    [InlineData("ENG")]
    [InlineData("KOR")]
    [InlineData("JPN")]
    [InlineData("TWN")]
    public void The_attendance_book_shows_each_days_rewards_as_pictures_with_amounts(string language)
    {
        // A running book whose info has come: its button opens it at once, on day 3.
        var g = w.Shell.Global;
        g.setEventAttendance_Open(1);
        g.setEventAttendance_DurationDate(g.getTimeNowSec() + 86400);
        g.setEventAttendance_Title("Held");
        g.setEventAttendance_Message("Every day");
        g.setEventAttendance_Rewards(Days);
        g.setEventAttendance_GetReward_DayNo(3);
        w.EnterWaitingRoom();
        TD.Ins.resetLanguage(language);

        Press("Button_Event_Attendance");
        var book = w.Shell.World.FindObjectOfType<SC_EventAttandence>()!;
        var drawn = Drawn(book.GameObject);

        NoCodes(drawn, Days);
        var cells = book.gridDays!.Transform.Children;
        Assert.Equal(Days.Length, cells.Count);
        for (var i = 0; i < cells.Count; i++)
        {
            var tags = cells[i].GameObject.GetComponentsInChildren<RewardTag>();
            Assert.Equal(RewardLook.List(Days[i]), tags.Select(t => t.look));
            var day = DrawnBy(drawn, cells[i].Find("Label_Day")!.GameObject.GetComponent<Label>()!);
            var state = drawn.Where(c => ReferenceEquals(c.Source, cells[i].Find("Label_State")!.GameObject.GetComponent<Label>())).ToArray();
            Assert.Equal(i < 3, state.Length > 0);
            foreach (var tag in tags)
            {
                ApartInside(drawn, tag, cells[i].GameObject.GetComponent<Sprite>()!.WorldRect, state.Append(day).Concat(DrawnBy(drawn, tags.Where(t => t != tag))).ToArray());
            }
        }

        // Amounts are written as the wallet writes them; a code outside the vocabulary still reads as an amount.
        Assert.Equal("5,000", cells[0].GameObject.GetComponentInChildren<RewardTag>()!.text!.Text);
        Assert.Equal("3", cells[9].GameObject.GetComponentInChildren<RewardTag>()!.text!.Text);
    }

    [Theory]
    [InlineData("ENG")]
    [InlineData("KOR")]
    [InlineData("JPN")]
    [InlineData("TWN")]
    public void The_newbie_book_shows_each_rows_rewards_apart_from_its_goal_its_button_and_its_mark(string language)
    {
        // The server's settings: gold and gems, with the largest amounts at the last levels, and a ticket with an unknown item.
        var settings = QB_Menu_Sub1.NewbieLevels.ToDictionary(l => l, l => "GOL:" + (l * 1000) + "/GEM:" + (l < 10 ? 5 : 10));
        settings[4] = "TMP:1/XYZ:9";
        foreach (var (level, rewards) in settings)
        {
            NewbieSetting(level)!.SetValue(null, rewards);
        }

        var g = w.Shell.Global;
        var mm = w.EnterWaitingRoom();
        TD.Ins.resetLanguage(language);
        // Level 2 taken, level 3 reached and due, the rest ahead.
        g.newbieRewardLv = 2;
        g.setUserLevel(5);

        Press("Bt_beginner_Event");
        var book = mm.beginner_Book!.GetComponent<QB_Newbie>()!;
        var drawn = Drawn(book.GameObject);

        NoCodes(drawn, settings.Values);
        var td = TD.Ins;
        foreach (var row in book.rows)
        {
            Assert.Equal(RewardLook.List(settings[row.level]), row.rewards.Select(t => t.look));
            var ends = drawn.Where(c => ReferenceEquals(c.Source, row.labelGoal)
                || (row.buttonGet != null && c.Source is Widget wd && wd.Transform.IsChildOf(row.buttonGet.Transform))
                || (row.labelState != null && ReferenceEquals(c.Source, row.labelState))).ToList();
            foreach (var tag in row.rewards)
            {
                ApartInside(drawn, tag, row.GameObject.GetComponent<Sprite>()!.WorldRect, ends.Concat(DrawnBy(drawn, row.rewards.Where(t => t != tag))).ToArray());
            }
        }

        var (claimed, due) = (book.rows[0], book.rows[1]);
        Assert.Equal((QB_NewbieQuest.State.CLAIMED, QB_NewbieQuest.State.DUE), (claimed.state, due.state));
        Assert.Contains(drawn, c => ReferenceEquals(c.Source, claimed.labelState) && c.Text == td.RECEIVED);
        Assert.Contains(drawn, c => c.Source is Label l && l.Transform.IsChildOf(due.buttonGet!.Transform) && c.Text == td.RECEIVE);
        Assert.All(book.rows.Skip(2), r => Assert.Null(r.buttonGet));

        // The due row's button takes a touch and asks for the reward: this room has no login, so the request asks for one.
        Press("Button_Get");
        w.Shell.Run(2);
        Assert.Contains(w.Dialogs, d => d.Text == td.MESSAGE_LOGIN_NEED_LOGIN);
    }
}
