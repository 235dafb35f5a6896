namespace Quenbrook.Sdk.Services;

/// <summary>The template identifiers under which the consent platform lists the services that the game cares about.</summary>
public static class ConsentServiceIds
{
    public const string Analytics = "42vRvlulK96R-F";

    public static IReadOnlyList<string> Advertising { get; } =
    [
        "ax0Nljnj2szF_r", "H17alcVo_iZ7", "S1_9Vsuj-Q", "7M0cXS2pQ", "ROCBK21nx", "EMD3qUMa8",
        "9dchbL797", "HWSNU_Ll1", "hpb62D82I", "gHY2exdu", "E6AgqirYV", "S0i4seKvH",
    ];
}
