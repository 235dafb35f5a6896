namespace Quenbrook.Engine;

/// <summary>The receivers of the engine's reports. They are called synchronously and may call back into the engine.</summary>
public sealed class TBQCallbackHandler
{
    public TBQGlobalDataCallback? GlobalDataCallbacks { get; set; }

    public TBQProductionCallback? ProductionCallbacks { get; set; }

    public TBQBonusCallback? BonusCallbacks { get; set; }
}
