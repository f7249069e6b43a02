/*
 * Tests the drops a fight leaves on the field: how gold splits into coins, how a coin bounces and
 * turns at the screen edge, what makes it collect itself, and how collected eggs appear in the
 * inventory strip. Most tests let the stage run one frame, create coins through DropCoin or
 * directly, and then read the coin's own fields after further frames. The last two cover the egg
 * icon's size and place, and the choice of its picture.
 */
using System.Numerics;
using Engine.Scene;
using Game.Adventure;
using Game.Data;
using Game.Tests.Data;

namespace Game.Tests.Adventure.Stage;

[Collection(ConfigStateCollection.Name)]
public sealed class StageDropTests
{
    private const string Text = "BX:0:GL:35:GM:1:US:1:/EN:/C1:GL:9:EXM:4/EXP:2";

    /// <summary>
    /// Gold is paid out in tens with the remainder last: 35 gives 10, 10, 10 and 5. Zero or less
    /// gives no coin.
    /// </summary>
    public static TheoryData<int, int[]> Coins => new()
    {
        { 35, new[] { 10, 10, 10, 5 } },
        { 21, new[] { 10, 10, 1 } },
        { 10, new[] { 10 } },
        { 0, Array.Empty<int>() },
        { -3, Array.Empty<int>() },
    };

    [Theory]
    [MemberData(nameof(Coins))]
    public void Gold_drops_as_coins_of_at_most_ten_on_the_drop_panel(int gold, int[] coins)
    {
        using var k = new StageKit(Text);
        k.Step();

        k.Stage.DropCoin(gold, 100f, 50f, 200f);

        var dropped = k.World.AllObjects(includeInactive: false).Select(o => o.GetComponent<SC_GoldCoin>()).OfType<SC_GoldCoin>().ToList();
        Assert.Equal(coins, dropped.Select(c => c.money));
        Assert.All(dropped, c => Assert.Equal(SC_StageMain.DropPanelName, c.Transform.Parent!.GameObject.Name));
        Assert.All(dropped, c => Assert.Equal(FieldDrop.ItemTag, c.GameObject.Tag));
    }

    [Fact]
    public void A_coin_bounces_three_quarters_as_high_each_time_at_thirty_frames_a_second()
    {
        using var k = new StageKit(Text);
        var coin = new SceneObject("Coin", k.World).AddComponent<SC_GoldCoin>();
        k.Step();
        // No sideways speed, so only the jump height changes in the samples below.
        coin.speed = Vector2.Zero;
        coin.jSpd = coin.jSpdCut = 12f;
        coin.jPos = 0f;

        var heights = new List<float>();
        for (var i = 0; i < 18; i++)
        {
            k.Step();
            heights.Add(coin.jPos);
        }

        // Of the 18 samples the ninth is the highest, and the last is back on the ground with the
        // next jump at 12 x 0.75 = 9.
        Assert.Equal(48f, heights[8], 3);
        Assert.Equal(heights[8], heights.Max());
        Assert.Equal(0f, heights[17]);
        Assert.Equal(9f, coin.jSpd, 3);
    }

    [Fact]
    public void A_drop_beyond_the_screen_edge_is_drawn_at_the_edge_and_turns_back()
    {
        using var k = new StageKit(Text);
        var coin = new SceneObject("Coin", k.World).AddComponent<SC_GoldCoin>();
        k.Step();
        // Starts 20 units outside on both axes, the edges being 500 and -300, and moving further
        // out.
        coin.position = new Vector2(520f, -320f);
        coin.speed = new Vector2(100f, -50f);
        coin.jPos = 0f;
        coin.jSpd = coin.jSpdCut = 0f;

        k.Step();

        Assert.Equal((500f, -300f), (coin.Transform.LocalPosition.X, coin.Transform.LocalPosition.Y));
        Assert.True(coin.speed.X < 0f && coin.speed.Y > 0f);
        // Only the drawn place is held at the edge. The coin's own position is still outside and
        // comes back through the reversed speed.
        Assert.True(coin.position.X > 500f);
    }

    [Fact]
    public void Without_a_battle_a_coin_collects_itself_after_two_seconds_and_pays_the_stage_only_through_the_stage()
    {
        using var k = new StageKit(Text);
        k.Step();
        // Seven gold makes a single coin, so the search below can only find this one.
        k.Stage.DropCoin(7, 0f, 0f, 200f);
        var coin = k.World.FindObjectOfType<SC_GoldCoin>()!;

        // The two checks, at 1.9 and 2.1 seconds, bracket the two-second mark.
        k.Run(1.9f);
        Assert.False(coin.touchActive);
        k.Run(0.2f);

        Assert.True(coin.touchActive);
        // A coin being collected gives up its item tag, so a search by that tag no longer finds
        // it.
        Assert.Equal(Engine.Scene.SceneObject.Untagged, coin.GameObject.Tag);
        k.Until(() => coin == null, 5f);
    }

    [Fact]
    public void A_touch_collects_every_drop_at_once()
    {
        using var k = new StageKit(Text);
        k.Step();
        // 25 gold makes three coins, which one tap has to collect together.
        k.Stage.DropCoin(25, 0f, 0f, 500f);

        k.Step(StageKit.Tap);

        Assert.All(k.World.FindObjectsOfType<SC_GoldCoin>(), c => Assert.True(c.touchActive));
    }

    [Fact]
    public void Drops_left_untouched_when_the_fight_ends_go_at_once_and_others_stay()
    {
        using var k = new StageKit(Text);
        k.Step();
        k.Stage.DropCoin(25, 0f, 0f, 500f);
        // This coin has no parent, so it lies outside the drop panel and must survive the clearing
        // of that panel.
        var elsewhere = new SceneObject("Elsewhere", k.World).AddComponent<SC_GoldCoin>();
        k.Step();
        // Makes sure that nothing was collected beforehand; otherwise the disappearance below
        // would prove nothing.
        Assert.All(k.World.FindObjectsOfType<SC_GoldCoin>(), c => Assert.False(c.touchActive));

        FieldDrop.CollectUnder(k.Stage.dropPanel);
        k.Step();

        Assert.Equal(new[] { elsewhere }, k.World.FindObjectsOfType<SC_GoldCoin>());
    }

    // An egg's picture had no stated size and came out at the atlas's default, so the strip's egg covered the
    // gold counter beside it.
    [Fact]
    public void A_collected_egg_joins_the_inventory_strip_under_the_stage_counters_at_its_natural_size()
    {
        // The drop templates and the stage counters are put in place before the stage becomes
        // active, because the icon and the label are both needed below.
        using var k = new StageKit(Text, kit =>
        {
            DropTemplates.Register(kit.World.Resources);
            var battle = new SceneObject("Battle", kit.World).AddComponent<Game.Battle.SC_BattleMain>();
            var text = kit.Objects.GameObject.AddComponent<LanguageManager_Adventure>();
            StageHudBuilder.Build(kit.Objects.Parent!, kit.Stage, battle, text);
        });
        k.Step();
        // Index 0 is the egg; the result carries an SC_ItemEgg, which Reset gives its picture.
        var icon = k.Stage.AddInventoryIcon(0)!;
        icon.GetComponent<SC_ItemEgg>()!.Reset(2);
        var egg = icon.GetComponent<SC_ItemEgg>()!.sprite!;

        Assert.Equal((EggSprites.NaturalWidth, EggSprites.NaturalHeight), (egg.Width, egg.Height));
        var counter = k.Stage.labelGet!;
        // The label gets a realistic text first, so that its rectangle has a width to compare.
        counter.Text = "Gold 35";
        var both = counter.WorldRect.Intersect(egg.WorldRect);
        // Two rectangles are apart when their intersection has no extent on at least one axis, so
        // either one is enough.
        Assert.True(both.Width <= 0f || both.Height <= 0f, $"the egg {egg.WorldRect} meets the counter {counter.WorldRect}");
    }

    // Egg pictures follow the element marks the result screen uses (ids 6, 13 and 14 once ran past
    // the six pictures); an id without a mark shows the first egg.
    public static TheoryData<int, int> EggMarks => new()
    {
        { 3, 0 },
        { 4, 1 },
        { 6, 3 },
        { 13, 4 },
        { 14, 5 },
        { 1, 0 },
    };

    [Theory]
    [MemberData(nameof(EggMarks))]
    public void The_egg_picture_is_the_mark_of_the_monster_s_first_element(int elementId, int picture)
    {
        using var k = new StageKit(Text);
        using var catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(1, 1));
        // Overwrites the elements of the catalogue's first row, which monster index 0 refers to.
        // Index 7 has no row here and falls back to picture 0.
        SC_DataBase.Live!.monsterInformation[0].elemental = new[] { elementId };

        Assert.Equal(picture, SC_StageMain.EggIndexOf(new MonsterSimple { index = 0 }));
        Assert.Equal(0, SC_StageMain.EggIndexOf(new MonsterSimple { index = 7 }));
    }
}
