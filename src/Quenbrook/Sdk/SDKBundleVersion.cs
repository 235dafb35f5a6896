/*
 * Joins the constants into one text for the logs, which here reads "max - 1.13.1".
 */
namespace SDKBundle;

/// <summary>The version of the SDK layer.</summary>
public static class SDKBundleVersion
{
    public const string mediation_name = "max";
    public const int major_number = 1;
    public const int minor_number = 13;
    public const int patch_number = 1;

    public static string Text => $"{mediation_name} - {major_number}.{minor_number}.{patch_number}";
}
