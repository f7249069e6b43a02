/*
 * Checks the monster card popup and the skill list it feeds, inside a running menu world. A
 * typical test adds a kind to the catalogue, creates a card under the menu, sets `ins` to a
 * `MonsterSimple` naming that row, calls `Reset` or `ShowInfo`, and reads back widgets and
 * `w.Global.eventPopup`. `ins` has to be set before the call, because the card takes what it shows
 * from there. The skill catalogue and `Config.NewMonsterList` are static, so `Dispose` puts both
 * back after each test case.
 */
using Engine.Animation;
using Engine.Input;
using Game.Battle;
using Game.Data;
using Game.Monsters;
using Game.Text;

namespace Game.Tests.Monsters;

public sealed class MonsterShowInfoTests : IDisposable
{
    private readonly MonsterMenuWorld w = new();
    private readonly MonsterSkillFixture skills = new();

    public MonsterShowInfoTests()
    {
        // The figures are registered before any card is reset, since the rows made by `BoneKind`
        // refer to one only by its path.
        BoneFormTemplates.Register(w.Shell.World.Resources);
        BoneFigureLook.Register(w.Shell.World.Resources);

        // The popup lives under the monster menu, so it runs while the menu is shown.
        w.Storage(4);
        w.Open();
    }

    public void Dispose()
    {
        // `skills` swapped the static skill lists when it was constructed, and this puts the
        // earlier ones back. The sale list is static too, and a sale left in it would reach tests
        // that run later.
        skills.Dispose();
        Config.NewMonsterList = null;
        w.Dispose();
    }

    /// <summary>
    /// Each call builds a separate card, apart from the popup the menu already holds, so a test can
    /// have several open at once.
    /// </summary>
    private SC_MonsterShowInfo Card() => MonsterInfoPopupTemplate.Create(w.Menu.Transform);

    /// <summary>
    /// Turns the first form of a new kind into a bone figure and returns its catalogue row, the
    /// number `MonsterSimple.index` expects. Only `rev[0]` is changed, so a card must show
    /// evolution 0 to get the figure.
    /// </summary>
    private int BoneKind(int grade = 5, int code = 1)
    {
        var row = w.Kind(grade, code);
        var form = w.Global.dataBase!.monsterInformation[row].rev[0];
        form.useBoneAnimation = true;
        form.BonePrefabPath = BoneFigureLook.PlaceholderFigurePath;
        form.boneHeight = 180f;
        return row;
    }

    [Fact]
    public void Cards_opened_side_by_side_order_their_figures_by_their_offset()
    {
        var row = BoneKind();
        var cards = Enumerable.Range(0, 3).Select(_ => Card()).ToArray();
        for (var i = 0; i < cards.Length; i++)
        {
            // All cards show the same row, so the offset passed to `Reset` is the only thing that
            // can set their figures apart.
            cards[i].ins = new MonsterSimple { index = row };
            cards[i].Reset(i);
        }

        var figures = cards.Select(c => c.bonePref!.GetComponentInChildren<BoneAnimation>(includeInactive: true)!).ToArray();
        // The offset is added to 6010, so offset 2 gives 6012. The sorting order is the same for
        // all three, which leaves the render queue to decide which figure lies on top.
        Assert.Equal(new[] { 6010, 6011, 6012 }, figures.Select(f => f.RenderQueue));
        Assert.All(figures, f => Assert.Equal(SC_MonsterShowInfo.FigureSortingOrder, f.SortingOrder));
        Assert.All(cards, c => Assert.False(c.monsterSpr!.GameObject.ActiveSelf));
        Assert.Equal("instar_5", cards[0].monsterGrade!.SpriteName);
        Assert.True(w.Global.eventPopup);
    }

    [Fact]
    public void A_sprite_form_shows_its_picture_and_a_new_reset_removes_the_previous_figure()
    {
        var bone = BoneKind();
        var plain = w.Kind(7, 2, element: 14);
        var card = Card();
        card.ins = new MonsterSimple { index = bone };
        card.Reset(0);
        // Kept in a local because the second `Reset` clears `card.bonePref`, and the old object
        // must still be reachable to see that it was destroyed.
        var figure = card.bonePref!;

        card.ins = new MonsterSimple { index = plain, transcendence = 2 };
        card.Reset(0);
        w.Frames(1);

        Assert.True(figure.IsDestroyed);
        Assert.Null(card.bonePref);
        Assert.True(card.monsterSpr!.GameObject.ActiveSelf);
        Assert.Equal(("instar_7", "card_back_darkness"), (card.monsterGrade!.SpriteName, card.backGround!.SpriteName));
        Assert.Equal(card.ins.GetName(), card.monsterName!.Text);
    }

    /// <summary>
    /// One index lies below the first row and one beyond the last. Besides staying closed, the card
    /// must leave `eventPopup` unset, or the game would count a popup that is not there.
    /// </summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(99)]
    public void A_row_outside_the_catalogue_leaves_the_card_closed(int index)
    {
        w.Kind(1, 1);
        var card = Card();
        card.ins = new MonsterSimple { index = index };
        card.Reset(0);
        Assert.False(card.GameObject.ActiveSelf);
        Assert.False(w.Global.eventPopup);
    }

    /// <summary>
    /// A description with no field set is not treated like a row outside the catalogue: the card
    /// opens, with no name and its grade stars hidden.
    /// </summary>
    [Fact]
    public void An_empty_description_opens_an_empty_card_and_the_back_key_closes_it()
    {
        w.Kind(1, 1);
        var card = Card();
        card.ins = new MonsterSimple();
        card.Reset(0);
        Assert.True(card.GameObject.ActiveSelf);
        Assert.Equal(string.Empty, card.monsterName!.Text);
        Assert.False(card.monsterGrade!.GameObject.ActiveSelf);

        w.Shell.Step(input: InputState.KeyPress(Key.Escape));
        Assert.False(card.GameObject.ActiveSelf);
        Assert.False(w.Global.eventPopup);
    }

    /// <summary>
    /// Only `elements[0]` counts: { 13, 3 } gives the light background although 3 alone gives fire.
    /// Element 2 has no background of its own and leaves the sprite as it was, while an empty array
    /// clears the name. The starting value "kept" tells these last two apart.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, "card_back_fire")]
    [InlineData(new[] { 13, 3 }, "card_back_light")]
    [InlineData(new[] { 2 }, "kept")]
    [InlineData(new int[0], "")]
    public void The_background_follows_the_first_element(int[] elements, string sprite)
    {
        var row = w.Kind(2, 1);
        w.Global.dataBase!.monsterInformation[row].elemental = elements;
        var card = Card();
        card.backGround!.SpriteName = "kept";
        card.ins = new MonsterSimple { index = row };
        card.Reset(0);
        Assert.Equal(sprite, card.backGround.SpriteName);
    }

    [Fact]
    public void The_skill_list_numbers_skills_across_forms_and_counts_hidden_passives()
    {
        var row = w.Kind(3, 1);
        var info = w.Global.dataBase!.monsterInformation[row];
        info.rev = new[] { new MonsterRevolution(3, 1, 0), new MonsterRevolution(3, 1, 1) };
        // The first form gets A0 to A2, a hidden P0 and a shown P1. The second starts after 3
        // actives and 2 passives, so it adds A3, A4 and P2.
        skills.Give(info.rev[0], 0, 3, 0, false, true);
        skills.Give(info.rev[1], 3, 2, 2, true);
        var card = Card();
        // Evolution 1 is the second form, so the list has to gather the skills of both forms.
        card.ins = new MonsterSimple { index = row, evolution = 1 };
        card.ShowInfo();
        var list = card.MSIS2!;
        w.Frames(1);

        // Hidden P0 gets no entry but still uses up its number, so the passives start at P1. The
        // first two characters of each text are the skill's name.
        Assert.Equal(new[] { "A0", "A1", "A2", "A3", "A4", "P1", "P2" }, list.skillInfo.Select(t => t[..2]));
        Assert.Equal("A3\n\nabout A3", list.skillInfo[3]);
        var icons = list.iconGrid!.Transform.Children.Select(c => c.GameObject.GetComponent<SC_SkillIcon>()!).ToArray();
        Assert.Equal(7, icons.Length);
        // Icons run in the order of the texts, actives first. Icon 4 is A4, the second active of
        // the second form, as 4 minus the first form's 3 gives index 1.
        Assert.Equal("skill_" + info.rev[1].activeSkill[1], icons[4].icon!.SpriteName);
        Assert.Equal("passive_" + info.rev[0].passiveSkill[1], icons[5].icon!.SpriteName);
        Assert.Equal("passive_" + info.rev[1].passiveSkill[0], icons[6].icon!.SpriteName);
        Assert.All(icons, i => Assert.True(i.GameObject.ActiveSelf));
        Assert.Equal(list.skillInfo[0], list.infoText!.Text);

        list.ShowSkillInfo(icons[6].GameObject);
        Assert.Equal("P2\n\nabout P2", list.infoText.Text);
    }

    /// <summary>
    /// `finishIn` is the end of the sale in seconds from now: -1 has already passed, while 60
    /// outlasts the 1.5 seconds the test runs.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(60, true)]
    public void The_banner_card_closes_itself_once_the_kind_can_no_longer_be_had(int finishIn, bool open)
    {
        var row = w.Kind(5, 4);
        var now = w.Global.getTimeNowSec();
        // The sale's first number matches the second argument of `w.Kind`, which ties the sale to
        // the row on the card.
        Config.NewMonsterList = new List<NewMonster> { new(4, 1, now - 100, now - 50, now + finishIn) };
        var card = Card();
        card.ins = new MonsterSimple { index = row };
        // Without an offset, `Reset` opens the card as a banner card with its title and timer. The
        // title is on at this point even for an ended sale; closing is checked only after time has
        // run.
        card.Reset();
        Assert.True(card.Obj_NewMonster_Title!.ActiveSelf);

        w.Shell.Run(1.5);
        Assert.Equal((open, open), (card.GameObject.ActiveSelf, w.Global.eventPopup));
        if (open)
        {
            Assert.StartsWith(TD.Ins.NEW_MONSTER_TITLE + " : ", card.Label_NewMonster_Title_Timer!.Text);
        }
    }

    /// <summary>
    /// Relies on `Config.NewMonsterList` being null, the state `Dispose` leaves. The card then
    /// closes within the same 1.5 seconds as for an ended sale.
    /// </summary>
    [Fact]
    public void A_missing_sale_list_closes_the_banner_card_as_one_without_a_sale()
    {
        var row = w.Kind(5, 4);
        var card = Card();
        card.ins = new MonsterSimple { index = row };
        card.Reset();
        w.Shell.Run(1.5);
        Assert.False(card.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The menu, its popup and the static link used by skill icons must all lead to one list
    /// object; otherwise a pressed icon would write its text into a list the player is not looking
    /// at.
    /// </summary>
    [Fact]
    public void The_menu_holds_one_popup_whose_skill_list_the_skill_icons_reach()
    {
        Assert.NotNull(w.Menu.MSIS1);
        Assert.Same(w.Menu.MSIS1!.MSIS2, w.Menu.MSIS2);
        Assert.Same(w.Menu.MSIS2, SC_SkillIcon.MonsterSkillInfoLink!());
    }
}
