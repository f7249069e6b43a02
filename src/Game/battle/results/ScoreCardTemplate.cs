using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;
using EngineAnimation = Engine.Animation.Animation;

namespace Game.Battle;

/// <summary>
/// The card screen in code: three card slots ("Card0" to "Card2", each turning its face over),
/// the pick countdown and the panel of end buttons. The caller adds the buttons it binds.
/// </summary>
public static class ScoreCardTemplate
{
    public const string ObjectName = "Card";
    public const string SlotPrefix = "Card";
    public const float SlotY = 70f;
    public const float SlotStep = 220f;
    public const float ButtonRowY = -290f;

    /// <summary>
    /// Builds the screen under <paramref name="parent"/>. Its deal runs when it first becomes active
    /// in the hierarchy, so a caller that links buttons builds it under a hidden parent.
    /// </summary>
    public static SC_ScoreCard Build(Transform parent, int depth)
    {
        var o = WidgetKit.Child(parent, ObjectName);
        var screen = o.AddComponent<SC_ScoreCard>();
        ResultTemplates.AddClip(o.AddComponent<EngineAnimation>(), SC_ScoreCard.ClipShuffle, autoPlay: false);
        var cards = WidgetKit.Child(o.Transform, "Cards", 0f, SlotY).Transform;
        for (var i = 0; i < screen.card.Length; i++)
        {
            Slot(cards, screen, i, depth);
        }

        screen.pref_selectCard = ResultTemplates.PickedCard();
        var countdown = WidgetKit.Child(o.Transform, "Pick_Countdown", 0f, -60f);
        WidgetKit.Box(countdown.Transform, "Back", WidgetKit.PanelSprite, 0f, 0f, 70, 40, Color.FromBytes(20, 20, 30, 200), depth + 10);
        screen.additional_reward_card_touch_delay_sec = WidgetKit.Label(countdown.Transform, "Label_Sec", string.Empty, 0f, 0f, 22, depth: depth + 11);
        screen.additional_reward_card_touch_delay = countdown;

        var choose = WidgetKit.Child(o.Transform, "Choose_Panel", 0f, SC_ScoreCard.ButtonsHiddenY);
        choose.SetActive(false);
        screen.choosePannel = choose;
        var grid = WidgetKit.Child(choose.Transform, "Grid_Button", 0f, ButtonRowY).AddComponent<Grid>();
        grid.CellWidth = 175f;
        grid.Enabled = false;
        screen.Grid_Button = grid;
        return screen;
    }

    /// <summary>An end button in the button row (centred by the row when the end step comes).</summary>
    public static SceneObject Button(SC_ScoreCard screen, string name, string caption, string look, Action onClick, int depth, out Label label)
    {
        var b = WidgetKit.Button(screen.Grid_Button!.Transform, name, caption, 0f, 0f, 165, 52, look, out label, depth, 17);
        b.Clicked += _ => onClick();
        return b.GameObject;
    }

    /// <summary>
    /// The extra card's button: its caption above the gem price, both inside the button, so the
    /// price reads as the button's own and not as a stray number under the row.
    /// </summary>
    public static SceneObject OneMoreButton(SC_ScoreCard screen, string name, out Label caption, out Label cost)
    {
        var more = Button(screen, name, TD.Ins.SCENE_ADVENTURE_CARD_CHOOSE_ONE_MORE_CARD, WidgetKit.Warn, screen.ReSelect, 14, out caption);
        caption.Transform.LocalPosition = new Vector3(0f, 9f, 0f);
        caption.Height = 28;
        WidgetKit.Box(more.Transform, "Icon_Gem", "icon_gem", -14f, -14f, 16, 16, Color.FromBytes(90, 220, 255), 16);
        cost = WidgetKit.Label(more.Transform, "Label_BonusCardCost", string.Empty, 6f, -14f, 14, depth: 16);
        return more;
    }

    private static void Slot(Transform cards, SC_ScoreCard screen, int i, int depth)
    {
        var slot = WidgetKit.Box(cards, SlotPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture), WidgetKit.PanelSprite,
            (i - 1) * SlotStep, 0f, ResultTemplates.CardWidth, ResultTemplates.CardHeight, ResultTemplates.CardBack, depth);
        WidgetKit.Label(slot.Transform, "Mark", "?", 0f, 0f, 48, depth: depth + 1).Color = Color.FromBytes(200, 210, 255);
        BoxCollider.AddTo(slot);
        var press = slot.GameObject.AddComponent<Button>();
        press.Clicked += screen.Card_Click;

        // The face lies on a turning layer: folded flat while the card lies face down.
        var turn = WidgetKit.Child(slot.Transform, "Turn");
        turn.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        turn.SetActive(false);
        var anim = turn.AddComponent<EngineAnimation>();
        ResultTemplates.AddClip(anim, SC_ScoreCard.ClipShow, autoPlay: false);
        ResultTemplates.AddClip(anim, SC_ScoreCard.ClipClose, autoPlay: false);
        screen.card[i] = anim;
        var face = WidgetKit.Child(turn.Transform, "Face");
        screen.cardScript[i] = ResultTemplates.Face(face.Transform, face.AddComponent<SC_SelectCard>(), depth + 2);
    }
}
