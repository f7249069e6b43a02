/*
 * Fills and opens the friend panel from the record in friend, which the caller sets before calling
 * Reset. Reset writes the name and team, raises G.eventPopup, activates the panel, picks the tamer
 * model and hides the main menu's characters before dressing that model. Exit lowers the flag and
 * hides the panel, bringing the characters back on the main stage only.
 */
using System.Globalization;
using Engine.Animation;
using Engine.Ui;

namespace Game.Ui;

/// <summary>The smaller friend panel: the friend's tamer in its dress, level and name, and the battle team.</summary>
public sealed class SC_UserShowInfo : Component
{
    private SC_Global? _g;

    public UserInformation? friend;

    /// <summary>One tamer model per tamer kind, in kind order 1, 2, 3 ...</summary>
    public SceneObject?[] characterBoneAnim = Array.Empty<SceneObject?>();
    public BoneAnimation? character;
    public Label? userName;
    public ISC_MonsterShowInfo?[] monsterInfo = Array.Empty<ISC_MonsterShowInfo?>();

    public SC_Global G => _g ??= SC_Global.Ins;

    private SC_MenuMain? Menu => G.MainMenu is SC_MenuMain mm && mm != null ? mm : null;

    public void Reset()
    {
        if (friend is not { } user)
        {
            Log.Warning("[SC_UserShowInfo] -> Reset : no friend to show");
            return;
        }

        WidgetKit.WritePlain(userName, "Lv." + user.level.ToString(CultureInfo.InvariantCulture) + " " + user.name);
        for (var i = 0; i < monsterInfo.Length; i++)
        {
            if (monsterInfo[i] is { } tile)
            {
                // A team shorter than the tiles passes null, which clears what an earlier friend
                // left in the tile.
                tile.ins = i < user.monster.Length ? user.monster[i] : null;
                tile.Reset(0);
            }
        }

        G.eventPopup = true;
        GameObject.SetActive(true);
        // Cleared first, since a kind without a model must not dress the previous friend's; Dress
        // returns at once on null.
        character = null;
        for (var i = 0; i < characterBoneAnim.Length; i++)
        {
            if (characterBoneAnim[i] is not { } model || model == null)
            {
                continue;
            }

            // Kinds count from 1, so kind 2 shows index 1.
            var shown = user.avataType == i + 1;
            model.SetActive(shown);
            model.GetComponentInChildren<SC_SetShaderRenderQueue>(true)?.setRenderQueue(SC_SetShaderRenderQueue.RenderQueue.USER_SHOW_INFO);
            if (shown)
            {
                character = model.GetComponentInChildren<BoneAnimation>(true);
            }
        }

        ShowMenuCharacters(false, null);
        ProfileTamer.Dress(character, user, log: false);
    }

    public void Exit()
    {
        if (G.stageType == SC_Global.STAGE_TYPE.MAIN)
        {
            ShowMenuCharacters(true, SC_SetShaderRenderQueue.RenderQueue.BASE);
        }

        G.eventPopup = false;
        GameObject.SetActive(false);
    }

    /// <summary>
    /// A null queue leaves the sorting untouched, as when hiding. The sorter list may be shorter
    /// than characterList, so its index is checked separately.
    /// </summary>
    private void ShowMenuCharacters(bool shown, SC_SetShaderRenderQueue.RenderQueue? queue)
    {
        if (Menu is not { } mm)
        {
            return;
        }

        for (var k = 0; k < mm.characterList.Count; k++)
        {
            mm.characterList[k].GameObject.SetActive(shown);
            if (queue is { } q && k < mm.Character_RenderQueue.Count && mm.Character_RenderQueue[k] is { } sorter && sorter != null)
            {
                sorter.setRenderQueue(q);
            }
        }
    }
}
