using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Ui;

namespace Game.League.Guild;

// The chest opening for one granted item: gold and gems burst out of the chest, one piece for up
// to 500 gold or 10 gems a frame (a touch spills the rest at once); anything else shows its icon
// and amount on the chest. The wallet itself was credited by the grant routine.
public sealed partial class QB_ChampsReward
{
    public const string ClipOpen = "MenuChest - Open";
    public const string ClipClose = "MenuChest - Close";
    public const string ClipStay = "MenuChest - Stay";
    public const int GoldPerCoin = 500;
    public const int GemsPerPiece = 10;
    public const float PieceScatter = 1500f;
    public const float OpenSeconds = 5f;
    public const float CloseSeconds = 1f;

    public IEnumerator Champs_Reward(int type, string giftType, int value, string reward)
    {
        clickCheck = false;
        var chest = ChestAni.ElementAtOrDefault(type == 2 ? 1 : 0);
        var (icon, text) = ChestParts(chest);
        if (icon != null)
        {
            icon.SpriteName = string.Empty;
        }

        CS_Guild_List_League.Set(text, string.Empty);
        chest?.Play(ClipOpen);
        if (giftType == "GOL" && value > 0)
        {
            StartRoutine(Champs_Chest(chest, pref_Coint, value, 1));
        }
        else if (giftType == "GEM" && value > 0)
        {
            StartRoutine(Champs_Chest(chest, pref_Gem, value, 2));
        }
        else if (!string.IsNullOrEmpty(reward))
        {
            Init_Reward_Info(reward, value, icon, text);
        }

        yield return new WaitForSeconds(OpenSeconds);
        if (chest != null)
        {
            chest.Play(ClipClose);
        }

        yield return new WaitForSeconds(CloseSeconds);
        if (chest != null)
        {
            chest.Play(ClipStay);
        }

        clickCheck = false;
    }

    /// <summary>A burst of coins (type 1) or gems (type 2) out of the chest until the value is spent.</summary>
    public IEnumerator Champs_Chest(Animation? chest, Template? prefObject, int value, int type)
    {
        while (value >= 1)
        {
            var piece = Math.Min(value, type == 1 ? GoldPerCoin : GemsPerPiece);
            value -= piece;
            if (prefObject != null && chest != null)
            {
                var o = prefObject.Instantiate(chest.Transform);
                o.Transform.LocalScale = Vector3.One;
                foreach (var sprite in o.GetComponentsInChildren<Sprite>())
                {
                    sprite.Depth = Pref_ChampsReward.ChestDepth;
                }

                if (o.GetComponent<SC_GoldCoin>() is { } coin)
                {
                    coin.money = piece;
                    coin.disp = PieceScatter;
                }
                else if (o.GetComponent<SC_DropGem>() is { } gem)
                {
                    gem.gem = piece;
                    gem.disp = PieceScatter;
                }
            }

            if (!clickCheck)
            {
                yield return null;
            }
        }
    }

    public void Init_Reward_Info(string REWARD, int Value, Sprite? REWARD_ICON, Label? REWARD_COUNT) =>
        ChampsRewardLooks.ShowOnChest(REWARD, Value, REWARD_ICON, REWARD_COUNT);

    // The chest's icon is the sprite of its second child, its text the label under its third.
    private static (Sprite? Icon, Label? Text) ChestParts(Animation? chest)
    {
        if (chest == null)
        {
            return (null, null);
        }

        var t = chest.Transform;
        var icon = t.ChildCount > 1 ? t.GetChild(1).GameObject.GetComponent<Sprite>() : null;
        var text = t.ChildCount > 2 ? t.GetChild(2).GameObject.GetComponentInChildren<Label>() : null;
        return (icon, text);
    }
}
