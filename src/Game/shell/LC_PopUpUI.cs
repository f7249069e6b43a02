using Engine.Ui;

namespace Game.Shell;

/// <summary>Puts the OK and cancel captions of a dialog-like panel in the current language.</summary>
public class LC_PopUpUI : Component
{
    public Label? OK;
    public Label? CANCEL;

    protected override void Start()
    {
        if (OK != null)
        {
            OK.Text = TD.Ins.OK;
        }

        if (CANCEL != null)
        {
            CANCEL.Text = TD.Ins.CANCEL;
        }
    }
}
