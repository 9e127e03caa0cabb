namespace corvenna.services.initordermanager;

// Placeholder
public sealed class ServicesInitOrderManager(IReadOnlyList<Component> m_ServicesByOrderList, IReadOnlyList<Component> m_ServicesStartImmediateList)
    : Component, IServicesInitOrderManager
{
    public void InitServices(Action<float, float> onProgress, Action complete)
    {
    foreach (var service in m_ServicesByOrderList.Concat(m_ServicesStartImmediateList))
    service.Object.Get<IInitOrderService>()!.InitService(default);
    complete();
    }
}
