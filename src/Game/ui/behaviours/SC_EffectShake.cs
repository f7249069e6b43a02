namespace Game.Ui;

/// <summary>Relays a camera shake request of an effect to the battle (which shakes only in scenario battles).</summary>
public sealed class SC_EffectShake : Component
{
    public ISC_BattleMainUi? BM;

    private BattleLink link;

    /// <summary>Bound in the effect templates: shake the camera for at least <paramref name="time"/> seconds.</summary>
    public void Shake(float time)
    {
        if (!SC_Global.IsLinked(BM))
        {
            BM = link.Battle(World);
        }

        if (SC_Global.IsLinked(BM))
        {
            BM!.Shake(time);
        }
    }
}
