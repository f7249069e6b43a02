using System.Collections;

namespace Game.Shop;

// The new-monster tab: its version gate and guide line, and the sale block with its countdown.
public sealed partial class SC_MenuRooting
{
    /// <summary>The tab's guide line, new-monster highlight and client-version gate.</summary>
    public void NewMonsterEffectCheck(int index)
    {
        if (index != TAB_NEW_MONSTER)
        {
            TalkReset();
            Show(Obj_NewMonster_Button_Effect, false);
            return;
        }

        var required = Config.spawn_event_new_monster_need_client_version;
        if (NewMonsterSale.ClientTooOld(required, CS_OS_Support.getGameVersion()))
        {
            var td = TD.Ins;
            PopupMessage.Open(td.NEW_MONSTEREVENT, td.NEW_MONSTER_VERSION, G.GoToRating, PopupButtonOption.OKAY_CANCEL);
            return;
        }

        Show(Obj_NewMonster_Button_Effect, true);
        if (NewMonsterSale.OnSale() is { } sale && SaleTalk(sale.monsterElemental) is { } line)
        {
            TalkReset(line);
        }
    }

    /// <summary>The guide's fixed line for the element on sale; null for an element outside 1 to 6.</summary>
    public static string? SaleTalk(int element)
    {
        var td = TD.Ins;
        return element switch
        {
            1 => td.NEW_MONSTER_EVENT_NPC_TALK_FIRE,
            2 => td.NEW_MONSTER_EVENT_NPC_TALK_WATER,
            3 => td.NEW_MONSTER_EVENT_NPC_TALK_LAND,
            4 => td.NEW_MONSTER_EVENT_NPC_TALK_WIND,
            5 => td.NEW_MONSTER_EVENT_NPC_TALK_LIGHT,
            6 => td.NEW_MONSTER_EVENT_NPC_TALK_DARK,
            _ => null,
        };
    }

    /// <summary>The sale block while an entry is on sale, with its remaining time once a second.</summary>
    public IEnumerator NewMonsterBtnCheck()
    {
        Show(EventNewMonsterSpawn_Obj, false);
        if (NewMonsterSale.OnSale() is not { } first)
        {
            yield break;
        }

        Show(EventNewMonsterSpawn_Obj, true);
        spawn_event_elemental = first.monsterElemental;
        if (NewMonsterSale.ElementIcon(first.monsterElemental) is { } icon)
        {
            SetSprite(Sprite_NewMonster_Elemental_10, icon);
            SetSprite(Sprite_NewMonster_Elemental, icon);
        }

        while (true)
        {
            if (NewMonsterSale.OnSale() is not { } sale)
            {
                Show(EventNewMonsterSpawn_Obj, false);
                yield break;
            }

            // The countdown's colours are the game's own markup, so the label reads them as markup.
            if (Label_EventNewMonster_RemainingTime != null)
            {
                Label_EventNewMonster_RemainingTime.Text = G.Timer(sale.monsterEndSellingSec) ?? string.Empty;
            }
            if (CS_OS_Support.LANGUAGE_CODE != lc)
            {
                lc = CS_OS_Support.LANGUAGE_CODE;
                if (Label_RibirthSynthesis != null)
                {
                    Label_RibirthSynthesis.Text = TD.Ins.FUSION_SYNTHESIS;
                }
            }

            yield return new WaitForSeconds(1f);
        }
    }

    private static void SetSprite(Engine.Ui.Sprite? sprite, string name)
    {
        if (sprite != null)
        {
            sprite.SpriteName = name;
        }
    }
}
