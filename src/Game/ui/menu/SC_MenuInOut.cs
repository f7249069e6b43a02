/*
 * Moves three groups of panels by rewriting their local positions once per frame from the main
 * menu's state. OnEnable parks them outside, then LateUpdate compares menuIndex with
 * Menu_Type_Before and runs Open or Close. Both write the whole position, so an offset set on a
 * panel elsewhere is lost. bClose carries the result: Close raises it once a panel is far enough
 * out and Open clears it.
 */
using System.Numerics;

namespace Game.Ui;

/// <summary>
/// Slides a menu screen's panels in while its menu is current (from the left, right and top,
/// halving the distance each frame once the change delay has run out) and out while another is.
/// </summary>
public sealed class SC_MenuInOut : Component
{
    public const float Outside = 1200f;
    /// <summary>
    /// Lies inside Outside because Close only approaches 1200 and would take long to get near it.
    /// From 0 the steps give 360, 612, 788 and so on, passing 1100 at the seventh.
    /// </summary>
    public const float OuterBand = 1100f;

    private SC_Global? _g;
    private SC_MenuMain? _mm;

    public SC_MenuMain.MENU_TYPE menuIndex;
    public Transform[] panelLeft = Array.Empty<Transform>();
    public Transform[] panelRight = Array.Empty<Transform>();
    public Transform[] panelCenter = Array.Empty<Transform>();
    public bool open = true;
    public bool bClose = true;
    public bool openWaitLeft;
    public bool openWaitRight;
    public bool openWaitCenter;
    public bool isRightVertical;

    public SC_Global G => _g ??= SC_Global.Ins;

    /// <summary>The main menu; a test or a screen outside the waiting room may set it.</summary>
    public SC_MenuMain? MM
    {
        get
        {
            // The lookup repeats while no main menu is known, so a screen enabled before the menu
            // exists still finds it later.
            if (_mm == null)
            {
                _mm = G.MainMenu as SC_MenuMain;
            }

            return _mm;
        }
        set => _mm = value;
    }

    protected override void OnEnable()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        Place(panelLeft, new Vector3(-Outside, 0f, 0f));
        Place(panelRight, new Vector3(Outside, 0f, 0f));
        Place(panelCenter, new Vector3(0f, Outside, 0f));
    }

    protected override void LateUpdate()
    {
        var mm = MM;
        if (mm == null)
        {
            return;
        }

        // ChangeMenu_Enum copies the new menu into Menu_Type_Before as its last step, so this
        // value is the current menu once a change is complete.
        if (menuIndex == mm.Menu_Type_Before)
        {
            open = true;
            Open();
        }
        else
        {
            open = false;
            Close();
        }
    }

    public void Open()
    {
        var mm = MM;
        // Outside this window the panels hold still, but bClose is cleared below all the same.
        if (mm != null && mm.callDelay <= 0f && mm.callDelay > -10f)
        {
            if (!openWaitLeft)
            {
                foreach (var p in panelLeft)
                {
                    p.LocalPosition = new Vector3(p.LocalPosition.X * 0.5f, 0f, 0f);
                }
            }

            if (!openWaitRight)
            {
                foreach (var p in panelRight)
                {
                    var from = isRightVertical ? p.LocalPosition.Y : p.LocalPosition.X;
                    p.LocalPosition = new Vector3(from * 0.5f, 0f, 0f);
                }
            }

            if (!openWaitCenter)
            {
                foreach (var p in panelCenter)
                {
                    p.LocalPosition = new Vector3(0f, p.LocalPosition.Y * 0.5f, 0f);
                }
            }
        }

        bClose = false;
    }

    public void Close()
    {
        foreach (var p in panelLeft)
        {
            var x = p.LocalPosition.X;
            // Tested before the move, so the flag rises one call after the panel passes the band.
            // The |= keeps it set until Open runs, and one panel from any group is enough.
            bClose |= x <= -OuterBand;
            p.LocalPosition = new Vector3(x + ((-Outside - x) * 0.3f), 0f, 0f);
        }

        foreach (var p in panelRight)
        {
            var x = p.LocalPosition.X;
            bClose |= x >= OuterBand;
            p.LocalPosition = new Vector3(x + ((Outside - x) * 0.3f), 0f, 0f);
        }

        foreach (var p in panelCenter)
        {
            var y = p.LocalPosition.Y;
            bClose |= y >= OuterBand;
            p.LocalPosition = new Vector3(0f, y + ((Outside - y) * 0.3f), 0f);
        }
    }

    private static void Place(Transform[] panels, Vector3 at)
    {
        foreach (var p in panels)
        {
            p.LocalPosition = at;
        }
    }
}
