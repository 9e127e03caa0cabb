namespace corvenna.modules.geoconfigs;

/// <summary>The source of game parameters and level records: the player's country's own, or else the packaged ones.</summary>
public interface IConfigsManager
{
    /// <summary>Checks for newer per-country data. Calls back once: when the check ends, or after half a second at most.</summary>
    void Init(Action completed);

    GameConfig InitAndGetGameConfig();

    LevelDiff GetLevelDiffConfig(int level);
}
