namespace corvenna.game.gameplay;

public sealed class LinesPool : Pool<SuccessLine>
{
    /// <summary>Some line is drawn and has not begun to fade.</summary>
    public bool ExistActive => Items.Any(line => line.Activated);

    public SuccessLine GetAvailableLine() => Make();

    public void ResetLines() => DiscardAll();
}
