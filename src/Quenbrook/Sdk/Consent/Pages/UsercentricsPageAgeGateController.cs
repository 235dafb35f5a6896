using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>The age gate before the consent platform's first layer.</summary>
[Template("Usercentrics/Pages/PageAgeGate")]
public sealed class UsercentricsPageAgeGateController : AgeGatePage
{
    protected override int NextPage => ConsentPage.PlatformFirstLayer;
}
