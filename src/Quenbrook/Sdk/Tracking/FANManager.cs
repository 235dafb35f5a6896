using Quenbrook.Sdk.Services;

namespace SDKBundle;

/// <summary>Sets the audience network's data-processing options where the CCPA applies.</summary>
public sealed class FANManager
{
    private readonly IAudienceNetwork network = App.Current.Get<IAudienceNetwork>();

    public void CCPAValidated(bool lawIsCCPA)
    {
        if (lawIsCCPA)
        {
            SDKBundleLogs.Log("Law is CCPA. Need to apply FAN Data Processing");
            network.SetDataProcessingOptions([]);
        }
    }
}
