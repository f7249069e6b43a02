namespace Game.Shop;

// The relic window the shop opens: built on first use, then shown again; the back key closes it
// before it leaves the shop.
public sealed partial class SC_MenuShop
{
    public SceneObject? relicWindow;

    SceneObject? ISC_MenuShop.relicWindow => relicWindow;

    public void ShowRelics() => relicWindow = Pref_Relic.Show(relicWindow);

    public void CloseRelics()
    {
        if (relicWindow != null && relicWindow.GetComponent<QB_Relic>() is { } panel)
        {
            panel.PressExit();
        }
    }
}
