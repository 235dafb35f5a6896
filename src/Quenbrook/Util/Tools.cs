using System.Globalization;
using System.Text;

namespace Quenbrook.Util;

/// <summary>Texts for amounts of money and durations, and a few small helpers that every screen uses.</summary>
public static class Tools
{
    /// <summary>How far top bars move down on a screen with a notch, in canvas units.</summary>
    public const int iPhoneXOffset = 132;

    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;
    private const double SmallestTabletInches = 6.5;

    /// <summary>One suffix for every third power of ten, enough for the largest double.</summary>
    private static readonly string[] suffixes =
    [
        "", "K", "M", "B", "T",
        .. from first in "abcd" from second in "abcdefghijklmnopqrstuvwxyz" select $"{first}{second}",
    ];

    private static readonly string[] CommonFormats = ["0", "0.0", "0.00"];

    /// <summary>The scale of the splash's canvas. Hosts measure in canvas units, so no distance needs converting by it.</summary>
    public static float CanvasScale
    {
        get => App.Current.Shared<State>().CanvasScale;
        set => App.Current.Shared<State>().CanvasScale = value;
    }

    /// <summary>An amount as the player sees it, such as "1.23M", in the device's number format.</summary>
    public static string FormatBigNumber(double number, int digits)
    {
        string format = digits < CommonFormats.Length ? CommonFormats[Math.Max(digits, 0)] : "0." + new string('0', digits);
        var notation = ScientificNotation.FromDouble(number);
        return notation.Scaled.ToString(format, App.Current.Device.Locale) + notation.Suffix;
    }

    public static double RawBigNumber(double number) => ScientificNotation.FromDouble(number).Scaled;

    public static string GetNumberSuffix(double number) => ScientificNotation.FromDouble(number).Suffix;

    /// <summary>A duration such as "1h1m" or "1m0s".</summary>
    public static string FullTimeNotation(long seconds) => TimeNotation(seconds, alwaysShowSeconds: true);

    /// <summary>A duration without a trailing "0s": "1h" rather than "1h0s".</summary>
    public static string SimplifiedTimeNotation(long seconds) => TimeNotation(seconds, alwaysShowSeconds: false);

    /// <summary>True on a screen whose safe area is shorter than the screen.</summary>
    public static bool IsIPhoneX() => App.Current.Device.NotchHeight > 0;

    public static bool IsTablet()
    {
        float inches = App.Current.Device.ScreenInches;
        Log.Info($"Getting device inches: {inches}");
        return inches > SmallestTabletInches;
    }

    /// <summary>"RRGGBB" of a colour, whatever its alpha.</summary>
    public static string ToHex(Color color)
    {
        static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
        return $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";
    }

    public static float Total(List<float> list)
    {
        float sum = 0;
        foreach (float value in list)
            sum += value;

        return sum;
    }

    public static void ShuffleList<T>(IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int other = App.Current.Random.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    // The text ends as soon as two neighbouring units have been written.
    private static string TimeNotation(long seconds, bool alwaysShowSeconds)
    {
        var text = new StringBuilder();
        bool Write(int unit, char letter)
        {
            if (seconds < unit)
                return false;

            text.Append(seconds / unit).Append(letter);
            seconds %= unit;
            return true;
        }

        bool days = Write(Day, 'd');
        bool hours = Write(Hour, 'h');
        if (days && hours)
            return text.ToString();

        bool minutes = Write(Minute, 'm');
        if (!(hours && minutes) && (alwaysShowSeconds || seconds > 0))
            text.Append(CultureInfo.InvariantCulture, $"{seconds}s");

        return text.ToString();
    }

    /// <summary>A number as <c>significant</c> × 10^<c>power</c>. What rounds to 10 moves up a power: 950 is 0.95K.</summary>
    public readonly record struct ScientificNotation(double significant, int power)
    {
        /// <summary>The number that stands in front of <see cref="Suffix"/>.</summary>
        public double Scaled => significant * Math.Pow(10, power % 3);

        public string Suffix => suffixes[power / 3];

        public static ScientificNotation FromDouble(double number)
        {
            if (double.IsInfinity(number))
                number = double.MaxValue;

            int power = 0;
            for (; Math.Round(number, MidpointRounding.AwayFromZero) >= 10; power++)
                number /= 10;

            return new(number, power);
        }
    }

    private sealed class State
    {
        public float CanvasScale = 1;
    }
}
