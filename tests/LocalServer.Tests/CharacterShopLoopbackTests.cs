/*
 * Drives the character shop screen and checks that its purchases and touches end in the same state
 * on the client and the server. The shop talks to an IAvatarFacade, here the Relay, which runs
 * each request to its answer before returning. The test can therefore look at the server's record
 * straight after a shop call, with no waiting of its own.
 */
using Engine.Scene;
using Game.Net;
using Game.Net.Api;
using Game.Shop;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>The character shop's touches and purchases, sent to the local server and applied from its answers.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class CharacterShopLoopbackTests : IDisposable
{
    private readonly FixturePlayer w = new((p, _) => (p.Gem, p.HonorPoint, p.Gold) = (400, 5000, 20000));
    private readonly SC_MenuCharacterShop shop;

    public CharacterShopLoopbackTests()
    {
        // Filled only when the global has no database yet; the character set picked below is read
        // from it.
        if (w.G.dataBase == null)
        {
            w.G.dataBase = Game.Data.SC_DataBase.Current;
        }

        shop = new SceneObject("Shop", w.Kit.World).AddComponent<SC_MenuCharacterShop>();
        shop._dkServerConnect = new Relay(w);
        // characterSelectIndex counts from 1 and characterSet from 0, hence the subtraction.
        shop.charSet = w.G.dataBase!.characterSet[w.G.characterSelectIndex - 1];
    }

    public void Dispose() => w.Dispose();

    // Runs each request to its answer, as the facade's routine would.
    private sealed class Relay(FixturePlayer w) : IAvatarFacade
    {
        /// <summary>
        /// The shop names a part by its three indexes, but the request also needs the record's
        /// number, which is looked up in the client's own list.
        /// </summary>
        public void EquipAvata(int c, int t, int i) => w.Run(w.Kit.Client.avatar_equip(w.G.GetAvataClass(c, t, i).id, c, t, i));

        public void UnequipAvata(int c, int t, int i) => w.Run(w.Kit.Client.avatar_unequip(w.G.GetAvataClass(c, t, i).id, c, t, i));

        public void BuyAvata(int c, int t, int i) => w.Run(w.Kit.Client.avatar_purchase(c, t, i));

        public void CharacterChange(int c) => w.Run(w.Kit.Client.avatar_change_type(c));
    }

    /// <summary>
    /// Gives -1 when there is no record, which keeps "not owned" apart from 0, owned but not worn.
    /// </summary>
    private int ServerEquip(int t, int p, int i) => w.State.Avatars.SingleOrDefault(a => a.AvatarType == t && a.Part == p && a.Item == i)?.Equip ?? -1;

    [Fact]
    public void A_bought_head_is_worn_and_a_touch_takes_it_off_on_both_sides()
    {
        var c = w.G.characterSelectIndex;
        shop.BuyItem(new DressItem { characterIndex = c, typeIndex = 2, itemIndex = 1 });
        // The test reports the success itself, once the purchase has been run to its answer.
        shop.BuyItemSuccess(true);
        Assert.Equal(1, ServerEquip(c, 2, 1));
        Assert.True(shop.charSet!.IsEquip(2, 1));

        shop.Press_DressWear(new DressItem { characterIndex = c, typeIndex = 2, itemIndex = 1 });
        Assert.Equal(0, ServerEquip(c, 2, 1));
        // Called before the character set is read again, so that the check sees the set after the
        // avatar state was applied.
        w.G.SetAvataState();
        Assert.False(w.G.dataBase!.characterSet[c - 1].IsEquip(2, 1));
        w.AssertAgree();
    }
}
