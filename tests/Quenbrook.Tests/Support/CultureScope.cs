using System.Globalization;

namespace Quenbrook.Tests.Support;

/// <summary>Runs a test under another culture of the process.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo outer = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = outer;
}
