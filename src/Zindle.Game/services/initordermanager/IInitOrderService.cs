namespace corvenna.services.initordermanager;

public interface IInitOrderService
{
    /// <summary>Completes when the service has started or has stopped trying; it stops waiting when the token is cancelled.</summary>
    Task InitService(CancellationToken token);
}
