namespace corvenna.game.gameplay;

// Placeholder
public sealed class CellsContainerController : Component
{
}
