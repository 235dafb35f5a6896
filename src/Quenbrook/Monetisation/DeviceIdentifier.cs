using Quenbrook.Ui;

namespace Quenbrook.Monetisation;

/// <summary>Names this device to the studio's services. It is drawn at random once, so it says nothing about the machine.</summary>
public static class DeviceIdentifier
{
    private const string FileName = "device-id";

    public static string Value
    {
        get
        {
            var file = App.Current.Files.Open(FileName);
            FileNotices.Name(FileName, "this computer's name for the studio's services");
            if (file.Load(text => Guid.TryParse(text, out _) ? text : null).Value is { } stored)
                return stored;

            var drawn = App.Current.Random.Fork(nameof(DeviceIdentifier)).NextGuid().ToString("N");
            file.WriteOrKeep(drawn);
            return drawn;
        }
    }
}
