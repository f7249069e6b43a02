using Engine.Ui;

namespace Game.League;

/// <summary>The PvP frame's league point panel (pips, refill timer, re-challenge buttons) and guild-war ticket panel.</summary>
public static class PvPPointPanels
{
    public const int PipSpacing = 26;

    // Between the two profiles at the top, where the panels cover none of the battle's own buttons; the pips
    // and the button stand close so that the battle's target prompt under them (at 200) stays clear of the
    // button, and the result screen, which moves the frame up, still shows the pips' timer.
    private const float PanelX = 0f;
    private const float PanelY = 252f;

    public static void Build(Transform parent, SC_PvPMain pvp, Game.Text.LanguageManager_League text)
    {
        var points = WidgetKit.Child(parent, "BasicLeaguePoint", PanelX, PanelY);
        pvp.BasicLeaguePoint = points;
        var t = points.Transform;
        WidgetKit.Box(t, "Plate", "bg_row", 0f, 0f, 250, 84, Color.FromBytes(24, 28, 44, 200), 1);
        var grid = WidgetKit.Child(t, "LeaguePointGrid", -52f, 22f).AddComponent<Grid>();
        grid.CellWidth = PipSpacing;
        grid.CellHeight = PipSpacing;
        pvp.leaguePointGrid = grid;
        pvp.leaguePointPip = LeaguePointPips.Template();
        pvp.leaguePointTimer = WidgetKit.Label(t, "Label_Timer", string.Empty, 95f, 22f, 15, depth: 4);

        var buttons = WidgetKit.Child(t, "ChallengeButtons", 0f, -12f);
        pvp.challengeButtons = buttons;
        var normal = WidgetKit.Button(buttons.Transform, "Button_ReChallenge", string.Empty, 0f, 0f, 200, 44, "btn_green", out var normalCaption, depth: 4, size: 18);
        normal.Clicked += _ => pvp.ReChallenge();
        pvp.btnChallengeBtn_Normal = normal.GameObject;
        var (gem, gemCaption, gemCost) = LeagueGemButton.Build(buttons.Transform, "Button_ReChallenge_Gem", 0f, 0f, 200, 44, "btn_blue", depth: 4, size: 18);
        gem.Clicked += _ => pvp.ReChallenge();
        (text.End_Score_Button_Restart, text.End_Score_Button_Restart_Gem) = (normalCaption, gemCaption);
        pvp.btnChallengeBtn_Gem = gem.GameObject;
        pvp.labelChallenge_GemCost = gemCost;

        var champs = WidgetKit.Child(parent, "ChampsPoint", PanelX, PanelY);
        pvp.ChampsPoint = champs;
        var ticketGrid = WidgetKit.Child(champs.Transform, "TicketGrid", -20f, 0f).AddComponent<Grid>();
        ticketGrid.CellWidth = 44f;
        pvp.ticketGrid = ticketGrid;
        pvp.tickets = new SceneObject?[PvPSceneTemplate.TicketCount];
        for (var i = 0; i < pvp.tickets.Length; i++)
        {
            var ticket = WidgetKit.Child(ticketGrid.Transform, "Ticket_" + i);
            WidgetKit.Box(ticket.Transform, "Sprite_Ticket", "guild_ticket", 0f, 0f, 36, 36, Color.White, 3);
            pvp.tickets[i] = ticket;
        }

        champs.SetActive(false);
    }
}
