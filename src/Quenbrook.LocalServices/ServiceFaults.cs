namespace Quenbrook.LocalServices;

/// <summary>How an embedded service misbehaves.</summary>
public enum Fault
{
    None,
    Fail,

    /// <summary>No answer comes for as long as the fault is set.</summary>
    Stall,
}

/// <summary>Makes the embedded services misbehave, to see how the game copes. A change takes effect at once.</summary>
public sealed record ServiceFaults
{
    public Fault Configuration { get; set; }

    public Fault PrivacyLaw { get; set; }

    public Fault TransactionLog { get; set; }

    public Fault ConsentPlatform { get; set; }

    /// <summary>The analytics service's dependency check.</summary>
    public Fault Analytics { get; set; }

    public Fault RemoteValues { get; set; }

    /// <summary>The delivery of the attribution service's conversion data.</summary>
    public Fault Attribution { get; set; }

    /// <summary>The ad service has no way to report a failed start, so either fault leaves it silent.</summary>
    public Fault AdStart { get; set; }

    public Fault AdLoad { get; set; }

    /// <summary>The store's connection and its payments. A payment that stalls has been taken and is not yet delivered.</summary>
    public Fault Store { get; set; }

    public bool AdFailsToShow { get; set; }

    public bool RewardReportedTwice { get; set; }
}
