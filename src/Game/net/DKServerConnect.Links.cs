namespace Game.Net;

// The facade makes itself known to the shell: the global object's connector link and the
// player state's e-mail login and sign-up calls. Undone when the facade goes away.
public partial class DKServerConnect
{
    private bool linkPending;

    protected override void Awake()
    {
        PlayerStateLinks.Login = Login;
        PlayerStateLinks.Register = Register;
        linkPending = !LinkToGlobal();
    }

    protected override void Start()
    {
        // The global object may be created after the facade on the same first frame.
        if (linkPending && !LinkToGlobal())
        {
            Log.Warning("[DKServerConnect] -> Start : no global state object to link the facade to");
        }

        linkPending = false;
    }

    private bool LinkToGlobal()
    {
        var global = World.FindObjectOfType<SC_Global>(includeInactive: true);
        if (global == null)
        {
            return false;
        }

        // A connector linked already (a host's or a test's own) stays in place.
        if (!SC_Global.IsLinked(global.serverConnector))
        {
            global.serverConnector = this;
        }

        return true;
    }

    protected override void OnDestroy()
    {
        if (PlayerStateLinks.Login == Login)
        {
            PlayerStateLinks.Login = null;
        }

        if (PlayerStateLinks.Register == Register)
        {
            PlayerStateLinks.Register = null;
        }

        var global = World.FindObjectOfType<SC_Global>(includeInactive: true);
        if (global != null && ReferenceEquals(global.serverConnector, this))
        {
            global.serverConnector = null;
        }
    }
}
