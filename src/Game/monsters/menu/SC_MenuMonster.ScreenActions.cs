using Game.Net;

namespace Game.Monsters;

// What the server's answers ask of the menu: a fresh sell box after a sale, the storage order,
// and the stone results. Option change and dismantling are not built on this screen yet.
public sealed partial class SC_MenuMonster : IMonsterScreenActions
{
    bool IMonsterScreenActions.Selected_Equipment_To_Upgrade => Selected_Equipment_To_Upgrade;

    // No option-change panel exists yet, so an option answer finds none to refresh.
    IItemOptionChange? IMonsterScreenActions.Obj_Remodeling => null;

    void IMonsterScreenActions.ElemetalStone_Disassemble_End(int piece3, int piece4, int piece5, int piece6, int[] essences) =>
        Log.Warning("[SC_MenuMonster] -> ElemetalStone_Disassemble_End : dismantling is not built on this screen; its result is not shown");
}
