using System.Globalization;

namespace Game.Shell;

// Value labels: an interface label sends, every frame, the name of one of these operations with
// its own unique scene-object name; the operation hands the value to that object's value label.
public partial class SC_Global
{
    public void GetMoneyLable(string name) => WriteLabel(name, Num(money));

    public void GetCashLable(string name) => WriteLabel(name, Num(cash));

    public void GetActivePointLable(string name) => WriteLabel(name, Num(activePoint) + " / " + Num(activePointMax));

    public void GetHonorPointLable(string name) => WriteLabel(name, Num(honorPoint));

    public void GetEvolutionStoneLable(string name) => WriteLabel(name, "x " + upgradeStone.ToString(CultureInfo.InvariantCulture));

    /// <summary>Shows the options panel.</summary>
    public void OptionOpen()
    {
        if (option is Component panel && IsLinked(panel))
        {
            panel.GameObject.SetActive(true);
        }
    }

    /// <summary>Keeps nothing: the asset versions are the bundle manager's concern.</summary>
    public void setAssetVersion(string ASSET_VERSION_MENU, string ASSET_VERSION_ILLUST, string ASSET_VERSION_MONSTER, string ASSET_VERSION_FONT,
        string ASSET_VERSION_EFFECT, string ASSET_VERSION_BACKGROUND, string ASSET_VERSION_UI)
    {
    }

    private void WriteLabel(string name, string text)
    {
        var label = World.Find(name)?.GetComponent<SC_GetMessageValue>();
        if (label != null)
        {
            label.Reset(text);
        }
    }
}
