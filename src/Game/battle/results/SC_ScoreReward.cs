using System.Collections;
using System.Globalization;
using Engine.Animation;
using Engine.Ui;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Battle;

/// <summary>One reward tile of the result screen: gold with its bonus, a monster egg, or a quest-event item.</summary>
public sealed class SC_ScoreReward : Component
{
    public enum RewardType
    {
        EGG = 0,
        GOLD = 1,
        QUEST_EVENT_ITEM = 2,
    }

    public const string GoldSprite = "topm_gold";
    public const string ChristmasSockSprite = "event_x_mas_socks";

    /// <summary>The event-item code whose tile shows the Christmas sock.</summary>
    public const int ChristmasSockCode = 1;

    public SC_Global? _G;

    /// <summary>The egg's monster; set by the creator before an adventure EGG set-up.</summary>
    public MonsterSimple? monster;

    public float delay;
    public Sprite? firstSprite;
    public Sprite? SecondSprite;
    public Label? Label_rewardValue;
    public string[] spriteNameEgg = EggSprites.spriteName;
    public EngineAnimation? anim;
    public MonsterInformation? info;
    public int spriteIndex;
    public string? eventBuff_Gold_Start;
    public string? eventBuff_Gold_End;
    public string? buyBuff_Gold;

    /// <summary>[0] the egg's entrance, [1] gold's and the event item's.</summary>
    public string[] animClip = { "EggCreate", "InvenAdd" };

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    /// <summary>The adventure's tile: an egg of <see cref="monster"/>, or the stage's gold with its bonus.</summary>
    public void Reset(RewardType type) => Reset(type, monster?.index ?? -1, withGold: true);

    /// <summary>The instant clear's tile: an egg of catalogue row <paramref name="index"/>, or gold without an amount.</summary>
    public void Reset(RewardType type, int index) => Reset(type, index, withGold: false);

    private void Reset(RewardType type, int eggRow, bool withGold)
    {
        delay = World.Random.Value;
        switch (type)
        {
            case RewardType.QUEST_EVENT_ITEM:
                spriteIndex = Config.event_duration_collection_item_code;
                if (spriteIndex == ChristmasSockCode)
                {
                    Picture(ChristmasSockSprite, 48, 90);
                }

                Alive.Show(SecondSprite, false);
                StartRoutine(AnimationPlay(animClip[1]));
                break;
            case RewardType.GOLD:
                Picture(GoldSprite, 90, 90);
                if (withGold && Label_rewardValue != null)
                {
                    Label_rewardValue.Text = GoldText(Money(), RewardBonus.Gold(G));
                }

                Alive.Show(SecondSprite, false);
                StartRoutine(AnimationPlay(animClip[1]));
                break;
            default:
                Egg(eggRow);
                StartRoutine(AnimationPlay(animClip[0]));
                break;
        }
    }

    /// <summary>"+gold", with "(+percent%)" while a bonus applies.</summary>
    public static string GoldText(int gold, int bonus) =>
        "+" + gold.ToString(CultureInfo.InvariantCulture) + (bonus >= 1 ? "(+" + bonus.ToString(CultureInfo.InvariantCulture) + "%)" : string.Empty);

    /// <summary>Waits the tile's start delay, then plays its entrance clip.</summary>
    public IEnumerator AnimationPlay(string ani)
    {
        yield return new WaitForSeconds(delay);
        if (anim != null)
        {
            anim.Play(ani);
        }

        yield return null;
    }

    private int Money() => G.SM is IStageDrops drops && SC_Global.IsLinked(drops) ? drops.getMoney : 0;

    // The egg's picture is the mark of the kind's first element, with the first egg for a kind or
    // element that has none.
    private void Egg(int row)
    {
        var rows = SC_DataBase.Live?.monsterInformation ?? Array.Empty<MonsterInformation>();
        info = row >= 0 && row < rows.Length ? rows[row] : null;
        spriteIndex = SC_StageMain.EggIndexOf(new MonsterSimple { index = row });
        Picture(spriteNameEgg[spriteIndex >= 0 && spriteIndex < spriteNameEgg.Length ? spriteIndex : 0], 74, 92);
        if (info == null)
        {
            Log.Warning($"[SC_ScoreReward] -> Reset : no monster row {row}; the egg shows no monster");
            Alive.Show(SecondSprite, false);
            return;
        }

        if (SecondSprite != null)
        {
            SecondSprite.Atlas = MV_ResourceLoader.GetAtlas(info.iconAtlasPath);
            SecondSprite.SpriteName = info.rev.Length > 0 ? info.rev[0].iconSpriteName : string.Empty;
            SecondSprite.MakePixelPerfect();
            SecondSprite.GameObject.SetActive(true);
        }
    }

    private void Picture(string sprite, int width, int height)
    {
        if (firstSprite != null)
        {
            firstSprite.SpriteName = sprite;
            firstSprite.Width = width;
            firstSprite.Height = height;
        }
    }
}
