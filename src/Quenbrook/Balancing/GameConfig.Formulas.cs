namespace Quenbrook.Balancing;

public static partial class GameConfig
{
    /// <summary>A straight line in whole numbers, shifted by a step per zone.</summary>
    public readonly record struct SimpleFormula(int a, int b, int offsetStep = 0)
    {
        public int GetValue(int x, int offsetAmount = 0) => b + x * a + offsetAmount * offsetStep;
    }

    /// <summary>A straight line.</summary>
    public readonly record struct SimpleFloatFormula(float a, float b)
    {
        public float GetValue(float x) => a * x + b;
    }

    /// <summary>Starts at <c>initial</c> and has gained <c>target</c> by the last level, most of it early.</summary>
    public readonly record struct LogarithmFormula(float initial, float target, int maxLvl)
    {
        public double GetValue(int x) => initial + target * Math.Log(x + 1) / Math.Log(maxLvl);
    }

    /// <summary>A logarithmic curve whose early gain is held back to <c>slowRatio</c> of its size.</summary>
    public readonly record struct SlowLogarithmFormula(float initial, float target, int maxLvl, float slowRatio = 0.7f)
    {
        public double GetValue(int x)
        {
            float slowdown = slowRatio + (1 - slowRatio) * x / maxLvl;
            return initial + Math.Log(x + 1) * slowdown * target / Math.Log(maxLvl);
        }
    }
}
