/*
 * Checks what a reward card shows for a stage text, and what it shows for a sealed stone. Face
 * stores the text in the shell's global and calls Reset, which reads the card's kind and amount
 * from it; SealFace prepares a card for SealedStoneReset, with numbered texts, a known picture
 * name and five named templates. The tests then read the label, the sprite and the children of the
 * card front. The shell world and the monster catalogue live as long as one test.
 */
using Engine.Scene;
using Engine.Ui;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Game.Tests.Data;
using Game.Tests.Shell;
using Game.Text;

namespace Game.Tests.Battle.Results;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters because they
/// use shared statics such as TD.Ins.
/// </summary>
[Collection(ConfigStateCollection.Name)]
public sealed class CardFaceTests : IDisposable
{
    private readonly ShellWorld shell = new();
    /// <summary>
    /// The one monster row, 3 and 7, is what the text "C1:MO:3:7:" finds below; 9 and 9 finds
    /// nothing.
    /// </summary>
    private readonly CatalogueScope catalogue = CatalogueScope.WithMonsters(CatalogueScope.Row(3, 7, "Ember"));

    public void Dispose()
    {
        catalogue.Dispose();
        shell.Dispose();
    }

    private SC_SelectCard Face(string stageText)
    {
        // The text must be stored before Reset runs, since the card is given only an index; 0
        // selects the first reward.
        shell.Global.storeStageState(stageText);
        var o = new SceneObject("Face", shell.World);
        o.SetActive(false);
        var face = o.AddComponent<SC_SelectCard>();
        face.Sprite_Card_Item = new SceneObject("Picture", shell.World).AddComponent<Sprite>();
        face.lable = new SceneObject("Text", shell.World).AddComponent<Label>();
        face.index = 0;
        face.Reset();
        return face;
    }

    /// <summary>
    /// An amount of 1 shows the bare name, as in "C1:US:1:", while 4 adds the number and the
    /// counting word. Gold puts its amount in front instead.
    /// </summary>
    public static TheoryData<string, string, string, int, int> Faces
    {
        get
        {
            var td = TD.Ins;
            return new()
            {
                // Stage text, picture, text, width, height (0: the picture's own size).
                { "C1:US:1:", "stone_gen", td.UPGRADE_STONE, 0, 0 },
                { "C1:US:4:", "stone_gen", td.UPGRADE_STONE + " 4" + td.COUNT, 0, 0 },
                { "C1:MP:2:", "ticket_3", td.TICKET_MONSTER + " 2" + td.TICKET_COUNT, 0, 0 },
                { "C1:IG:1:", "ticket_2", td.TICKET_MONSTER_ITEM, 0, 0 },
                { "C1:EDA:3:", "essence_darkness", td.ESSENCE_DARK + " 3" + td.COUNT, 0, 0 },
                { "C1:ACP:5:", "topm_acp", td.ACTION_POINT + " 5" + td.COUNT, 90, 90 },
                { "C1:RCO:1:", "relic_medal", td.RELIC_COIN, 110, 110 },
                { "C1:GL:300:", "shop_gold_3", "300 " + td.GOLD, 100, 90 },
                { "C1:MO:3:7:", "icon", "Ember", 0, 0 },
            };
        }
    }

    [Theory]
    [MemberData(nameof(Faces))]
    public void Each_reward_kind_shows_its_picture_text_and_size(string text, string sprite, string label, int width, int height)
    {
        var face = Face(text);

        Assert.Equal(label, face.lable!.Text);
        // "icon" marks the monster row, whose picture name is not compared.
        if (sprite != "icon")
        {
            Assert.Equal(sprite, face.Sprite_Card_Item!.SpriteName);
        }

        if (width > 0)
        {
            Assert.Equal((width, height), (face.Sprite_Card_Item!.Width, face.Sprite_Card_Item.Height));
        }
    }

    [Fact]
    public void A_ticket_picture_is_tilted()
    {
        Assert.Equal(CardFaces.TicketTilt, Face("C1:MH:1:").Sprite_Card_Item!.Transform.LocalEulerAngles.Z);
        Assert.Equal(0f, Face("C1:US:1:").Sprite_Card_Item!.Transform.LocalEulerAngles.Z);
    }

    /// <summary>
    /// An unknown code and the "C2" prefix both read as NOTHING. Where the code is known but the
    /// rest is unusable, an amount that is no number or a monster missing from the catalogue, the
    /// text names that kind.
    /// </summary>
    [Theory]
    [InlineData("C1:XYZ:8:", "NOTHING")]
    [InlineData("C2:GL:5:", "NOTHING")]
    [InlineData("C1:GL:lots:", "GOLD")]
    [InlineData("C1:MO:9:9:", "MONSTER")]
    public void A_card_no_face_can_show_reads_unknown_with_its_kind(string text, string kind)
    {
        var face = Face(text);

        Assert.Equal(TD.Ins.ITEM_UNKNOWN_TYPE + kind, face.lable!.Text);
    }

    [Theory]
    [InlineData(1, "ingame_btn_auto", 100, 100)]
    [InlineData(4, "icon_rage_monster", 130, 111)]
    [InlineData(11, "shop_gold_3", 100, 90)]
    [InlineData(15, "stage_bg", 72, 96)]
    [InlineData(17, "relic_piece_04", 95, 90)]
    public void A_sealed_stone_face_shows_its_picture(int stone, string sprite, int width, int height)
    {
        var face = SealFace(out _);

        face.SealedStoneReset(stone);

        Assert.Equal((sprite, width, height), (face.Sprite_Card_Item!.SpriteName, face.Sprite_Card_Item.Width, face.Sprite_Card_Item.Height));
        Assert.Equal("reward " + stone, face.lable!.Text);
    }

    /// <summary>
    /// The stone number is not the template index: 7 takes template 1 and 10 takes template 4. Only
    /// stone 0 is shrunk, to 0.7.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.7f)]
    [InlineData(7, 1, 1f)]
    [InlineData(10, 4, 1f)]
    public void Some_sealed_stones_show_a_template_on_the_card_front_instead_of_the_picture(int stone, int template, float scale)
    {
        var face = SealFace(out var built);

        face.SealedStoneReset(stone);

        var emblem = Assert.Single(face.Trs_CardFront!.Children);
        // The clone suffix shows that a new instance of the template was placed on the card.
        Assert.Equal("T" + template + Engine.Templates.Template.CloneSuffix, emblem.GameObject.Name);
        Assert.Equal(scale, emblem.LocalScale.X);
        Assert.Equal(30f, emblem.LocalPosition.Y);
        Assert.False(face.Sprite_Card_Item!.GameObject.ActiveSelf);
        Assert.Equal(5, built.Count);
    }

    [Fact]
    public void The_sealed_stone_text_wraps_around_the_list_and_without_templates_nothing_changes()
    {
        var face = SealFace(out _);
        // With 18 texts, stone 21 wraps to 21 - 18 = 3. No picture belongs to it, so the sprite
        // name set by SealFace stays.
        face.SealedStoneReset(21);
        Assert.Equal("reward 3", face.lable!.Text);
        Assert.Equal("picture", face.Sprite_Card_Item!.SpriteName);

        // With an empty template array the call must leave the card alone: stone 1 would otherwise
        // write "reward 1" over "kept".
        face.Pref_SealRock_Reward = Array.Empty<Engine.Templates.Template?>();
        face.lable.Text = "kept";
        face.SealedStoneReset(1);
        Assert.Equal("kept", face.lable.Text);
    }

    private SC_SelectCard SealFace(out List<Engine.Templates.Template> templates)
    {
        TD.Ins.SEALROCK_REWARD = Enumerable.Range(0, 18).Select(i => "reward " + i).ToArray();
        var face = new SceneObject("Face", shell.World).AddComponent<SC_SelectCard>();
        face._rewardType = SC_SelectCard.REWARD_TYPE.GODDRESS;
        face.Sprite_Card_Item = new SceneObject("Picture", shell.World).AddComponent<Sprite>();
        // A recognisable name, so a test can tell an untouched picture from a replaced one.
        face.Sprite_Card_Item.SpriteName = "picture";
        face.lable = new SceneObject("Text", shell.World).AddComponent<Label>();
        face.Trs_CardFront = new SceneObject("Front", shell.World).Transform;
        // The build actions do nothing, so the clones are told apart by name alone.
        templates = Enumerable.Range(0, 5).Select(i => new Engine.Templates.Template("T" + i, _ => { })).ToList();
        face.Pref_SealRock_Reward = templates.Cast<Engine.Templates.Template?>().ToArray();
        return face;
    }
}
