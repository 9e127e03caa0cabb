namespace corvenna.modules.achieves;

// Placeholder
public sealed class AchievesScreen : Component
{
    public AchievesScreen() => CloseBtn = Object.Stretch().Hidden().RoundButton("Close", ButtonColor.Red, "close");
    public Button CloseBtn { get; }
}
