using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Battle;
using Game.Data;
using Game.Tests.Shell;

namespace Game.Tests.Battle.Ui;

/// <summary>
/// What the battle's interface draws around the player's turn, measured in the draw list: the skill
/// bar and the skill description wholly out of view while parked, the description's text beside its
/// icon, and the choice's markers, prompt and bar gone with a fight that ends during it.
/// </summary>
public sealed class PlayerTurnInterfaceTests
{
    private static BattleKit Manual(ScreenInfo screen) =>
        BattleKit.Start(KitMode.Adventure, 51,
            new[] { BattleKit.Simple(0), BattleKit.Simple(1) },
            new[] { BattleKit.Simple(4), BattleKit.Simple(5) },
            before: k => k.World.Screen = screen, autoFight: false).UntilFightStarts();

    private static bool MarkersUp(BattleKit kit) => kit.Battle.targetSelect && kit.Battle.targetSelectIns.Count > 0;

    // The window's view in world units.
    private static Rect View(World world)
    {
        var camera = Camera.Main(world)!;
        var p = camera.Transform.Position;
        var half = camera.VisibleWidth / 2f;
        return new Rect(p.X - half, p.Y - Camera.UiHalfHeight, 2f * half, 2f * Camera.UiHalfHeight);
    }

    // The painted boxes of the objects under a transform, each cut to its clip.
    private static Rect[] Drawn(IReadOnlyList<DrawCommand> list, Transform under) =>
        list.Where(c => c.Source != null && c.Size.X > 0 && DrawnBounds.IsUnder(c.Source.Transform, under))
            .Select(c => c.Clip is { } clip ? Rect.FromCenter(c.Center, c.Size).Intersect(clip) : Rect.FromCenter(c.Center, c.Size))
            .Where(r => r.Width > 0f && r.Height > 0f)
            .ToArray();

    private static bool Meets(Rect a, Rect b) => a.Intersect(b) is { Width: > 0f, Height: > 0f };

    // Neither the bar nor the description shows any part of itself in the window.
    private static bool Parked(BattleKit kit)
    {
        var list = kit.World.BuildDrawList().Commands;
        var view = View(kit.World);
        return !Drawn(list, kit.Battle.skillIconBG!).Concat(Drawn(list, kit.Battle.skillInfo!)).Any(r => Meets(r, view));
    }

    private static void Touch(BattleKit kit, SceneObject target) => TouchKit.PressAt(kit.World, input => kit.World.Step(BattleKit.Frame, input), target);

    [Theory]
    [InlineData(1000, 600)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_skill_bar_and_the_description_are_wholly_out_of_view_while_parked(int width, int height)
    {
        using var kit = Manual(new ScreenInfo(width, height));
        var b = kit.Battle;
        Assert.True(kit.RunUntil(() => Parked(kit), 60), "the bar or the description shows before the first turn");

        // The player's turn brings the bar in, all of it on screen.
        Assert.True(kit.RunUntil(() => MarkersUp(kit), 3000), "no manual choice opened");
        kit.RunUntil(() => false, 60);
        var view = View(kit.World);
        var bar = Drawn(kit.World.BuildDrawList().Commands, b.skillIconBG!);
        Assert.NotEmpty(bar);
        Assert.All(bar, r => Assert.True(r.X >= view.X && r.XMax <= view.XMax && r.Y >= view.Y && r.YMax <= view.YMax, $"the open bar's part at {r} is cut by the window's edge"));

        // The marker taken, the bar and the description leave with the action.
        Touch(kit, b.selectButton[0].GameObject);
        Assert.False(b.skillSelect);
        Assert.True(kit.RunUntil(() => Parked(kit), 90), "the parked bar or description still shows a part of itself");
    }

    [Fact]
    public void The_description_text_begins_clear_of_the_skills_icon()
    {
        using var kit = Manual(new ScreenInfo(1280, 720));
        var b = kit.Battle;
        Assert.True(kit.RunUntil(() => MarkersUp(kit) && b.showSkillInfo, 3000), "the pre-selected skill showed no description");
        Assert.True(kit.RunUntil(() => MathF.Abs(b.skillInfo!.LocalPosition.Y) < 0.5f, 120), "the description never came in");

        var list = kit.World.BuildDrawList().Commands;
        var info = Assert.IsType<SC_SkillInfo_Battle>(b.skillInfoScript);
        Assert.False(string.IsNullOrEmpty(info.info!.Text));
        var text = DrawnBounds.Of(list, info.info.Transform);
        var icon = DrawnBounds.Of(list, info.icon!.Transform);
        Assert.True(text.X >= icon.XMax, $"the description's text at {text} starts over its icon at {icon}");
    }

    [Fact]
    public void The_skill_icons_stand_in_the_middle_of_the_open_bar()
    {
        using var kit = Manual(new ScreenInfo(1280, 720));
        var b = kit.Battle;
        Assert.True(kit.RunUntil(() => MarkersUp(kit), 3000), "no manual choice opened");
        kit.RunUntil(() => false, 60);

        var list = kit.World.BuildDrawList().Commands;
        var icons = b.skillIconGrid!.GetChildList();
        Assert.True(icons.Count >= 2, "the turn owner shows fewer than two skills");
        var bar = Assert.Single(list, c => c.Source != null && ReferenceEquals(c.Source.Transform, b.skillIconBG) && c.Size.X > 0);
        var barBox = Rect.FromCenter(bar.Center, bar.Size);
        var boxes = icons.Select(i => DrawnBounds.Of(list, i)).ToArray();
        var row = new Rect(boxes.Min(r => r.X), 0f, boxes.Max(r => r.XMax) - boxes.Min(r => r.X), 1f);
        Assert.True(row.X >= barBox.X && row.XMax <= barBox.XMax, $"the icons at {row} run past the bar at {barBox}");
        // An icon's cost badge stands out on its right: the row's middle is within a few units of the bar's.
        Assert.True(MathF.Abs(row.Center.X - barBox.Center.X) < 5f, $"the icons at {row} are not in the middle of the bar at {barBox}");
    }

    [Fact]
    public void A_fight_won_during_the_players_choice_takes_the_markers_the_prompt_and_the_bar_with_it()
    {
        using var kit = Manual(new ScreenInfo(1280, 720));
        var b = kit.Battle;
        Assert.True(kit.RunUntil(() => MarkersUp(kit), 3000), "no manual choice opened");
        var markers = b.targetSelectIns.ToList();

        // The enemies fall while the player still chooses, as a script's blow fells them.
        foreach (var foe in kit.Side(Team.RIGHT))
        {
            foe.hp = 0;
        }

        Assert.True(kit.RunUntil(() => !b.winStart, 120), "the fight was not won");
        kit.Step();
        var list = kit.World.BuildDrawList().Commands;
        Assert.DoesNotContain(list, c => c.Source != null && markers.Any(m => DrawnBounds.IsUnder(c.Source.Transform, m.Transform)));
        Assert.DoesNotContain(list, c => c.Source is Sprite { SpriteName: SC_BattleMain.MarkerSpriteOff or SC_BattleMain.MarkerSpriteOn });
        Assert.DoesNotContain(list, c => ReferenceEquals(c.Source, b.targetLabel));
        Assert.True(kit.RunUntil(() => Parked(kit), 90), "the won fight's skill bar or description stays in view");
    }
}
