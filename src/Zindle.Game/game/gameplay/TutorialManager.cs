/*
 * Hands out the level display; StartTutorCustom calls its callback before it returns.
 */
namespace corvenna.game.gameplay;

// Placeholder
public sealed class TutorialManager(InLevelDisplay display) : Component
{
    public InLevelDisplay Display => display;
    public void StartTutorUI() { }
    public void StartTutorCustom(Action complete) => complete();
}
