/*
 * Drives a bonus through its states and applies its attribute changes to the shared modifiers.
 * CheckBonus acts on the current state once per call and hands over to Activate, Disable or
 * CountDown, which subclasses can override. Begin and End change the modifiers first, then the
 * state, and tell the game last, so a callback already sees the result. The values come from one
 * level of the table row, and BonusAttribution reads them back by index.
 */
using Quenbrook.Engine.Saves;
using Quenbrook.Engine.Tables;

namespace Quenbrook.Engine.Bonuses;

/// <summary>A bonus: a set of attribute changes, and a state that moves at most one step a frame.</summary>
public abstract class TBQBonus
{
    public enum STATE { ACTIVE, ACTIVATING, DISABLED, DISABLING, AVAILABLING, AVAILABLE }

    protected readonly Tamberlane tamberlane;
    protected readonly BonusConfig row;

    /// <summary>
    /// The three arrays run in parallel: index i gives one attribute, its value and its operator.
    /// </summary>
    private readonly string[] concernedAttributes;
    private readonly float[] values;
    private readonly Operator[] operators;

    protected TBQBonus(Tamberlane tamberlane, BonusConfig row)
    {
        this.tamberlane = tamberlane;
        this.row = row;
        concernedAttributes = [.. row.values.Keys];
        values = new float[concernedAttributes.Length];
        operators = new Operator[concernedAttributes.Length];
        // Each attribute needs a text for level 0, or the constructor throws.
        ReadValues(level: 0);
    }

    public STATE state { get; internal set; } = STATE.AVAILABLE;

    public string BonusID => row.bonusId;

    public int BonusSize => values.Length;

    protected BonusAttribution Modifiers => tamberlane.Config.BonusAttribution;

    protected TBQBonusCallback? Game => tamberlane.callbackHandler.BonusCallbacks;

    public string GetAttrId(int i) => concernedAttributes[i];

    public float GetValue(int i) => i >= 0 && i < BonusSize ? values[i] : -1;

    public Operator? GetOperator(int i) => i >= 0 && i < BonusSize ? operators[i] : null;

    /// <summary>Advances the bonus by one frame.</summary>
    public void CheckBonus()
    {
        // AVAILABLE has no case, so an idle bonus waits until something sets ACTIVATING. A state
        // set during this call is acted on at the next one.
        switch (state)
        {
            case STATE.ACTIVATING:
                Activate();
                break;
            case STATE.DISABLING:
                Disable();
                break;
            case STATE.AVAILABLING:
                state = STATE.AVAILABLE;
                Game?.bonusAvailable(BonusID);
                break;
            case STATE.ACTIVE or STATE.DISABLED:
                CountDown();
                break;
        }
    }

    /// <summary>The bonus as the global record would store it now.</summary>
    public abstract BonusModel GetInfos();

    public virtual void LevelUp() => Logger.TBQDebug($"TBQBonus {BonusID} has no levels.");

    /// <summary>Takes up the state found in the global record.</summary>
    internal abstract void Load(BonusModel saved);

    protected abstract void Activate();

    protected virtual void Disable() => End(loaded: false);

    protected virtual void CountDown()
    {
    }

    protected void Begin(long endTime, bool loaded)
    {
        Modifiers.AddBonus(this, notify: true);
        state = STATE.ACTIVE;
        Logger.TBQVerbose($"TBQBonus {BonusID} is active.");
        Game?.bonusActivated(BonusID, endTime, loaded);
    }

    protected void End(bool loaded)
    {
        Modifiers.RemoveBonus(this, notify: true);
        state = STATE.DISABLED;
        Game?.bonusEnded(BonusID, loaded);
    }

    protected void ReadValues(int level)
    {
        // The text "*2" becomes MULTIPLY and 2. An applied bonus must be removed from the
        // modifiers before this runs, because the undo reads the same arrays.
        for (int i = 0; i < BonusSize; i++)
            (operators[i], values[i]) = Operator.Parse(row.values[concernedAttributes[i]][level]);
    }

    protected void updateSaveManager()
    {
        var infos = GetInfos();
        tamberlane.saveManager.updateBonusModel(infos.level, BonusID, infos.epochEndBonus, infos.epochEndCooldown);
    }
}
