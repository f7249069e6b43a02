using Game.Net;

namespace Game.Monsters;

// What the server's answers ask of the menu: a fresh sell box after a sale, the storage order,
// and the stone results.
public sealed partial class SC_MenuMonster : IMonsterScreenActions
{
    bool IMonsterScreenActions.Selected_Equipment_To_Upgrade => Selected_Equipment_To_Upgrade;
}
