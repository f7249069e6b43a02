namespace Game.Quests;

/// <summary>
/// The journey service object: one per run, on its own object that survives scene changes,
/// created on first use. Its creation starts the guild service.
/// </summary>
public sealed class QB_Global_Journey : Component
{
    public const string ObjectName = "QB_Global_Journey";

    /// <summary>The journey component; a new persistent object holds one when there is none.</summary>
    public static QB_Global_Journey Instance
    {
        get
        {
            var world = World.Current ?? throw new InvalidOperationException("there is no world for the journey service");
            var existing = world.FindObjectOfType<QB_Global_Journey>(includeInactive: true);
            if (existing != null)
            {
                return existing!;
            }

            var holder = new SceneObject(ObjectName, world);
            world.DontDestroyOnLoad(holder);
            return holder.AddComponent<QB_Global_Journey>();
        }
    }

    protected override void Awake()
    {
        QuestLinks.Call(QuestLinks.GuildInit);
    }
}
