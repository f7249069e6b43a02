namespace Game.Ui;

// The page numbers the battle panels follow while a menu screen lies over a battle.
public sealed partial class SC_MenuMain : ISC_MenuMainPages
{
    int ISC_MenuMainPages.Menu_Type => (int)Menu_Type;

    int ISC_MenuMainPages.Menu_Type_Before => (int)Menu_Type_Before;
}
