namespace Game.Platform;

public partial class CS_OS_Support
{
    /// <summary>The account kind of a login; sent to the server by name.</summary>
    public enum LOGIN_TYPE
    {
        BEGINNING = 0,
        GUEST = 1,
        HARROWBY = 2,
        FACEBOOK = 3,
        GOOGLE = 4,
        GAMECENTER = 5,
    }

    /// <summary>Which server base address the transport uses.</summary>
    public enum SERVER_TYPE
    {
        DEV = 0,
        HB1 = 1,
        BD1 = 2,
        QT1 = 3,
        WX1 = 4,
    }

    /// <summary>The edition's publisher; sent to the server by name.</summary>
    public enum PUBLISHER_TYPE
    {
        DEV = 0,
        HARROWBY = 1,
        BRINDLE = 2,
    }
}
