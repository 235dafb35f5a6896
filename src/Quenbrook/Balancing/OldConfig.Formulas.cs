namespace Quenbrook.Balancing;

public static partial class OldConfig
{
    public static readonly HeadFormula HEAD_VALUE = new(1.8f, 42, 1.0564673f);
    public static readonly GameConfig.SimpleFormula DRONE_SPEED = new(2, 66);
    public static readonly GameConfig.LogarithmFormula GROWTH_DURATION = new(3, -2.6f, MAX_LINE_LEVEL);
    public static readonly GameConfig.LogarithmFormula ELEVATOR_MOVE = new(150, 300, MAX_STOCK_LEVEL);
    public static readonly GameConfig.SlowLogarithmFormula SCOOTER_MOVE = new(0.25f, 0.5f, MAX_DEAL_LEVEL);
    public static readonly ElevatorFormula ELEVATOR_WORK = new(4.8f, 10, 1.0564673f, 42);
    public static readonly ElevatorFormula ELEVATOR_CAPACITY = new(25, 10, 1.0214673f, 25.2f);
    public static readonly TransportFormula SCOOTER_WORK = new(3, 10, 1.0564673f, 42);
    public static readonly TransportFormula SCOOTER_CAPACITY = new(10, 10, 1.0214673f, 24.36f);
    public static readonly PowerFormula LINE_UNLOCK_PRICES = new(10, 58.8f);
    public static readonly PowerFormula LINE_BOSS_PRICES = new(20, 42);

    /// <summary>The value of a head, growing with the line's depth and level.</summary>
    public sealed record HeadFormula(float initial, float lineFactor, float lvlFactor)
    {
        public double GetValue(int line, int x) => Math.Pow(lineFactor, line) * initial * Math.Pow(lvlFactor, x) * Tweak(line);

        private static float Tweak(int line) => line switch
        {
            < 5 => 1.44f,
            < 9 => 1.2f,
            < 11 => 1,
            < 20 => Pow(0.9f, line),
            < 30 => Pow(0.83f, line),
            _ => 1,
        };
    }

    /// <summary>A value that grows by <c>factor1</c> per level and by about <c>factor2</c> every <c>bumps</c> levels.</summary>
    public abstract record HouseFormula(float a, float bumps, float factor1, float factor2)
    {
        public double GetValue(int x)
        {
            float step = TweakStep(x / bumps);
            double lateDamping = step >= 30 ? Math.Pow(0.1f, step - 31) : 1;
            return Math.Pow(factor1, x) * a * Math.Pow(factor2, step) * lateDamping;
        }

        protected abstract float TweakStep(float step);
    }

    /// <summary>The elevator's work speed or capacity.</summary>
    public sealed record ElevatorFormula(float a, float bumps, float factor1, float factor2)
        : HouseFormula(a, bumps, factor1, factor2)
    {
        protected override float TweakStep(float step) => step switch
        {
            <= 1 => Pow(step, 1.0025f),
            <= 3 => Pow(step, 1.0025f) + 0.1f,
            <= 5 => Pow(step, 1.0025f) + 0.2f,
            < 33 => Pow(step, 1.0027f) + 0.3f,
            _ => Pow(step, 1.0025f) + 0.25f,
        };
    }

    /// <summary>A scooter's work speed or capacity.</summary>
    public sealed record TransportFormula(float a, float bumps, float factor1, float factor2)
        : HouseFormula(a, bumps, factor1, factor2)
    {
        protected override float TweakStep(float step) => step < 33 ? step : Pow(step, (step - 33) / 30000 + 1) - 0.1f;
    }

    /// <summary>A price that is multiplied by <c>factor</c> from one line to the next.</summary>
    public sealed record PowerFormula(int a, float factor)
    {
        public double GetValue(int x) => Math.Pow(factor, x) * a;
    }

    // Rounded from the double result: MathF.Pow may differ in its last bit between platforms, and these results are exponents.
    private static float Pow(float value, float exponent) => (float)Math.Pow(value, exponent);
}
