namespace Quenbrook.Monetisation.Purchases;

/// <summary>Carries out a purchase once the player has confirmed it.</summary>
public interface TransactionControllerInterface
{
    void LaunchTransaction(InappOffer inapp);

    void LaunchExchange(IngameOffer offer);
}
