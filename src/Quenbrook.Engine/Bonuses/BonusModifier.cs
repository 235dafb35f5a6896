/*
 * Folds the changes of running bonuses into one factor and one addend, which BonusAttribution
 * applies as factor times value plus addend.
 */
namespace Quenbrook.Engine.Bonuses;

/// <summary>The combined effect of all running bonuses on one attribute.</summary>
public sealed class BonusModifier
{
    public float multiplyBonus { get; private set; } = 1;

    public float addBonus { get; private set; }

    internal void Apply(Operator change, float value)
    {
        switch (change.operation)
        {
            case Operator.OPERATION.ADD: addBonus += value; break;
            case Operator.OPERATION.SUBSTRACT: addBonus -= value; break;
            case Operator.OPERATION.MULTIPLY: multiplyBonus *= value; break;
            // Undoing "*2" arrives here as a division by 2, which takes a factor of 6 back to 3.
            case Operator.OPERATION.DIVIDE: multiplyBonus *= 1 / value; break;
        }
    }
}
