namespace Quenbrook.Floor.Managers;

/// <summary>A manager's place, with its origin at the feet: empty at first, then an offer to hire, then the manager.</summary>
public sealed class ManagerSlot : Node
{
    private const float OfferHeight = 66;

    private readonly Node bossPlaceholder;
    private readonly Picture highlight;

    /// <param name="look">Chooses among the faces of a kind that has several; any number will do.</param>
    public ManagerSlot(Boss.BOSS_TYPE type, Action onClick, int look = 0)
    {
        highlight = new Picture("Sprites/managers/hire_glow") { Active = false };
        var button = new Button("Sprites/managers/hire", onClick) { Name = "hireButton" };
        bossPlaceholder = Add(new Node { Active = false, Y = OfferHeight, Children = { highlight, button } });
        bossPlaceholder.Animator.Add(new Clip("Beckon").Looping()
            .Y(bossPlaceholder, (0, OfferHeight), (0.9f, OfferHeight + 8), (1.8f, OfferHeight))
            .Rotation(highlight, (0, 0), (1.8f, -72, Ease.Linear)));
        Boss = Add(new Boss(type, look) { Active = false });
    }

    public Boss Boss { get; }

    /// <summary>Whether the manager is waiting to be hired.</summary>
    public bool IsOffered => bossPlaceholder.Active;

    public bool IsHired => Boss.Active;

    public void Offer()
    {
        if (IsOffered || IsHired)
            return;

        bossPlaceholder.Active = true;
        bossPlaceholder.Animator.Play("Beckon");
    }

    public void SetAffordable(bool isAffordable) => highlight.Active = isAffordable;

    public void Hire()
    {
        bossPlaceholder.Active = false;
        bossPlaceholder.Animator.Stop();
        Boss.Active = true;
        Boss.Punch(0.25f, 0.5f);
    }
}
