using System.Numerics;
using Engine.Animation;
using Engine.Ui;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Battle;

/// <summary>
/// The small templates of the result screens, registered at the paths they are loaded from: the
/// reward tile, the level-up effect and the picked reward card.
/// </summary>
public static class ResultTemplates
{
    public const string PickedCardName = "Pref_SelectCard";
    public const string MenuAtlas = "Atlas/Menu/nMenu0";
    public const float LevelUpSeconds = 1.5f;
    public const int CardWidth = 150;
    public const int CardHeight = 200;

    public static readonly Color CardBack = Color.FromBytes(70, 80, 140);
    public static readonly Color CardFront = Color.FromBytes(240, 232, 210);

    public static void Register(ResourceRegistry resources)
    {
        if (!resources.Exists(SC_EndScore.ScoreRewardPath))
        {
            resources.Register(SC_EndScore.ScoreRewardPath, ScoreReward);
        }

        if (!resources.Exists(SC_EndScore.LevelUpPath))
        {
            resources.Register(SC_EndScore.LevelUpPath, LevelUp);
        }

        foreach (var (path, sprite, tint) in new[]
        {
            (SC_EndScorePvP.EffectWinPath, "effect_win", Color.FromBytes(255, 220, 90)),
            (SC_EndScorePvP.EffectLosePath, "effect_lose", Color.FromBytes(120, 120, 150)),
        })
        {
            if (!resources.Exists(path))
            {
                resources.Register(path, root => MarkEffect(root, sprite, tint));
            }
        }
    }

    /// <summary>The picked card: its entrance on the root, its turn on the first child (the front).</summary>
    public static Template PickedCard() => new(PickedCardName, root =>
    {
        var front = WidgetKit.Child(root.Transform, "Front");
        AddClip(front.AddComponent<EngineAnimation>(), SC_ScoreCard.ClipShow, autoPlay: false);
        var face = Face(front.Transform, root.AddComponent<SC_SelectCard>(), 30);
        face.Pref_SealRock_Reward = SealRockRewards();
        AddClip(root.AddComponent<EngineAnimation>(), SC_ScoreCard.ClipShuffle, autoPlay: true);
    });

    /// <summary>A card front under <paramref name="parent"/>: its background, picture and text, shown by <paramref name="face"/>.</summary>
    public static SC_SelectCard Face(Transform parent, SC_SelectCard face, int depth)
    {
        WidgetKit.Box(parent, "Front", WidgetKit.InputSprite, 0f, 0f, CardWidth, CardHeight, CardFront, depth);
        face.Sprite_Card_Item = Picture(parent, "Sprite_Card_Item", MenuAtlas, "shop_gold_3", 0f, 20f, 90, 90, depth + 1);
        var text = WidgetKit.Block(parent, "Label", string.Empty, 0f, -65f, CardWidth - 14, 50, 16, depth + 2);
        // Light words with a dark edge read on the card's face whatever its picture paints under them.
        text.Color = Color.White;
        text.OutlineColor = WidgetKit.Outline;
        face.lable = text;
        face.Trs_CardFront = WidgetKit.Child(parent, "CardFront").Transform;
        return face;
    }

    /// <summary>A plain picture from an atlas.</summary>
    public static Sprite Picture(Transform parent, string name, string atlas, string sprite, float x, float y, int width, int height, int depth)
    {
        var s = WidgetKit.Child(parent, name, x, y).AddComponent<Sprite>();
        s.Atlas = MV_ResourceLoader.GetAtlas(atlas);
        s.SpriteName = sprite;
        s.Width = width;
        s.Height = height;
        s.Depth = depth;
        return s;
    }

    public static void AddClip(EngineAnimation anim, string clip, bool autoPlay)
    {
        if (ClipLibrary.Load(clip) is { } c)
        {
            anim.AddClip(c, clip);
            if (autoPlay)
            {
                anim.Clip = c;
            }
        }

        anim.PlayAutomatically = autoPlay;
    }

    // The sealed stones' rewards that are drawn as a small emblem rather than a picture.
    internal static Template?[] SealRockRewards() => Enumerable.Range(0, 5)
        .Select(i => (Template?)new Template("Pref_SealRock_Reward_" + i, root =>
            WidgetKit.Box(root.Transform, "Emblem", "sealrock_reward_" + i, 0f, 0f, 90, 90, Color.FromBytes(200, 170, 255), 33)))
        .ToArray();

    private static void ScoreReward(SceneObject root)
    {
        var tile = root.AddComponent<SC_ScoreReward>();
        // Gold and eggs set their own pictures: the one kept from here is the collection event's item's,
        // whatever its code, never a coin that would read as gold without its amount.
        tile.firstSprite = Picture(root.Transform, "Sprite_First", MenuAtlas, SC_ScoreReward.ChristmasSockSprite, 0f, 10f, 48, 90, 12);
        tile.SecondSprite = Picture(root.Transform, "Sprite_Second", "Atlas/MonsterIcon atlas", string.Empty, 22f, -18f, 48, 48, 13);
        tile.Label_rewardValue = WidgetKit.Label(root.Transform, "Label_RewardValue", string.Empty, 0f, -48f, 16, depth: 14);
        var anim = root.AddComponent<EngineAnimation>();
        foreach (var clip in tile.animClip)
        {
            AddClip(anim, clip, autoPlay: false);
        }

        tile.anim = anim;
    }

    // A victory or defeat mark standing over the tamer.
    private static void MarkEffect(SceneObject root, string sprite, Color tint)
    {
        var mark = WidgetKit.Box(root.Transform, "Mark", sprite, 0f, 260f, 180, 60, tint, 40);
        mark.Alpha = 0.9f;
    }

    private static void LevelUp(SceneObject root)
    {
        // A short glow behind the slot's picture; the slot's own mark carries the text.
        var glow = WidgetKit.Box(root.Transform, "Glow", "effect_levelup", 0f, 40f, 120, 120, Color.FromBytes(255, 230, 90), 1);
        glow.Alpha = 0.5f;
        root.AddComponent<SC_Destroy>().lifeTime = LevelUpSeconds;
        root.Transform.LocalScale = Vector3.One;
    }
}
