namespace SDKBundle;

/// <summary>Names the service that receives attribution.</summary>
public static class EndpointHandler
{
    public enum Endpoint
    {
        APPSFLYER,
    }
}
