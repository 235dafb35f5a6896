/*
 * Changes a currency's balance through one private method, which stores the new amount, then tells
 * the game, then asks for a save. Spending checks the balance first and also keeps the highest
 * single spending in the preferences.
 */
using Quenbrook.Platform.Storage;

namespace Quenbrook.Engine.Economy;

/// <summary>Gains and spends soft currency, reporting and recording every change.</summary>
public sealed class CurrencySystem(Tamberlane tamberlane)
{
    public const string HIGHEST_SPENDING = "highestSpending";

    public interface ICurrency
    {
        double CurrentAmount { get; set; }
    }

    public sealed class Currency : ICurrency
    {
        public double CurrentAmount { get; set; }
    }

    public static double currentCurrency(ICurrency currency) => currency.CurrentAmount;

    public void gainCurrency(double amount, ICurrency currency) => Change(currency, amount);

    public bool spendAmount(double amount, ICurrency currency)
    {
        // Spending the exact balance is allowed: 50 out of 50 leaves 0. NaN needs its own test
        // because comparing it with 0 gives false, which would let it through.
        if (double.IsNaN(amount) || currency.CurrentAmount - amount < 0)
        {
            Logger.TBQDebug("Can't spend that much");
            return false;
        }

        Change(currency, -amount);
        var preferences = App.Current.Preferences;
        // Only a new record is written, so equal or smaller spendings leave the preferences
        // untouched.
        if (amount > preferences.GetDouble(HIGHEST_SPENDING))
        {
            preferences.SetDouble(HIGHEST_SPENDING, amount);
            preferences.MarkChanged();
        }
        return true;
    }

    private void Change(ICurrency currency, double difference)
    {
        currency.CurrentAmount = Amounts.Add(currency.CurrentAmount, difference);
        tamberlane.callbackHandler.GlobalDataCallbacks?.currencyChanged(currency.CurrentAmount);
        tamberlane.saveManager.updateSaveStateCurrency();
    }
}
