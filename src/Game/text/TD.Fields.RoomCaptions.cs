namespace Game.Text;

// Short captions of the waiting room and its screens that no quoted text covers.
public partial class TD
{
    public string OPTION = "";
    public string GAME_QUIT = "";
    public string DAILY = "";
    public string WEEKLY = "";
    public string ACHIEVE = "";
    public string LOCKED = "";
    public string FIELD = "";
    public string RECOMMENDED_GAME = "";
    public string STAGE_CLEARED = "";
    public string STAGE_BOSS = "";
    public string STAGE_WORLD_BOSS = "";
    public string SIDE_COMMUNITY = "";
    public string SIDE_RATE = "";
    public string SIDE_AD = "";
}
