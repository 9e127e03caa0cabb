namespace corvenna.services.initordermanager;

public interface IServicesInitOrderManager
{
    /// <summary>Starts the outside services, reporting the share done and the share that the next step will reach.</summary>
    void InitServices(Action<float, float> onProgress, Action complete);
}
