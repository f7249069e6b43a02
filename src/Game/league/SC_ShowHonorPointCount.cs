using System.Globalization;

namespace Game.League;

/// <summary>The honour-point display's button: a toast with the player's honour points.</summary>
public sealed class SC_ShowHonorPointCount : Component
{
    public static string ToastText(int honorPoint)
    {
        var td = TD.Ins;
        return td.HONOR_POINT + honorPoint.ToString(CultureInfo.InvariantCulture) + " " + td.HONOR_POINT_EXIST;
    }

    public void ShowToastMessage() => ToastMessage.Open(ToastText(SC_Global.Ins.honorPoint));
}
