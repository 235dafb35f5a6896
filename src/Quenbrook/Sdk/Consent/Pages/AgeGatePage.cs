using System.Globalization;

namespace SDKBundle;

/// <summary>Asks for the player's age with a slider and stores it. Each popup has its own page to go on to.</summary>
public abstract partial class AgeGatePage : PageController
{
    private const int ageMin = 0;
    private const int ageMax = 99;
    private const float UnsetAlpha = 63 / 255f;

    protected abstract int NextPage { get; }

    private static string AgeAt(float value) =>
        value >= 1 ? $"{ageMax}+" : (ageMin + MathF.Round((ageMax - ageMin) * value)).ToString(CultureInfo.InvariantCulture);

    private void ShowAge(float sliderValue)
    {
        ageValue.Text = AgeAt(sliderValue);
        var isSet = ageValue.Text != "0";
        ageValue.Alpha = isSet ? 1 : UnsetAlpha;
        (confirmBtn.Active, subBtn.Active) = (isSet, !isSet);
        ageRequired.Visible &= !isSet;
    }

    private void ConfirmAge()
    {
        ConsentStore.Age = ageValue.Text;
        SDKBundleLogs.Log("[Consent Controller] User age = " + ageValue.Text);
        Popup.AddPageInPopup(NextPage);
    }
}
