using Engine.Ui;
using Game.Ui;

namespace Game.League.Guild;

/// <summary>One line of the guild board; the text is the players', so it never acts as markup.</summary>
public sealed class CS_Guild_Board_Message : Component
{
    public Label? Label_Message;

    public void init(string message) => WidgetKit.WritePlain(Label_Message, message);
}
