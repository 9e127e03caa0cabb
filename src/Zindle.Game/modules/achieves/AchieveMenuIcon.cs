namespace corvenna.modules.achieves;

// Placeholder
public sealed class AchieveMenuIcon : Component
{
}
