/*
 * Drives the stone dismantling flow and the thrown pieces it produces, inside a simulated menu
 * world that is built afresh for each test. The menu tests store stones, open the stone tab,
 * choose a stone or socket, call ElementalStone_Disassemble, and then hand the yield straight to
 * ElemetalStone_Disassemble_End, so no server answer is needed. The piece tests skip the menu:
 * they create one piece from its template under a bare parent and step frames until it bounces, is
 * collected or is destroyed. Both groups rely on the storage and the one owned monster that the
 * constructor prepares.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Game.Data;
using Game.Monsters;
using Game.Shell;
using Game.Tests.Shell;
using Game.Text;

namespace Game.Tests.Monsters;

/// <summary>
/// Dismantling a stone: the grade and gold checks before the request, the yield thrown out of the
/// stone's icon with its counters, the stone leaving its storage place or socket, and how a thrown
/// piece bounces and is collected.
/// </summary>
public sealed class StoneDismantleTests : IDisposable
{
    private readonly MonsterMenuWorld w = new(withAddStorage: true);
    private readonly MonsterInstance monster;

    public StoneDismantleTests()
    {
        w.Storage(6);
        monster = w.Own(w.Kind(2, 1));
        w.Global.invenItemSize = 6;
    }

    public void Dispose() => w.Dispose();

    private SC_MenuMonster Menu => w.Menu;

    private ItemInstance Stone(long no, int grade) => w.Stone(no, grade);

    /// <summary>
    /// Opens the tab with the stones first and drops the server connection afterwards, so the
    /// dismantle result comes only from what a test passes in.
    /// </summary>
    private void OpenWith(params ItemInstance[] stored)
    {
        w.OpenStoneTab(stored);
        w.Global.serverConnector = null;
    }

    /// <summary>
    /// Destroyed pieces are filtered out, so counts cover only those still on screen.
    /// </summary>
    private List<QB_DisassembleItem> Thrown() =>
        w.Shell.World.FindObjectsOfType<QB_DisassembleItem>().Where(t => !t.GameObject.IsDestroyed).ToList();

    // A grade-3 stone costs 5000 gold.
    [Theory]
    [InlineData(5000, null)]
    [InlineData(4999, 1)]
    public void Gold_equal_to_the_price_asks_to_confirm_and_a_shortfall_names_what_is_missing(int gold, int? missing)
    {
        OpenWith(Stone(11, 3));
        Menu.Start_EnhanceSelect(0);
        w.Global.setUserGold(gold);
        Menu.ElementalStone_Disassemble();

        var (title, text) = w.Messages().Single();
        // A null value means the gold covers the price. With 4999 against 5000 the message must
        // name 5000 - 4999 = 1, the shortfall and not the price.
        if (missing is { } n)
        {
            Assert.Equal(TD.Ins.GOLD_NOT_ENOUGH, title);
            Assert.Contains(" : " + n + ")", text);
        }
        else
        {
            Assert.Equal(TD.Ins.MONSTER_ELEMENTAL_STONE_DISASSEMBLE, title);
            Assert.Equal(TD.Ins.MONSTER_ELEMENTAL_STONE_DISASSEMBLE_EXCUTE + "\n(" + TD.Ins.M_NEED_GOLD + ":5000)", text);
        }
    }

    [Fact]
    public void A_grade_1_stone_is_refused_and_nothing_chosen_does_nothing()
    {
        // The first call comes before any stone is chosen and must stay silent, which also leaves
        // the message list empty for the Single check below.
        OpenWith(Stone(11, 1));
        Menu.ElementalStone_Disassemble();
        Assert.Empty(w.Messages());

        Menu.Start_EnhanceSelect(0);
        // Plenty of gold is given so that only the grade can cause the refusal.
        w.Global.setUserGold(100000);
        Menu.ElementalStone_Disassemble();
        Assert.Equal((TD.Ins.DISASSEMBLE, TD.Ins.ITEM_DISASSEMBLE_MIN_INFO), w.Messages().Single());
    }

    [Fact]
    public void The_yield_shows_a_sprite_per_piece_and_essence_and_one_counter_per_kind_and_the_stone_leaves_storage()
    {
        OpenWith(Stone(11, 4), Stone(12, 2));
        Menu.Start_EnhanceSelect(0);
        Menu.ElementalStone_Disassemble();
        // The first four numbers are the amounts of pieces 3 to 6 and the array holds essence
        // amounts by element. Here that makes 2 + 0 + 1 + 1 pieces and 3 essences of element 1, so
        // piece 4 must not appear at all.
        Menu.ElemetalStone_Disassemble_End(2, 0, 1, 1, new[] { 0, 3, 0, 0, 0, 0 });

        var thrown = Thrown();
        var sprites = thrown.Where(t => t.spr!.GameObject.ActiveSelf).GroupBy(t => t.spr!.SpriteName).ToDictionary(g => g.Key, g => g.Count());
        var expected = new Dictionary<string, int>
        {
            ["equipment_piece_3"] = 2, ["equipment_piece_5"] = 1, ["equipment_piece_6"] = 1, [Menu.essenceSpriteNanme[1]] = 3,
        };
        Assert.Equal(expected, sprites);
        // Counters are the thrown objects whose sprite is switched off. A kind with amount zero
        // gets none, so five possible kinds here leave four counters, pieces first and essence
        // last.
        var counters = thrown.Where(t => !t.spr!.GameObject.ActiveSelf).Select(t => t.label!.Text).ToArray();
        Assert.Equal(new[] { TD.Ins.COLOR_GREEN + "+2", TD.Ins.COLOR_GREEN + "+1", TD.Ins.COLOR_GREEN + "+1", TD.Ins.ELEMENTAL_COLOR[1] + "+3" }, counters);
        Assert.All(thrown, t => Assert.False(t.label!.GameObject.ActiveSelf && t.spr!.GameObject.ActiveSelf));

        Assert.DoesNotContain(w.Global.invenItem, s => s.itemNo == 11);
        Assert.Single(w.Shell.World.AllObjects(includeInactive: false), o => o.Name.StartsWith("pref_ElementalStone_Disassemble_Effect", StringComparison.Ordinal));
    }

    [Fact]
    public void A_socketed_stone_leaves_its_socket_and_the_socket_buttons_hide()
    {
        monster.item[2] = Stone(21, 3);
        OpenWith(Stone(11, 2));
        Menu.Start_EnhanceSlotSelect(2);
        Menu.ElementalStone_Disassemble();
        Menu.ElemetalStone_Disassemble_End(1, 0, 0, 0, new[] { 0, 0, 3, 0, 0, 0 });

        // An emptied socket still holds an instance; a grade below 1 is what marks it as empty.
        Assert.True(monster.item[2].GRADE < 1);
        // One piece and three essences give four sprites, plus one counter for each of the two
        // kinds: 4 + 2 = 6.
        Assert.Equal(6, Thrown().Count);
        Assert.False(Menu.enhanceButtonPannel[1]!.ActiveSelf);
        Assert.Contains(w.Global.invenItem, s => s.itemNo == 11);
    }

    [Fact]
    public void An_essence_list_shorter_than_six_shows_nothing_but_the_split_stone_still_goes()
    {
        OpenWith(Stone(11, 3));
        Menu.Start_EnhanceSelect(0);
        Menu.ElementalStone_Disassemble();
        // The list has two entries instead of six, so even the one valid piece in the first
        // argument is not thrown.
        Menu.ElemetalStone_Disassemble_End(1, 0, 0, 0, new[] { 1, 2 });

        Assert.Empty(Thrown());
        Assert.DoesNotContain(w.Global.invenItem, s => s.itemNo == 11);
    }

    /// <summary>
    /// Creates a piece without the menu. The collection point is local to the parent, so it is
    /// turned into a world position here, before any frame moves the piece.
    /// </summary>
    private QB_DisassembleItem ThrowOne(Transform parent)
    {
        var o = StoneEffectTemplates.Piece().Instantiate(parent);
        var item = o.GetComponent<QB_DisassembleItem>()!;
        item.pos_gold = parent.TransformPoint(SC_MenuMonster.PieceCollectionPoint);
        return item;
    }

    [Fact]
    public void A_piece_bounces_lower_each_time_and_fades_in()
    {
        var parent = new SceneObject("Parent", w.Shell.World).Transform;
        var piece = ThrowOne(parent);
        w.Frames(1);
        var first = piece.jSpdCut;
        // Waits for the first bounce, seen as a change of jSpdCut. The limit of 40 frames turns a
        // piece that does not bounce into a failed assertion instead of an endless loop.
        for (var i = 0; i < 40 && piece.jSpdCut == first; i++)
        {
            w.Frames(1);
        }

        Assert.Equal(first * 0.75f, piece.jSpdCut, 3);
        Assert.Equal(1f, piece.alpha);
        Assert.False(piece.touchActive);
    }

    [Fact]
    public void A_held_pointer_collects_at_once_and_the_piece_goes_near_height_275()
    {
        var parent = new SceneObject("Parent", w.Shell.World).Transform;
        var piece = ThrowOne(parent);
        w.Frames(1);
        // The touch is already stationary, with no press beginning on this step, so a finger held
        // down from earlier is enough to collect.
        w.Shell.Step(input: InputState.TouchAt(Vector2.Zero, TouchPhase.Stationary));
        Assert.True(piece.touchActive);

        var last = 0f;
        for (var i = 0; i < 200 && !piece.GameObject.IsDestroyed; i++)
        {
            // The height is read before each step, so the value left over is the one just before
            // the frame that destroyed the piece.
            last = piece.Transform.LocalPosition.Y;
            w.Frames(1);
        }

        Assert.True(piece.GameObject.IsDestroyed);
        Assert.InRange(last, 250f, 280f);
    }

    // A piece collected while it bounces near the top of its space, above the collection height, still arrives.
    [Theory]
    [InlineData(0f)]
    [InlineData(295f)]
    public void A_collected_piece_arrives_from_below_or_above_its_collection_height(float y)
    {
        var parent = new SceneObject("Parent", w.Shell.World).Transform;
        var piece = ThrowOne(parent);
        // Begin and TouchActive are called by hand with no frame between them, so the flight
        // starts from exactly this height. The 295 case has to travel downwards to its goal.
        piece.Transform.LocalPosition = new Vector3(0f, y, 0f);
        piece.Begin();
        piece.TouchActive();
        w.Frames(200);
        Assert.True(piece.GameObject.IsDestroyed);
    }

    [Theory]
    [InlineData(false, null, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void Without_a_touch_a_piece_collects_itself_after_2_s_except_in_a_battle_without_auto(bool battle, bool? auto, bool collects)
    {
        if (battle)
        {
            var bm = new SceneObject("Battle", w.Shell.World).AddComponent<Game.Battle.SC_BattleMain>();
            bm.autoFight = auto == true;
            // The running battle is made reachable both through the finder and through the static
            // field, before the piece exists.
            SC_Global.BattleMainFind = () => bm;
            Game.Battle.SC_BattleMain.battleMain = bm;
        }

        var piece = ThrowOne(new SceneObject("Parent", w.Shell.World).Transform);
        // The two checks bracket the 2 s limit: at sixty frames a second it falls on frame 120,
        // after the first check at 115 and before the second at 125.
        w.Frames(115);
        Assert.False(piece.touchActive);
        w.Frames(10);
        Assert.Equal(collects, piece.touchActive);
    }
}
