using Engine.Ui;
using Engine.Ui.Tweens;
using Engine.Ui.Input;

namespace Game.Adventure;

/// <summary>
/// The sealed-stone markers' parts, and the goddess popup: the illustration, the speech box, the
/// reward line, the challenge box with its challenge and give-up buttons, and the OK button.
/// </summary>
internal static class GoddessBuilder
{
    public const string PopupName = "Pref_Goddess";

    /// <summary>The goddess standing in a framed meadow, painted by the illustrations' family.</summary>
    public const string GoddessIllustration = IllustrationPictureFamily.Prefix + "goddess";

    /// <summary>Makes a map marker a sealed stone of difficulty <paramref name="d"/> and map element <paramref name="e"/>.</summary>
    public static QB_SealedStone Marker(SceneObject o, QB_Travel_Stage_Ctrl map, int d, int e)
    {
        // The stone and the lock shake in place, so both stand on the marker's own origin.
        var stone = WidgetKit.Box(o.Transform, "Sprite_SealedStone", SealedStonePictureFamily.Stone, 0f, 0f, 34, 34, Color.FromBytes(180, 200, 230), 8);
        var marker = o.AddComponent<QB_SealedStone>();
        marker.stoneDfficult = (QB_SealedStone.STONE_DIFFICULT)d;
        marker.stoneElemental = (QB_SealedStone.STONE_ELEMENTAL)e;
        marker.travelStageCtrl = map;
        marker.Sprite_SealedStone = stone;
        marker.Obj_SealedStone_Rune = WidgetKit.Box(o.Transform, "Sprite_Rune", SealedStonePictureFamily.Rune, 0f, 2f, 14, 18, Color.White, 9).GameObject;
        var circle = WidgetKit.Box(o.Transform, "Sprite_Circle", SealedStonePictureFamily.Ring, 0f, 0f, 44, 44, Color.FromBytes(200, 220, 255, 120), 7);
        var spin = circle.AddComponent<TweenRotation>();
        spin.To = new System.Numerics.Vector3(0f, 0f, -360f);
        spin.Duration = 6f;
        spin.Style = TweenStyle.Loop;
        marker.Sprite_SealedStone_Circle = circle;
        marker.TweenRotation_SealedStone_Circle = spin;
        var lockHolder = TravelKit.Child(o.Transform, "Lock");
        WidgetKit.Box(lockHolder.Transform, "Sprite_Lock", SealedStonePictureFamily.Lock, 0f, -8f, 16, 18, Color.FromBytes(220, 200, 140), 10);
        marker.Obj_SealedStone_Lock = lockHolder;
        lockHolder.SetActive(false);
        marker.Obj_UnLock_Effect = WidgetKit.Box(o.Transform, "Effect_Unlock", SealedStonePictureFamily.Flash, 0f, 0f, 60, 60, Color.FromBytes(255, 240, 160, 150), 11).GameObject;
        marker.Obj_UnSeal_Effect = TravelKit.Child(o.Transform, "Effect_Unseal");
        marker.Obj_UnSeal_Effect.SetActive(false);
        // The press area is the marker itself: it draws above its node, so it takes the touch from the node.
        o.AddComponent<BoxCollider>().Size = new System.Numerics.Vector2(40f, 40f);
        o.AddComponent<Button>().Clicked += _ => marker.Press_SealedStone();
        return marker;
    }

    public static Template Popup() => new(PopupName, root =>
    {
        var panel = TravelKit.Panel(root.Transform, "Panel_Goddess", 40);
        var p = panel.Transform;
        var goddess = root.AddComponent<QB_Goddress>();
        TravelKit.Shade(p, "Sprite_Shade", 0);
        WidgetKit.Box(p, "Texture_Illust_Goddess", GoddessIllustration, -300f, 0f, 260, 420, Color.White, 2);
        TravelKit.Box(p, "Sprite_TalkBox", 130f, 60f, 560, 200, TravelKit.Frame, 2);
        goddess.Label_Goddress_Talk = TravelKit.Block(p, "Label_Goddress_Talk", string.Empty, 130f, 60f, 520, 170, 17, 4);
        goddess.Label_Reward_Info = TravelKit.Block(p, "Label_Reward_Info", string.Empty, 130f, -80f, 520, 40, 14, 4);
        var box = TravelKit.Child(p, "Obj_Challenge_Box", 130f, -170f);
        goddess.Obj_Challenge_Box = box;
        goddess.Label_Challenge = TravelKit.Button(box.Transform, "Btn_Challenge", string.Empty, -110f, 0f, 200, 50, WidgetKit.Accept, _ => goddess.Press_Start(), 5);
        goddess.Label_GiveUp = TravelKit.Button(box.Transform, "Btn_GiveUp", string.Empty, 110f, 0f, 200, 50, WidgetKit.Neutral, _ => goddess.Exit(), 5);
        goddess.selectCard = RewardCard(p);
        var ok = TravelKit.Child(p, "Obj_Ok", 130f, -170f);
        goddess.Obj_Ok = ok;
        goddess.Label_Ok = TravelKit.Button(ok.Transform, "Btn_Goddess_Ok", string.Empty, 0f, 0f, 200, 50, WidgetKit.Primary, _ => goddess.Exit(), 5);
    });

    // The stone's reward card, drawn small beside the buttons; its first child turns it face up.
    private static SC_SelectCard RewardCard(Transform p)
    {
        var card = TravelKit.Child(p, "Reward_Card", 440f, -100f);
        card.Transform.LocalScale = new System.Numerics.Vector3(0.55f, 0.55f, 1f);
        var front = TravelKit.Child(card.Transform, "Front");
        ResultTemplates.AddClip(front.AddComponent<Engine.Animation.Animation>(), SC_ScoreCard.ClipShow, autoPlay: false);
        var face = card.AddComponent<SC_SelectCard>();
        face._rewardType = SC_SelectCard.REWARD_TYPE.GODDRESS;
        ResultTemplates.Face(front.Transform, face, 5);
        face.Pref_SealRock_Reward = ResultTemplates.SealRockRewards();
        return face;
    }
}
