namespace Game.Data;

// Temporary: the component's own file belongs to the shell; this lets the catalogues build alone.
public partial class SC_DataBase : Engine.Scene.Component { }
