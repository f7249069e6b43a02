namespace Game.Shop;

/// <summary>On the card's animation object: finds the production panel by its object name for the card clips' events.</summary>
public sealed class SC_BuyEffect_Animation : Component
{
    public SC_BuyEffect? BE;

    protected override void Start() => Find();

    /// <summary>The card clips' event: only makes sure the panel is known.</summary>
    public void ChangeMonster()
    {
        if (BE == null)
        {
            Find();
        }
    }

    private void Find()
    {
        var holder = World.AllObjects(includeInactive: true).FirstOrDefault(o => o.Name == SC_BuyEffect.ObjectName);
        BE = holder?.GetComponent<SC_BuyEffect>();
    }
}
