using Game.Net;

namespace Game.Platform;

public partial class CS_OS_Support
{
    /// <summary>What the server road reads of the platform: language, editions and the quit routines.</summary>
    public sealed class NetPlatform : INetPlatform
    {
        public string LanguageName => LANGUAGE.ToString();

        public int ServerType => (int)server_type;

        public string LoginTypeName => loginType.ToString();

        public string PublisherTypeName => publisherType.ToString();

        public void GameExit_Fenwick()
        {
            if (Ins is { } support)
            {
                support.GameExit_Fenwick();
            }
            else
            {
                World.Current?.RequestQuit();
            }
        }

        public void SaveAndClose() => GameExit_Fenwick();
    }
}
