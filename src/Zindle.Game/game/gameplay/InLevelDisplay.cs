namespace corvenna.game.gameplay;

// Placeholder
public sealed class InLevelDisplay : Component
{
    public InLevelDisplay() { HintBtn = Object.Child<BoosterHintBtn>(); TimerPanel = Object.Child("Timer"); }
    public BoosterHintBtn HintBtn { get; }
    public SceneObject TimerPanel { get; }
    public IReadOnlyList<(SceneObject Container, Vector2 HidePos)> Containers { get; } = [];
}
