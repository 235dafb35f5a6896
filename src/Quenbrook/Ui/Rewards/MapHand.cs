namespace Quenbrook.Ui.Rewards;

/// <summary>A hand that points down at a copy of the map button, until the player goes there.</summary>
public sealed class MapHand : Node
{
    private readonly Button mapButton;
    private readonly Node pointer = new() { IgnoresPointer = true };

    public MapHand(Button mapButton)
    {
        this.mapButton = mapButton;
        Stretch = Stretch.Both;
        Add(new Mirror(mapButton) { Name = "mapBtnCopy", OnTap = mapButton.OnTap });
        var hand = Add(pointer).Add(new Picture("Sprites/tutorial/hand_left") { Name = "handObject", Scale = new(1, -1) });
        Animator.Play(new Clip("Point").Looping().X(hand, (0, 90), (0.5f, 110), (1, 90)).Y(hand, (0, 110), (0.5f, 140), (1, 110)));
    }

    protected override void OnLateUpdate(float deltaTime) => pointer.WorldPosition = mapButton.WorldPosition;
}
