namespace Quenbrook.Balancing;

/// <summary>The timed bonuses, in the order in which the floor offers them.</summary>
public enum BONUS_TYPE
{
    UV = 0,
    COPS = 1,
    FRENZY = 2,
}
