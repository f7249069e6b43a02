using Engine.Ui.Input;

namespace Game.Shell;

public partial class SC_Global
{
    /// <summary>The button layout value of an OK and a cancel button (the dialog service's OKAY_CANCEL).</summary>
    public const int POPUP_BUTTON_OKAY_CANCEL = 1;

    // Whether the on-screen keyboard was open when the previous frame's back-key step ran.
    private bool keyboardWasOpen;

    /// <summary>
    /// The back key: closes the topmost of the main menu's panels, else acts by the kind of the
    /// current screen. An open dialog or the on-screen keyboard takes the key itself.
    /// </summary>
    private partial void BackKeyControl()
    {
        var keyboardOpen = KeyboardIsOpen();
        var pressed = World.Input.WasPressed(Key.Escape) && !keyboardOpen && !keyboardWasOpen;
        keyboardWasOpen = keyboardOpen;
        if (!pressed || popupOpen)
        {
            return;
        }

        // The open chat lies over every screen, so the key closes it before anything under it.
        if (IsLinked(chattingInterface) && chattingInterface!.IsOpen)
        {
            chattingInterface.ChatClose();
            return;
        }

        if (ClosePanelOnBackKey())
        {
            return;
        }

        if (!escapeBlock)
        {
            DispatchBackKey();
        }
    }

    // The keyboard's own cancel takes that press, also when it closed earlier in this frame.
    private bool KeyboardIsOpen()
    {
        var input = UiInput.Of(World);
        return input != null && input.Focused != null;
    }

    // Handlers 1 to 7: the first shown panel closes. All need the main menu out of tutorial mode.
    private bool ClosePanelOnBackKey()
    {
        var main = MainMenu;
        var menu = main as ISC_MenuMainPanels;
        if (main == null || menu is { isTutorial: true })
        {
            return false;
        }

        if (CloseOptionsPanel())
        {
            return true;
        }

        if (menu is null)
        {
            return false;
        }

        var monsterMenu = IsLinked(menu.MMon) ? menu.MMon : null;
        var summonMenu = IsLinked(menu.MR) ? menu.MR : null;
        return Close<IQB_Newbie>(menu.beginner_Book, p => p.NewBie_Book_Exit())
            || Close<ISC_MenuInventory>(menu.Obj_Inventory, p => p.preesExit())
            || Close<IManual_Encyclopedia_All>(menu.Obj_Cncyclopdia, p => p.disableManual())
            || Close<ISC_Notice>(menu.Obj_Notice, p => p.Close())
            || Close<IQB_Monster_Revolution>(monsterMenu is null ? null : monsterMenu.monsterRevolution, p => p.Btn_Commit())
            || Close<IQB_Fusion>(summonMenu is null ? null : summonMenu.FusionSynthesisObj, p => p.PressCancle());
    }

    private bool CloseOptionsPanel()
    {
        if (option is not Component panel || !IsLinked(panel) || !panel.GameObject.ActiveInHierarchy)
        {
            return false;
        }

        var blockList = option.Obj_Option_Block_List;
        if (blockList != null && blockList.ActiveInHierarchy)
        {
            option.Option_Block_List_Close();
        }
        else
        {
            option.Quit();
        }

        return true;
    }

    private static bool Close<T>(SceneObject? panel, Action<T> close)
        where T : class
    {
        if (panel == null || !panel.ActiveInHierarchy)
        {
            return false;
        }

        var handler = panel.GetComponent<T>();
        if (handler is null)
        {
            Log.Warning($"[SC_Global] -> BackKeyControl : '{panel.Name}' has no {typeof(T).Name}, the back key passes it by");
            return false;
        }

        close(handler);
        return true;
    }

    private static void AskDialog(string title, string text, Action<bool> answer) =>
        PopupMessage.Open(title, text, b => answer(b), (PopupButtonOption)POPUP_BUTTON_OKAY_CANCEL);
}
