namespace Game.Ui;

// Components the screen templates place that carry no behaviour of their own.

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
