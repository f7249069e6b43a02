using System.Numerics;

namespace Game.Monsters;

// Dismantling a stone of grade 2 or more for gold: the price check and confirmation, the request,
// and the yield thrown out of the stone's icon (pieces and essences with their counters) as the
// stone leaves its socket or storage.
public sealed partial class SC_MenuMonster
{
    public const string PIECE_SPRITE_PREFIX = "equipment_piece_";

    /// <summary>
    /// Where, in the spawn parent's space, the thrown pieces are collected: at the height they are
    /// taken away at, so a piece still bouncing above it when collected comes down to it and goes.
    /// </summary>
    public static readonly Vector3 PieceCollectionPoint = new(-420f, 275f, 0f);

    public void ElementalStone_Disassemble()
    {
        ItemInstance? stone;
        if (invenIndex_For_Upgrage_Target != -1)
        {
            stone = ChosenStorageStone();
        }
        else if (selectedEnhanceSlot != -1)
        {
            stone = SocketStone(selectedEnhanceSlot);
        }
        else
        {
            return;
        }

        if (stone == null || stone.itemNo <= 0)
        {
            return;
        }

        elementalStone_Disassemble_Item = stone;
        var td = TD.Ins;
        if (stone.GRADE < Item_Disassemble_MIN_Grade)
        {
            PopupMessage.Open(td.DISASSEMBLE, td.ITEM_DISASSEMBLE_MIN_INFO, PopupButtonOption.ONE_BUTTON);
            return;
        }

        // The price table starts at grade 2.
        if (PriceAt(Config.monster_item_split_cost, stone.GRADE - 1, nameof(ElementalStone_Disassemble)) is not { } price)
        {
            return;
        }

        var gold = G.getUserGold();
        if (gold >= price)
        {
            var text = td.MONSTER_ELEMENTAL_STONE_DISASSEMBLE_EXCUTE + "\n(" + td.M_NEED_GOLD + ":" + Num(price) + ")";
            PopupMessage.Open(td.MONSTER_ELEMENTAL_STONE_DISASSEMBLE, text, ElementalStone_Disassemble_Complete, PopupButtonOption.OKAY_CANCEL);
        }
        else
        {
            G.NeedGold(price - gold);
        }
    }

    public void ElementalStone_Disassemble_Complete(bool check)
    {
        if (check && elementalStone_Disassemble_Item is { itemNo: > 0 } stone)
        {
            G.ServerFacade()?.StartEndpoint(s => s.monster_item_split(new[] { stone.itemNo }));
        }
    }

    /// <summary>The split answer: what it granted flies out of the stone's icon, and the stone goes.</summary>
    public void ElemetalStone_Disassemble_End(int piece3, int piece4, int piece5, int piece6, int[] essences)
    {
        if (elementalStone_Disassemble_Item is not { itemNo: > 0 } stone)
        {
            Log.Warning("[SC_MenuMonster] -> ElemetalStone_Disassemble_End : no stone was being dismantled; nothing shown");
            return;
        }

        var storedAt = G.IIGetIDIndex(stone.itemNo);
        var socket = storedAt < 0 ? SocketOf(stone.itemNo) : -1;
        if (storedAt < 0 && socket < 0)
        {
            Log.Warning($"[SC_MenuMonster] -> ElemetalStone_Disassemble_End : stone {stone.itemNo} is neither stored nor in the selected monster's sockets; nothing changed");
            return;
        }

        if (essences.Length < StageEssenceCount)
        {
            // The server has split the stone all the same, so it still leaves the screen.
            Log.Warning($"[SC_MenuMonster] -> ElemetalStone_Disassemble_End : {essences.Length} essence counts instead of {StageEssenceCount}; the yield is not shown");
        }
        else
        {
            var anchor = storedAt >= 0 ? StoneTile(storedAt) : enhanceSlot.ElementAtOrDefault(socket);
            if (anchor != null && anchor.Transform.Parent?.Parent is { } grandparent && grandparent.Parent is { } greatGrandparent)
            {
                ThrowYield(anchor.Transform.Position, storedAt < 0 ? grandparent : greatGrandparent, greatGrandparent, new[] { piece3, piece4, piece5, piece6 }, essences);
                if (storedAt < 0)
                {
                    foreach (var panel in enhanceButtonPannel)
                    {
                        Show(panel, false);
                    }
                }
            }
        }

        if (storedAt >= 0)
        {
            invenIndex_For_Upgrage_Target = -1;
            G.deleteMonsterItemFromStorage(stone.itemNo);
        }
        else if (SelectedMonster() is { pid: not -1 } monster)
        {
            G.destroyMonsterItemAtMonster(monster.pid, socket + 1);
        }

        elementalStone_Disassemble_Item = null;
    }

    /// <summary>A burst at a world position under <paramref name="parent"/>.</summary>
    public void DisassembleEffect(Transform parent, Vector3 startPos)
    {
        if (pref_ElementalStone_Disassemble_Effect == null || parent == null)
        {
            return;
        }

        var burst = pref_ElementalStone_Disassemble_Effect.Instantiate(parent);
        burst.Transform.Position = startPos;
    }

    private const int StageEssenceCount = 6;

    // Pieces of grades 3 to 6 in order, then the six essences, each kind with its own counter.
    private void ThrowYield(Vector3 at, Transform burstParent, Transform parent, int[] pieces, int[] essences)
    {
        DisassembleEffect(burstParent, at);
        var td = TD.Ins;
        for (var k = 0; k < pieces.Length; k++)
        {
            Throw(parent, at, pieces[k], PIECE_SPRITE_PREFIX + Num(k + 3), td.COLOR_GREEN);
        }

        for (var e = 0; e < StageEssenceCount; e++)
        {
            Throw(parent, at, essences[e], essenceSpriteNanme.ElementAtOrDefault(e) ?? string.Empty, td.ELEMENTAL_COLOR.ElementAtOrDefault(e) ?? string.Empty);
        }
    }

    private void Throw(Transform parent, Vector3 at, int count, string sprite, string colour)
    {
        if (count <= 0)
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            if (Spawn(pref_ElemetalStone_Piece, parent, at) is { } piece)
            {
                piece.SpriteChange(sprite);
                Show(piece.label != null ? piece.label.GameObject : null, false);
            }
        }

        if (Spawn(pref_ElemetalStone_CounterLabel, parent, at) is { } counter)
        {
            Show(counter.spr != null ? counter.spr.GameObject : null, false);
            if (counter.label != null)
            {
                counter.label.Text = colour + "+" + Num(count);
            }
        }
    }

    private static QB_DisassembleItem? Spawn(Template? template, Transform parent, Vector3 at)
    {
        if (template == null)
        {
            return null;
        }

        var o = template.Instantiate(parent);
        o.Transform.Position = at;
        var item = o.GetComponent<QB_DisassembleItem>();
        if (item != null)
        {
            item.pos_gold = parent.TransformPoint(PieceCollectionPoint);
        }

        return item;
    }

    private int SocketOf(long itemNo) =>
        SelectedMonster() is { item: { } sockets } ? Array.FindIndex(sockets, s => s != null && s.itemNo == itemNo && s.GRADE >= 1) : -1;
}
