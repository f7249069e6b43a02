namespace Game.Ui;

// Scene-data components with no behaviour of their own. No screen of the game carries them; the
// composition check's allow-list names each.

public sealed class UIButtonMessageTarget : Component
{
}

public sealed class CS_SelfActive : Component
{
}

public sealed class SC_ItemTicket : Component
{
}

/// <summary>A generic holder with no members; nothing uses it.</summary>
public sealed class ArrayList<T>
{
}
