using System.Globalization;
using System.Numerics;
using Game.Adventure;

namespace Game.Monsters;

// The chest's reward show: it opens with the bonus texts, closes after four seconds, and the
// reward flies to the top bar as one coin per 100 gold and one gem per gem, one of each a frame.
// The top-bar amounts themselves come from the server answer that granted the reward.
public sealed partial class SC_MenuStand
{
    public void ChestActive(int gold, int gem)
    {
        if (chestOpen)
        {
            return;
        }

        animChest?.chestAnim?.Play(SC_MenuChest.CLIP_OPEN);
        var bonus = animChest != null ? animChest.bonus : Array.Empty<Engine.Ui.Label?>();
        SetText(bonus.ElementAtOrDefault(0), gold >= 1 ? "+" + gold.ToString(CultureInfo.InvariantCulture) + " " + TD.Ins.GOLD : string.Empty);
        SetText(bonus.ElementAtOrDefault(1), gem >= 1 ? "+" + gem.ToString(CultureInfo.InvariantCulture) + " " + TD.Ins.GEM : string.Empty);
        chestOpen = true;
        chestOpenCheck = true;
        chestClose = CHEST_SECONDS;
        this.gold = gold;
        this.gem = gem;
    }

    private void ChestStep()
    {
        if (!chestOpen)
        {
            return;
        }

        var clip = animChest != null ? animChest.chestAnim : null;
        if (chestOpenCheck && (clip == null || !clip.IsPlaying(CLIP_CHEST_CLOSE)))
        {
            chestOpenCheck = false;
            G.eventPopup = false;
        }

        if (chestClose <= 0f)
        {
            clip?.Play(CLIP_CHEST_CLOSE);
            chestOpen = false;
        }
        else
        {
            chestClose -= GControl.deltaTime_UI;
        }
    }

    private void CoinStep()
    {
        if (gold <= 0)
        {
            return;
        }

        gold -= Math.Min(gold, COIN_GOLD);
        if (Fly(creCoin, 0.6f) is { } o && o.GetComponent<SC_GoldCoin>() is { } coin)
        {
            coin.money = 0;
            coin.disp = SCATTER;
        }
    }

    private void GemStep()
    {
        if (gem <= 0)
        {
            return;
        }

        gem--;
        if (Fly(creGem, 0.75f) is { } o && o.GetComponent<SC_DropGem>() is { } drop)
        {
            drop.gem = 0;
            drop.disp = SCATTER;
        }
    }

    private SceneObject? Fly(Template? template, float scale)
    {
        if (template == null)
        {
            return null;
        }

        var o = template.Instantiate(Obj_Main_Top_Status_Bar);
        o.Transform.LocalScale = new Vector3(scale, scale, 1f);
        o.Transform.Position = Pos_MenuChest;
        return o;
    }
}
