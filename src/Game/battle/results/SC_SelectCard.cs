/*
 * Fills one reward card's picture and text, and for a picked card runs the turn-over and the gold
 * payment. Start chooses the source: SealedStoneReset in a sealed-rock dungeon, otherwise Reset,
 * which looks up the stage reward by index; both draw through Picture and Write. Update then waits
 * until the animation on the card's own object has stopped, plays the flip, moves the parent
 * SC_ScoreCard to its end step and starts addRewardGold if the reward is gold. Start reads index
 * and _rewardType, so both have to be set before it runs.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Ui;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Battle;

/// <summary>
/// One card face: the reward that the stage text holds for it (or a sealed stone's reward). A
/// picked card turns over once its entrance is over, ends the card steps, and pays a gold card.
/// </summary>
public sealed class SC_SelectCard : Component
{
    public enum REWARD_TYPE
    {
        DUNGEON = 0,
        GODDRESS = 1,
    }

    public const float GoldPayDelay = 0.2f;

    public SC_Global? _G;
    public SC_ScoreCard? sc;
    public Sprite? Sprite_Card_Item;
    public Label? lable;
    public REWARD_TYPE _rewardType;
    public string[] atlasPaths = { "Atlas/Menu/nMenu0", "Atlas/Menu/elemental_stone_icon" };
    public int index = -1;
    public Transform? Trs_CardFront;
    public bool end;
    public EndReward reward = new(CardItem.NOTHING, 0);
    public int reward_type;
    public Template?[] Pref_SealRock_Reward = Array.Empty<Template?>();
    public bool buyGoldBuffCheck;
    public bool eventGoldBuffCheck;
    /// <summary>
    /// Bonus percentage that Reset prints behind the gold amount; addRewardGold does not read it.
    /// </summary>
    public int tempBuffGoldRate;

    private EngineAnimation? _anchor;
    /// <summary>
    /// Set once the lookup has run, so a null result is remembered too; a child added after the
    /// first read of anchor is not picked up.
    /// </summary>
    private bool anchorLooked;

    /// <summary>
    /// Keeps the stored global object while IsLinked accepts it, and otherwise fetches and stores
    /// SC_Global.Ins again.
    /// </summary>
    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public REWARD_TYPE rewardType => _rewardType;

    /// <summary>The flip animation of the first child.</summary>
    public EngineAnimation? anchor
    {
        get
        {
            if (!anchorLooked)
            {
                anchorLooked = true;
                _anchor = Transform.Children.Count > 0 ? Transform.Children[0].GameObject.GetComponent<EngineAnimation>() : null;
            }

            return _anchor;
        }
    }

    protected override void Start()
    {
        var g = G;
        // The assist monster is cleared before the type check, so GODDRESS cards clear it as well.
        g.assistExists = false;
        g.assistMonster = null;
        sc = GetComponentInParent<SC_ScoreCard>();
        if (_rewardType != REWARD_TYPE.DUNGEON)
        {
            return;
        }

        if (g.nowDungeonType == SC_Global.DUNGEON_TYPE.SEALROCK)
        {
            SealedStoneReset(g.getSealedStone);
        }
        else
        {
            Reset();
        }
    }

    protected override void Update()
    {
        // Sealed-rock cards stop here, so this method neither flips them nor ends the card steps
        // for them.
        if (_rewardType != REWARD_TYPE.DUNGEON || G.nowDungeonType == SC_Global.DUNGEON_TYPE.SEALROCK || end)
        {
            return;
        }

        // A picked card (it has an entrance of its own) turns over when the entrance is done.
        if (GetComponent<EngineAnimation>() is not { } entrance || entrance.AnyPlaying)
        {
            return;
        }

        if (anchor != null)
        {
            anchor.Play(SC_ScoreCard.ClipShow);
        }

        AudioManager.ins?.playSound(SC_ScoreCard.FlipSound);
        // Stops later frames at the first check, so the flip, the sound and the gold payment are
        // started only once.
        end = true;
        if (sc != null)
        {
            sc.cardStep = SC_ScoreCard.CARD_STEP.END;
        }

        if (reward.type == CardItem.GOLD)
        {
            StartRoutine(addRewardGold());
        }
    }

    /// <summary>Shows the stage's reward card <see cref="index"/>.</summary>
    public void Reset()
    {
        var g = G;
        reward = g.GetStageReward(index);
        tempBuffGoldRate = RewardBonus.Gold(g);
        var td = TD.Ins;
        var count = reward.count;
        // A guard that fails drops out of the switch: gold below 1, or a monster or stone without
        // a row, goes on to the CardFaces lookup and, if that gives nothing, to the warning.
        switch (reward.type)
        {
            case CardItem.GOLD when count >= 1:
                Picture(atlasPaths[0], "shop_gold_3", 100, 90, pixelPerfectFirst: true);
                reward_type = 1;
                // With a count of 250 and a rate of 20 the text is "250 ", then td.GOLD, then
                // "(+20%)"; a rate below 1 leaves the bracket out.
                Write(count.ToString(CultureInfo.InvariantCulture) + " " + td.GOLD + (tempBuffGoldRate >= 1 ? "(+" + tempBuffGoldRate.ToString(CultureInfo.InvariantCulture) + "%)" : string.Empty));
                return;
            // For monsters and stones the count is a row number in the catalogue, not an amount,
            // so row 0 is valid here.
            case CardItem.MONSTER when MonsterRow(count) is { } row:
                Picture(row.iconAtlasPath, row.rev[0].iconSpriteName, 0, 0);
                Write(NameNow(row.rev[0].name));
                return;
            case CardItem.ITEM when StoneRow(count) is { } stone:
                var record = new ItemInstance(-1, stone.grade, stone.index);
                Picture(atlasPaths[1], stone.spriteName, 0, 0);
                Write(record.GetItemName());
                return;
        }

        if (CardFaces.Of(reward.type) is { } face && count >= 1)
        {
            Picture(atlasPaths[0], face.Sprite, face.Width, face.Height);
            if (face.Tilted && Sprite_Card_Item != null)
            {
                Sprite_Card_Item.Transform.LocalEulerAngles = new Vector3(0f, 0f, CardFaces.TicketTilt);
            }

            Write(CardFaces.Text(face, count, td));
            return;
        }

        // Nothing, a kind outside the table, an amount that did not read as a number, or a monster
        // or stone the catalogue lacks.
        Log.Warning($"[SC_SelectCard] -> Reset : card {index + 1} holds {reward.type} {count}, which no face shows");
        Write(td.ITEM_UNKNOWN_TYPE + reward.type);
    }

    /// <summary>Shows sealed stone <paramref name="index"/>'s reward (counted from 0).</summary>
    public void SealedStoneReset(int index)
    {
        // Without reward templates nothing is drawn, and the label keeps its old text as well.
        if (Pref_SealRock_Reward.Length == 0)
        {
            return;
        }

        if (CardFaces.Seal(index) is { } face)
        {
            // A template number of 0 or more selects an object to place on the card front; a
            // negative one means the face is a plain sprite.
            if (face.Template >= 0)
            {
                if (face.Template < Pref_SealRock_Reward.Length && Pref_SealRock_Reward[face.Template] is { } template && Trs_CardFront != null)
                {
                    var o = template.Instantiate(Trs_CardFront, World);
                    o.Transform.LocalPosition = new Vector3(0f, 30f, 0f);
                    // Depth stays 1 only at a scale of exactly 1; a scale of 0.5 gives (0.5, 0.5,
                    // 0).
                    o.Transform.LocalScale = new Vector3(face.TemplateScale, face.TemplateScale, face.TemplateScale == 1f ? 1f : 0f);
                }

                // The sprite is hidden even when the template was out of range or null, which
                // leaves only the text.
                Alive.Show(Sprite_Card_Item, false);
            }
            else
            {
                Picture(atlasPaths[0], face.Sprite!, face.Width, face.Height, face.PixelPerfectFirst);
            }
        }

        Write(CardFaces.SealText(index, TD.Ins.SEALROCK_REWARD));
    }

    /// <summary>Pays the gold of the first card, or else the second's, into the wallet.</summary>
    public IEnumerator addRewardGold()
    {
        yield return new WaitForSeconds(GoldPayDelay);
        var g = G;
        // The second card's gold is tried only when the first call returns false, so one run does
        // not pay both.
        if (!g.addGemcard1_Gold())
        {
            g.addGemcard_2_Gold();
        }

        yield return null;
    }

    private static MonsterInformation? MonsterRow(int row)
    {
        var rows = SC_DataBase.Live?.monsterInformation ?? Array.Empty<MonsterInformation>();
        // The rev check belongs to the row test because Reset reads rev[0] without looking again.
        return row >= 0 && row < rows.Length && rows[row].rev.Length > 0 ? rows[row] : null;
    }

    private static ItemInformation? StoneRow(int row)
    {
        var rows = SC_DataBase.Live?.itemInfo;
        return rows != null && row >= 0 && row < rows.Count ? rows[row] : null;
    }

    private static string NameNow(string[] names)
    {
        var lc = CS_OS_Support.LC();
        // A language number past the end of the list gives an empty name instead of an exception.
        return lc < names.Length ? names[lc] : string.Empty;
    }

    private void Picture(string atlas, string sprite, int width, int height, bool pixelPerfectFirst = false)
    {
        if (Sprite_Card_Item == null)
        {
            return;
        }

        Sprite_Card_Item.Atlas = MV_ResourceLoader.GetAtlas(atlas);
        Sprite_Card_Item.SpriteName = sprite;
        // A width of 0 keeps the size MakePixelPerfect sets, as for monsters and stones. With
        // pixelPerfectFirst and a real width both steps run and the given size wins, because it is
        // written last: gold ends at 100 by 90.
        if (width == 0 || pixelPerfectFirst)
        {
            Sprite_Card_Item.MakePixelPerfect();
        }

        if (width > 0)
        {
            Sprite_Card_Item.Width = width;
            Sprite_Card_Item.Height = height;
        }
    }

    private void Write(string text)
    {
        if (lable != null)
        {
            lable.Text = text;
        }
    }
}
