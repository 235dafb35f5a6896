namespace Quenbrook.Tests.Support;

/// <summary>Compares amounts of any size by their first five digits.</summary>
internal static class Roughly
{
    public static void Equal(double expected, double actual) => Assert.Equal(expected, actual, Math.Abs(expected) * 5e-5);
}
