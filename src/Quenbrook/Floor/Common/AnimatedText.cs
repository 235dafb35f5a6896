using System.Runtime.InteropServices;
using Quenbrook.Util;

namespace Quenbrook.Floor.Common;

/// <summary>A label that shows a number, and can count towards a change in ticks.</summary>
public sealed class AnimatedText(TextStyle style) : Label("", style)
{
    private const int frameDelay = 5;
    private const int TicksPerSecond = Clock.StepsPerSecond / frameDelay;
    private const int MinTicks = 3;

    private readonly List<RunningCount> effects = [];
    private Func<double, int, string> format = Tools.FormatBigNumber;
    private Action<double>? valueChangedDelegate;
    private double count;
    private int frames;
    private bool isTextStale = true;

    /// <summary>The decimals asked of the format.</summary>
    public int Precision { get; set; }

    public double GetCount() => count;

    /// <summary>What the label will show once the running counts have ended.</summary>
    public double GetFinalCount() => count + effects.Sum(static effect => effect.Step * effect.Ticks);

    public bool IsAnimating() => effects.Count > 0;

    public void SetFormat(Func<double, int, string> newFormat, int digits)
    {
        (format, Precision) = (newFormat, digits);
        RefreshText();
    }

    public void SetValueChangedDelegate(Action<double> valueChanged) => valueChangedDelegate = valueChanged;

    public void StartCount(double amount, float duration)
    {
        var ticks = Math.Max((int)(TicksPerSecond * duration), MinTicks);
        effects.Add(new RunningCount(amount / ticks, ticks));
    }

    public void InstantChange(double change) => SetCount(count + change);

    public void SetCount(double value)
    {
        count = Math.Max(value, 0);
        RefreshText();
        valueChangedDelegate?.Invoke(count);
    }

    /// <summary>Drops the running counts and shows that value, without reporting a change.</summary>
    public void InstantCancel(double finalValue)
    {
        effects.Clear();
        count = finalValue;
        RefreshText();
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (IsAnimating() && ++frames == frameDelay)
            Tick();
        else if (isTextStale)
            RefreshText();
    }

    private void Tick()
    {
        frames = 0;
        var change = 0.0;
        foreach (ref var effect in CollectionsMarshal.AsSpan(effects))
        {
            change += effect.Step;
            effect.Ticks--;
        }

        effects.RemoveAll(static effect => effect.Ticks == 0);
        InstantChange(change);
    }

    // Most of the floor's labels are out of view at any time; they write their text when they come back.
    private void RefreshText()
    {
        isTextStale = !IsShown;
        if (IsShown)
            Text = format(count, Precision);
    }

    private record struct RunningCount(double Step, int Ticks);
}
