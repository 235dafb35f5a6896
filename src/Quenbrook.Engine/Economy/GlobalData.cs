namespace Quenbrook.Engine.Economy;

/// <summary>The selected city's money and the player's experience. It outlives the production scene.</summary>
public sealed class GlobalData
{
    public CurrencySystem.Currency Currency { get; } = new();

    public ExperienceSystem.Experience Exp { get; } = new();
}
