namespace Game.Net;

// The facade makes itself known to the shell: the global object's connector link and the
// player state's e-mail login and sign-up calls. Undone when the facade goes away.
public partial class DKServerConnect
{
    protected override void Awake()
    {
        PlayerStateLinks.Login = Login;
        PlayerStateLinks.Register = Register;
    }

    protected override void Start()
    {
        var global = World.FindObjectOfType<SC_Global>(includeInactive: true);
        if (global != null)
        {
            global.serverConnector = this;
        }
        else
        {
            Log.Warning("[DKServerConnect] -> Start : no global state object to link the facade to");
        }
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
