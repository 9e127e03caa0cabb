namespace corvenna.ui;

// Placeholder
public sealed class StartPauseScreenGiftsBtn(KitButton button) : Component
{
    public KitButton Button => button;
}
