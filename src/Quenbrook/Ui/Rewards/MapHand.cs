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
        Animator.Play(new Clip("Point").Looping().X(hand, (0, 115), (0.5f, 140), (1, 115)).Y(hand, (0, 105), (0.5f, 130), (1, 105)));
    }

    protected override void OnLateUpdate(float deltaTime) => pointer.WorldPosition = mapButton.WorldPosition;
}
