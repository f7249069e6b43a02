using Engine.Ui;

namespace Game.Battle;

/// <summary>
/// The instant clear's result over the waiting room: a clear sequence that opens the result
/// screen (the window's last child, where the main menu writes the player's level) and then the
/// card screen "Card" with its one-more-card, sweep-again and close buttons.
/// </summary>
public static class InstantClearResultTemplate
{
    public const string Name = "Pref_Clear_Immediately";
    public const int SortingOrder = 42;

    public static Template Create() => new(Name, Build);

    private static void Build(SceneObject root)
    {
        root.Name = SC_MenuMain.CLEAR_IMMEDIATELY_NAME;
        root.AddComponent<Panel>().SortingOrder = SortingOrder;
        WidgetKit.Shade(root.Transform, "Sprite_Shade", 0);
        var sequence = WidgetKit.Child(root.Transform, "Clear Panel");
        var clear = sequence.AddComponent<ClearEvent>();
        var cards = WidgetKit.Child(sequence.Transform, "Card_Panel", 0f, -400f);
        var screen = ScoreCardTemplate.Build(cards.Transform, 12);
        var score = EndScoreTemplate.Build(root.Transform, EndScoreStageType.IMMEDIATELY, 2);
        var more = ScoreCardTemplate.OneMoreButton(screen, "Btn_OneMore", out var moreText, out clear.bonusCardCost);
        screen.btReSelect = more;
        screen.btReStart = ScoreCardTemplate.Button(screen, "Btn_ReChallenge", TD.Ins.SCENE_ADVENTURE_CARD_CHOOSE_START_THIS_STAGE, WidgetKit.Primary, screen.ReChallege, 14, out var againText);
        ScoreCardTemplate.Button(screen, "Btn_Close", TD.Ins.OK, WidgetKit.Neutral, screen.Immediatly_Back, 14, out var closeText);
        score.Label_Choice_One_More_Card = moreText;
        score.Label_Stage_This_Stage = againText;
        score.Label_Back_To_Main = closeText;
        clear.cardPannel = cards;
        clear.endScorePannel = score;
    }
}
