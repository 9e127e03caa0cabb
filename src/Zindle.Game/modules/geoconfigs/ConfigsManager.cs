namespace corvenna.modules.geoconfigs;

public class ConfigsManager : Component, IConfigsManager
{
    public void Init(Action completed) => completed();

    public GameConfig InitAndGetGameConfig() => GameConfig.RequireDefaultConfig();

    public LevelDiff GetLevelDiffConfig(int level) => LevelSettings.GetLevel(level);
}
