namespace Game.Battle;

// The scene behaviours place and mirror effects by the fighter's position and side.
public partial class Monster : IBattleFighter
{
}
