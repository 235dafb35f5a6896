namespace Quenbrook.Engine.Production;

/// <summary>One attribute of one worker: a value that follows the line's level and, in subclasses, a timed operation.</summary>
public abstract class TBQConcreteAttribute
{
    /// <summary>Set it in <see cref="InitCAttr"/> to be put on the engine's tick list; later is too late.</summary>
    protected bool updatable;

    /// <summary>Checked every frame even while no operation runs.</summary>
    protected bool repeatable;

    private bool triggered;
    private Tamberlane? tamberlane;

    public string AttrId { get; set; } = "";

    public double Value { get; set; }

    public string WorkerType { get; set; } = "";

    public int WorkerId { get; set; }

    public int LineId { get; set; }

    public string PoolId { get; set; } = "";

    public bool Updatable => updatable;

    public bool Repeatable => repeatable;

    public bool Triggered => triggered;

    /// <summary>The length of the current frame, in seconds.</summary>
    protected double FrameTime => Engine.FrameTime;

    protected Tamberlane Engine => tamberlane ?? throw new InvalidOperationException($"{GetType().Name} was never initialised.");

    /// <summary>Advances the running operation by one frame.</summary>
    public virtual void CheckAttribute()
    {
    }

    public virtual void UpdateValueForLevel(int level) =>
        Value = Engine.Config.BonusAttribution.CalculateValue(AttrId, TableValue(level));

    /// <summary>Starts the operation, with its target quantity or duration if it takes one.</summary>
    public virtual void TriggerOperation(double? additionnalInfos) => triggered = true;

    public virtual void CompleteOperation() => triggered = false;

    public virtual void InitCAttr(double value, Tamberlane tamberlane)
    {
        Value = value;
        this.tamberlane = tamberlane;
    }

    public virtual void SetPoolInformation(string identifier, int lineId, string workerType, int workerId) =>
        (PoolId, LineId, WorkerType, WorkerId) = (identifier, lineId, workerType, workerId);

    /// <summary>The attribute table's value for this line, before any bonus.</summary>
    protected double TableValue(int level) => Engine.Config.Attributes.GetAttributeValue(AttrId, LineId, level);

    /// <summary>Reports the end. Call <see cref="CompleteOperation"/> first: the game may start the next operation.</summary>
    protected void ReportCompletion() =>
        Engine.callbackHandler.ProductionCallbacks?.OperationComplete(AttrId, PoolId, LineId, WorkerType, WorkerId);
}
