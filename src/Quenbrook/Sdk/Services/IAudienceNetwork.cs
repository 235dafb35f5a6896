namespace Quenbrook.Sdk.Services;

/// <summary>The ad network that takes data-processing options under the CCPA.</summary>
public interface IAudienceNetwork
{
    void SetDataProcessingOptions(IReadOnlyList<string> options);
}
