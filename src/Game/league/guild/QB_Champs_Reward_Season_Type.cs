using Engine.Ui;

namespace Game.League.Guild;

/// <summary>One reward item of the information popup: the code's picture and the amount.</summary>
public sealed class QB_Champs_Reward_Season_Type : Component
{
    public Sprite? Sprite_Reward_ItemImage;
    public Label? Label_ItemCount;

    /// <summary>Shows "CODE:amount"; an empty or blank text, or an item without an amount or with 0, is hidden.</summary>
    public void Reset(string? setString)
    {
        if (string.IsNullOrEmpty(setString) || setString == " ")
        {
            GameObject.SetActive(false);
            return;
        }

        var parts = setString.Split(':');
        var code = parts[0];
        var amount = parts.Length > 1 ? parts[1] : string.Empty;
        if (amount.Length == 0 || (int.TryParse(amount, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) && n == 0))
        {
            GameObject.SetActive(false);
            return;
        }

        if (Sprite_Reward_ItemImage != null && ChampsRewardLooks.PopupSprite(code) is { } sprite)
        {
            Sprite_Reward_ItemImage.SpriteName = sprite;
        }

        CS_Guild_List_League.Set(Label_ItemCount, amount);
    }
}
