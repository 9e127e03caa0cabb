namespace corvenna.modules.crosspromo;

public interface ICrossPromoPauseScreenBanner
{
    /// <summary>Picks a game and slides in, as soon as there is one to show.</summary>
    void StartInit();
}
