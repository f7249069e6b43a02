namespace Game.Data;

// Cost strings of the avatar parts of the three player characters, one entry per part item in
// shop order ("GOL" gold, "GEM" gems, any other code honour). The client-setting reader replaces
// each array before pricing the costume entries, so these defaults never reach them.
public static partial class Config
{
    public static string[] avata_ELLY_COSTUME = { "GOL:0", "HOR:900", "HOR:1200", "HOR:1600" };
    public static string[] avata_ELLY_HEAD = { "HOR:300", "HOR:400", "HOR:500", "HOR:600" };
    public static string[] avata_ELLY_TAIL = { "HOR:300", "HOR:400", "HOR:500" };
    public static string[] avata_ELLY_BACK = { "HOR:1500", "HOR:2500", "HOR:3500" };
    public static string[] avata_ELLY_FACE = { "HOR:300", "HOR:300", "HOR:300" };

    public static string[] avata_EUGENE_COSTUME = { "GOL:0", "HOR:900", "HOR:1200", "HOR:1600" };
    public static string[] avata_EUGENE_HEAD = { "HOR:300", "HOR:400", "HOR:500", "HOR:600" };
    public static string[] avata_EUGENE_TAIL = { "HOR:300", "HOR:400", "HOR:500" };
    public static string[] avata_EUGENE_BACK = { "HOR:1500", "HOR:2500", "HOR:3500" };
    public static string[] avata_EUGENE_FACE = { "HOR:300", "HOR:300", "HOR:300" };

    // The third character's first costume is priced, and it has three head items, not four.
    public static string[] avata_RAIN_COSTUME = { "GEM:100", "HOR:900", "HOR:1200", "HOR:1600" };
    public static string[] avata_RAIN_HEAD = { "HOR:300", "HOR:400", "HOR:500" };
    public static string[] avata_RAIN_TAIL = { "HOR:300", "HOR:400", "HOR:500" };
    public static string[] avata_RAIN_BACK = { "HOR:1500", "HOR:2500", "HOR:3500" };
    public static string[] avata_RAIN_FACE = { "HOR:300", "HOR:300", "HOR:300" };
}
