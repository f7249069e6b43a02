namespace Game.Ui;

/// <summary>Writes its name to the platform log as errors on its first frame; nothing else.</summary>
public sealed class QB_Summon_Effect : Component
{
    protected override void Start()
    {
        for (var i = 0; i < 10; i++)
        {
            Log.Error("QB_Summon_Effect");
        }
    }
}
