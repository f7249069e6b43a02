/*
 * Plays out the result of a stone upgrade as a coroutine and leaves the enhance panel ready for
 * another one. ElementalStone_Upgrade drives it: LaunchOfferEffects makes the effects, a success
 * writes the new values through ApplyUpgradedStone, and both outcomes end in FinishStoneUpgrade.
 * The offer lists have to stay filled until the effects are launched, because FinishStoneUpgrade
 * replaces them with empty ones. G.isUpgrade is true from the first step until that cleanup is
 * done.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Routines;
using Game.Platform;

namespace Game.Monsters;

// The stone upgrade's answer shown: each offered stone's effect waits, then flies into the main
// slot (or bursts where it stands on a failure), the outcome popup, and the panel emptied for the
// next upgrade. A stone that reaches the highest level sends the tab back to the storage view.
public sealed partial class SC_MenuMonster
{
    public const float STONE_UPGRADE_WAIT = 2f;
    /// <summary>
    /// Multiplies the flight's progress at each update, so the flight speeds up. With one effect
    /// and a deltaTime of 0.02, t runs 0.022, 0.0462, 0.0728 and passes 1 on the 18th update; two
    /// effects share those updates and arrive after 9 frames.
    /// </summary>
    public const float STONE_FLIGHT_GROWTH = 1.1f;
    public const string SOUND_STONE_UPGRADE_SUCCESS = "sound_item_upgrade_success";
    public const string SOUND_STONE_UPGRADE_FAIL = "sound_item_upgrade_fail";

    public IEnumerator ElementalStone_Upgrade(bool isSuccess, long MON_NO, int SOCKET_NO, int GRADE, int ITEM_CODE, int UPGRADE, int PERCENT)
    {
        // An iterator's body runs as it is stepped, so the flag goes up on the first step and not
        // at the call. The enumerator has to be run to its end for the flag to come down again.
        G.isUpgrade = true;
        foreach (var position in itemUpgradeSelectIndex)
        {
            StoneTile(position)?.TitleReset(false);
        }

        var flights = LaunchOfferEffects();
        yield return new WaitForSeconds(STONE_UPGRADE_WAIT);

        var td = TD.Ins;
        string sound;
        if (!isSuccess)
        {
            BurstAll(flights);
            // A failure writes nothing to the target stone, but the offered stones are still
            // cleared from the panel by FinishStoneUpgrade below.
            PopupMessage.Open(td.T_MONSTER_ITEM_UPGRADE, td.M_MONSTER_ITEM_UPGRADE_FAIL, PopupButtonOption.ONE_BUTTON);
            sound = SOUND_STONE_UPGRADE_FAIL;
        }
        else
        {
            // t grows once per effect in every step; with no effect there is nothing to fly.
            var t = 0f;
            while (t < 1f && flights.Count > 0)
            {
                foreach (var (effect, from) in flights)
                {
                    // Checked in every step because an object may go away between frames. t still
                    // grows for a skipped effect, so the loop ends either way.
                    if (effect != null && itemUpgradeMain != null && from != null)
                    {
                        effect.Transform.Position = Vector3.Lerp(from.Transform.Position, itemUpgradeMain.Transform.Position, t);
                    }

                    t = (t + GControl.deltaTime) * STONE_FLIGHT_GROWTH;
                }

                yield return null;
            }

            BurstAll(flights);
            // The new values go in before the panel is reset and the monster selected again, so
            // that those steps run against the upgraded stone.
            ApplyUpgradedStone(MON_NO, SOCKET_NO, GRADE, ITEM_CODE, UPGRADE, PERCENT);
            ItemUpgradeReset();
            Select_Monster_Set(invenMonsterSelectIndex, 7);
            var text = td.M_MONSTER_ITEM_UPGRADE_SUCCESS + " " + td.M_MONSTER_ITEM_UPGRADE_SUCCESS_2 + " : " + PERCENT.ToString(CultureInfo.InvariantCulture) + "%";
            PopupMessage.Open(td.T_MONSTER_ITEM_UPGRADE, text, PopupButtonOption.ONE_BUTTON);
            sound = SOUND_STONE_UPGRADE_SUCCESS;
        }

        AudioManager.ins?.playSound(sound);
        FinishStoneUpgrade();
        G.isUpgrade = false;
        yield return null;
    }

    // One effect per offered stone, under its slot's parent at the slot's place.
    private List<(SceneObject Effect, SC_ItemIcon From)> LaunchOfferEffects()
    {
        var flights = new List<(SceneObject, SC_ItemIcon)>();
        for (var i = 0; i < itemUpgradeOffer_itemNo.Count && i < itemUpgradeOffer.Length; i++)
        {
            // An offer without a prefab, slot or parent gets no effect, so the result can be
            // shorter than the offer list. If it is empty, a success skips the flight and goes
            // straight to the result.
            if (Prefab_Effect_Elemtalstone_Upgrade == null || itemUpgradeOffer[i] is not { } slot || slot == null || slot.Transform.Parent is not { } parent)
            {
                continue;
            }

            var effect = Prefab_Effect_Elemtalstone_Upgrade.Instantiate(parent);
            effect.Transform.Position = slot.Transform.Position;
            flights.Add((effect, slot));
        }

        return flights;
    }

    private void BurstAll(List<(SceneObject Effect, SC_ItemIcon From)> flights)
    {
        foreach (var (effect, _) in flights)
        {
            if (effect == null)
            {
                continue;
            }

            // The parent and position are read before the effect is destroyed. The burst appears
            // where the effect stands now: close to the main slot after a flight, at its own slot
            // after a failure.
            if (effect.Transform.Parent is { } parent)
            {
                DisassembleEffect(parent, effect.Transform.Position);
            }

            effect.World.Destroy(effect);
        }
    }

    // The answer's values go to the socketed stone; a stored stone's record was already replaced.
    private void ApplyUpgradedStone(long monNo, int socket, int grade, int code, int upgrade, int percent)
    {
        // Socket -1 marks a stone lying in storage; monNo is then the stone's own number and not a
        // monster's.
        if (socket == -1)
        {
            var at = G.IIGetIDIndex(monNo);
            if (at < 0)
            {
                Log.Warning($"[SC_MenuMonster] -> ElementalStone_Upgrade : stone {monNo} is not in storage; nothing shown");
                return;
            }

            // The position is looked up again by number, and FinishStoneUpgrade uses it to select
            // the stone if it has reached the top level.
            invenIndex_For_Upgrage_Target = at;
            return;
        }

        var monster = G.GetMonsterInstance(monNo);
        // Sockets count from 1 and the array from 0: socket 3 is sockets[2] and needs an array of
        // at least three. An empty socket is refused like a wrong number.
        if (socket < 1 || socket > 3 || monster.item is not { } sockets || socket > sockets.Length || sockets[socket - 1] is not { } stone)
        {
            Log.Warning($"[SC_MenuMonster] -> ElementalStone_Upgrade : monster {monNo} has no socket {socket}; nothing changed");
            return;
        }

        (stone.GRADE, stone.INDEX, stone.UPGRADE, stone.PERCENT) = (grade, code, upgrade, percent);
        SelectEnchantSetting(stone);
    }

    // Both outcomes: the offers are gone, and a stone at the top level leaves the upgrade sub-menu.
    private void FinishStoneUpgrade()
    {
        // New lists are assigned instead of clearing the old ones, so whoever still holds an old
        // list keeps its contents. This comes before the refill and the rate refresh, which then
        // run with no offers chosen.
        itemUpgradeSelectIndex = new List<int>();
        itemUpgradeOffer_itemNo = new List<long>();
        RefillOffers();
        RefreshUpgradeRate();
        itemIns = null;
        // Decided once, before the menu state below changes, and used again at the end. No current
        // target counts as not full.
        var full = CurrentUpgradeTarget() is { } target && target.UPGRADE >= MaxStoneUpgrade;
        if (full)
        {
            ToastMessage.Open(TD.Ins.MONSTER_ITEM_UPGRADE_ALREADY_MAX);
            Show(panel_main, true);
            Sub_Menu_Equipment_Index = enhanceSubMenuState.Base;
            if (invenIndex_For_Upgrage_Target != -1)
            {
                Start_EnhanceSelect(invenIndex_For_Upgrage_Target);
            }

            foreach (var tile in StoneTiles())
            {
                tile.TitleReset(false);
                StopTile(tile);
            }

            for (var i = 0; i < enhanceSubMenu.Length; i++)
            {
                Show(enhanceSubMenu[i], i == (int)enhanceSubMenuState.Base);
            }
        }

        if (!Selected_Equipment_To_Upgrade && ChosenStorageStone() is { } stored)
        {
            SelectEnchantSetting(stored);
        }

        // Cleared last, because the check above still has to know whether the stone came from a
        // socket; clearing it earlier would let a storage stone be selected in its place.
        if (full)
        {
            Selected_Equipment_To_Upgrade = false;
        }
    }
}
