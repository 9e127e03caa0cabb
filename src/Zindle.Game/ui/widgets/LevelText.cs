namespace corvenna.ui;

/// <summary>Keeps the label on its object showing the level number.</summary>
public sealed class LevelText : Component
{
    protected override void OnCreate()
    {
        GlobalGameData.OnLevelChangedEvent += Show;
        Show(GlobalGameData.level);
    }

    // The game state moves from level 0 to level 1 without an event when it starts up.
    protected override void OnEnable() => Show(GlobalGameData.level);

    protected override void OnDestroy() => GlobalGameData.OnLevelChangedEvent -= Show;

    private void Show(int level) => Object.Get<Label>()!.Text = FormattableString.Invariant($"#{level}");
}
